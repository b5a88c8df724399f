using System.Globalization;
using System.Runtime.InteropServices;

namespace Wreckridge.Platform.Services;

/// <summary>
/// Tells whether a path the program is about to open is an ordinary file of a sane size, after links.
/// Opening a pipe waits for a writer for ever and reading /dev/zero never ends, so such a path is
/// refused before it is opened.
/// </summary>
public static class RegularFile
{
    /// <summary>Text files the program reads whole: settings, gamepad mappings, scripts.</summary>
    public const long TextLimit = 1024 * 1024;

    const int AtCurrentFolder = -100;
    const uint WantTypeAndSize = 0x1 | 0x200;
    const int TypeBits = 0xF000;
    const int Regular = 0x8000;
    const int Folder = 0x4000;
    const int ModeOffset = 28;
    const int SizeOffset = 40;
    const int StatxSize = 256;

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    /// <summary>
    /// Null when <paramref name="path"/> names an ordinary file of at most <paramref name="limit"/> bytes,
    /// or names nothing (the caller decides what a missing file means); else why it is not opened, in plain words.
    /// </summary>
    public static string? Problem(string path, long limit)
    {
        var (kind, size) = Look(path);
        return kind switch
        {
            Kind.Missing => null,
            Kind.Folder => "it is a folder, not a file",
            Kind.Other => "it is not an ordinary file (a device, a pipe or a socket)",
            _ when size > limit => string.Create(CultureInfo.InvariantCulture, $"it is {size:N0} bytes, more than the {limit:N0} a file of its kind may have"),
            _ => null,
        };
    }

    /// <summary>True when something is there, of whatever kind (a broken link counts as nothing).</summary>
    public static bool Exists(string path) => Look(path).Kind != Kind.Missing;

    /// <summary>
    /// The text of the file, or null when it is missing or not an ordinary file of at most
    /// <see cref="TextLimit"/> bytes; then, unless it is missing, one warning names it and why.
    /// </summary>
    public static string? ReadText(string path, string subsystem)
    {
        if (Problem(path, TextLimit) is { } problem)
        {
            Log.Warning($"{path} is skipped: {problem}", subsystem);
            return null;
        }
        return Exists(path) ? File.ReadAllText(path) : null;
    }

    enum Kind { Missing, Regular, Folder, Other }

    static (Kind Kind, long Size) Look(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                var buffer = new byte[StatxSize];
                if (Statx(AtCurrentFolder, path, 0, WantTypeAndSize, buffer) != 0)
                {
                    return (Kind.Missing, 0);
                }
                var type = BitConverter.ToUInt16(buffer, ModeOffset) & TypeBits;
                var size = BitConverter.ToInt64(buffer, SizeOffset);
                return (type switch { Regular => Kind.Regular, Folder => Kind.Folder, _ => Kind.Other }, size);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // An old libc without statx: the portable look below still catches folders.
            }
        }
        if (Directory.Exists(path))
        {
            return (Kind.Folder, 0);
        }
        var file = new FileInfo(path);
        return file.Exists ? ((file.Attributes & FileAttributes.Device) != 0 ? Kind.Other : Kind.Regular, file.Length) : (Kind.Missing, 0);
    }
}
