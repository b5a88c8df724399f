using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Every kill pops a "+N" (the points it gave) where the enemy stood, which rises and fades; the
/// points counter swells for a moment whenever it grows. The labels and their figures' texts are made
/// up front and reused, so a kill allocates nothing.
/// </summary>
public sealed class PointPopups : Behaviour, IMatchPart
{
    const float Duration = 0.8f;
    const float Rise = 90f;
    const float PulseDuration = 0.25f;

    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public Text[] labels = [];
    public Text? counter;
    public CameraRig? camera;
    public Canvas? canvas;

    readonly Dictionary<int, string> texts = [];
    Vector3[] positions = [];
    float[] ages = [];
    int next;
    int pointsSeen;
    float pulse = PulseDuration;

    protected override void Awake()
    {
        // Every figure a kill can give (a kind's points, times the combo up to ×7, times the double-points perk) is
        // written here once, so even the first kill at a new combo step allocates nothing mid-fight.
        foreach (var enemy in EnemyCatalogue.Default.Enemies)
        {
            for (var combo = 1; combo <= 7; combo++)
            {
                for (var perk = 1; perk <= 2; perk++)
                {
                    var points = enemy.pointsToGive * combo * perk;
                    if (points > 0)
                    {
                        texts.TryAdd(points, "+" + points);
                    }
                }
            }
        }
        positions = new Vector3[labels.Length];
        ages = new float[labels.Length];
        Array.Fill(ages, Duration);
        foreach (var label in labels)
        {
            label.GameObject.SetActive(false);
        }
    }

    /// <summary>The points the kill gave: the director has just counted it at the combo it reached.</summary>
    public void ShowKill(EnemyKill kill)
    {
        var points = kill.Kind.pointsToGive * match.ComboMultiplier * match.PointsMultiplier;
        if (!IsActiveAndEnabled || kill.Practice || labels.Length == 0 || points <= 0)
        {
            return;
        }
        if (!texts.TryGetValue(points, out var text))
        {
            text = "+" + points;
            texts[points] = text;
        }
        var label = labels[next];
        label.Value = text;
        label.GameObject.SetActive(true);
        positions[next] = kill.Position + new Vector3(0, 2f, 0);
        ages[next] = 0;
        next = (next + 1) % labels.Length;
    }

    protected override void LateUpdate()
    {
        var step = Time.DeltaTime;
        Pulse(step);
        if (camera is null || World.FindSystem<UiSystem>() is not { } ui)
        {
            return;
        }
        var screen = ui.ScreenSize;
        for (var i = 0; i < labels.Length; i++)
        {
            if (ages[i] >= Duration)
            {
                continue;
            }
            ages[i] += step;
            var label = labels[i];
            var t = ages[i] / Duration;
            var point = camera.WorldToScreen(positions[i], screen);
            if (t >= 1 || point.Z <= 0)
            {
                label.GameObject.SetActive(false);
                ages[i] = Duration;
                continue;
            }
            // The projection counts pixels from the top; the UI from the bottom.
            label.RectTransform.ScreenPosition = new Vector2(point.X, screen.Y - point.Y + (Rise * t * (canvas?.ScaleFactor ?? 1f)));
            var pop = t < 0.15f ? 0.6f + (t / 0.15f * 0.6f) : 1.2f - (0.2f * MathF.Min(1f, (t - 0.15f) / 0.2f));
            label.Transform.LocalScale = Vector3.One * pop;
            label.Color = label.Color.WithAlpha(t < 0.6f ? 1f : 1f - ((t - 0.6f) / 0.4f));
        }
    }

    void Pulse(float step)
    {
        if (match.Points > pointsSeen)
        {
            pulse = 0;
        }
        pointsSeen = match.Points;
        if (counter is null || pulse >= PulseDuration)
        {
            return;
        }
        pulse = MathF.Min(PulseDuration, pulse + step);
        var t = pulse / PulseDuration;
        counter.Transform.LocalScale = Vector3.One * (1f + (0.3f * MathF.Sin(t * MathF.PI)));
    }
}
