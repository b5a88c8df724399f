using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Wreckridge.Platform.Audio.Synthesis;

namespace Wreckridge.Desktop.Audio;

/// <summary>
/// The last stage before the speakers: raylib hands its final mix (float, stereo) here on the audio
/// thread, and the limiter turns down the moments when many sounds overlap, so the device never clips.
/// Its look-ahead delays the sound by about two milliseconds.
/// </summary>
static unsafe class DeviceLimiter
{
    const int DeviceChannels = 2;

    // Only the release time depends on it; raylib opens the device at its own rate, 48 kHz here.
    const int AssumedDeviceRate = 48000;

    static readonly SoftLimiter Limiter = new(AssumedDeviceRate, DeviceChannels);

    public static void Attach()
    {
        Raylib.AttachAudioMixedProcessor(&Process);
    }

    public static void Detach() => Raylib.DetachAudioMixedProcessor(&Process);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Process(void* buffer, uint frames) =>
        Limiter.Process(new Span<float>(buffer, (int)frames * DeviceChannels));
}
