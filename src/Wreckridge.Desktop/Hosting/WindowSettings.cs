using Raylib_cs;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop.Hosting;

/// <summary>
/// Puts the player's settings into effect the frame they change: window mode and size, vsync and the
/// frame cap, and the sound mix (silent while the window is away, when the player asked for that).
/// A setting is applied when it differs from what was last applied, so a window the player resized by
/// hand, or opened at --size, keeps its size until the size setting itself changes. Multisampling is a
/// property of the window's surface, so it takes effect at the next start.
/// </summary>
sealed class WindowSettings(bool unpaced)
{
    int applied = -1;
    bool borderless;
    (int Width, int Height) size = (PlayerSettings.WindowWidth, PlayerSettings.WindowHeight);
    (bool VSync, int Cap)? pacing;

    public void Apply(bool focused)
    {
        AudioMix.Set(PlayerSettings.MasterVolume / 100f, PlayerSettings.MusicVolume / 100f, PlayerSettings.EffectsVolume / 100f,
            PlayerSettings.MuteOnFocusLoss && !focused);
        if (applied == PlayerSettings.Revision)
        {
            return;
        }
        applied = PlayerSettings.Revision;
        ApplyWindow();
        if (!unpaced)
        {
            ApplyPacing();
        }
    }

    void ApplyWindow()
    {
        if (borderless != PlayerSettings.Borderless)
        {
            borderless = PlayerSettings.Borderless;
            // A borderless window at the desktop's size: no display mode switch, no black screens.
            Raylib.ToggleBorderlessWindowed();
        }
        var wanted = (PlayerSettings.WindowWidth, PlayerSettings.WindowHeight);
        if (wanted != size)
        {
            size = wanted;
            if (!borderless)
            {
                Raylib.SetWindowSize(wanted.Item1, wanted.Item2);
            }
        }
    }

    void ApplyPacing()
    {
        if (pacing == (PlayerSettings.VSync, PlayerSettings.FrameCap))
        {
            return;
        }
        pacing = (PlayerSettings.VSync, PlayerSettings.FrameCap);
        if (PlayerSettings.VSync)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }
        else
        {
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
        Raylib.SetTargetFPS(PlayerSettings.FrameCap);
        Log.Info($"pacing: vsync {(PlayerSettings.VSync ? "on" : "off")}, frame cap {(PlayerSettings.FrameCap == 0 ? "none" : PlayerSettings.FrameCap.ToString(System.Globalization.CultureInfo.InvariantCulture))}", "window");
    }
}
