using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Match;

/// <summary>
/// Shakes the match camera by driving its noise stage's gains. A new request replaces the running
/// one, also with a shorter time or a weaker amplitude. The player's screen-shake setting scales what is shown; at 0 the camera stays still.
/// </summary>
public sealed class CameraShake : Behaviour
{
    public float ShakeAmplitude = 1.2f;
    public float ShakeFrequency = 2.0f;
    public float ShakeElapsedTime;

    public CameraRig? VirtualCamera;
    CameraNoise? virtualCameraNoise;

    protected override void Start()
    {
        if (VirtualCamera is not null)
        {
            virtualCameraNoise = VirtualCamera.GetComponent<CameraNoise>();
        }
    }

    public void Shake(float duration, float amplitude, float frequency)
    {
        ShakeElapsedTime = duration;
        ShakeAmplitude = amplitude;
        ShakeFrequency = frequency;
    }

    protected override void Update()
    {
        if (VirtualCamera is null || virtualCameraNoise is null)
        {
            return;
        }
        if (ShakeElapsedTime > 0)
        {
            virtualCameraNoise.AmplitudeGain = PlayerSettings.ReduceMotion ? 0f : ShakeAmplitude * (PlayerSettings.ScreenShake / 100f);
            virtualCameraNoise.FrequencyGain = ShakeFrequency;
            ShakeElapsedTime -= Time.DeltaTime;
        }
        else
        {
            virtualCameraNoise.AmplitudeGain = 0f;
            ShakeElapsedTime = 0f;
        }
    }
}
