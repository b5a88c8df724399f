using Raylib_cs;
using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop.Hosting;

/// <summary>
/// The game's icon on its window, from the PNGs beside the program (assets/icons), in every size there is,
/// so the desktop picks the sharpest for its title bar and task switcher. macOS windows take no icon:
/// there the app bundle's icon shows.
/// </summary>
static class WindowIcon
{
    static readonly int[] Sizes = [64, 128, 256];

    static string PathFor(int size) => Path.Combine(AppContext.BaseDirectory, "assets", "icons", $"wreckridge-{size}.png");

    public static unsafe void Apply()
    {
        if (OperatingSystem.IsMacOS())
        {
            return;
        }
        var images = new List<Image>(Sizes.Length);
        foreach (var size in Sizes)
        {
            var path = PathFor(size);
            var image = File.Exists(path) ? Raylib.LoadImage(path) : default;
            if (image.Width == 0)
            {
                Log.Warning($"No window icon at {path}", "window");
                continue;
            }
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            images.Add(image);
        }
        if (images.Count > 0)
        {
            var array = images.ToArray();
            fixed (Image* first = array)
            {
                Raylib.SetWindowIcons(first, array.Length);
            }
        }
        foreach (var image in images)
        {
            Raylib.UnloadImage(image);
        }
    }
}
