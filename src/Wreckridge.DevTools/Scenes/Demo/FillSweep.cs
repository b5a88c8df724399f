using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.DevTools.Scenes;

/// <summary>Runs an image's fill from empty to full over and over, like a cooldown or a bar refilling.</summary>
sealed class FillSweep : Behaviour
{
    public Image? Image { get; set; }
    public float Seconds { get; set; } = 3f;

    /// <summary>Where in the cycle it starts, 0..1, so several sweeps do not move together.</summary>
    public float Phase { get; set; }

    protected override void Update()
    {
        if (Image is not null && Seconds > 0f)
        {
            Image.FillAmount = ((Time.TimeSeconds / Seconds) + Phase) % 1f;
        }
    }
}
