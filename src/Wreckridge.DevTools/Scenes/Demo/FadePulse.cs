using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.DevTools.Scenes;

/// <summary>Breathes a canvas group's alpha between a low and a full value.</summary>
sealed class FadePulse : Behaviour
{
    public CanvasGroup? Group { get; set; }
    public float Lowest { get; set; } = 0.35f;
    public float Seconds { get; set; } = 2.5f;

    protected override void Update()
    {
        if (Group is not null && Seconds > 0f)
        {
            var wave = 0.5f + (0.5f * MathF.Cos(Time.TimeSeconds * MathF.Tau / Seconds));
            Group.Alpha = Lowest + ((1f - Lowest) * wave);
        }
    }
}
