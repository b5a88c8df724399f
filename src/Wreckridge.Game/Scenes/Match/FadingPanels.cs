using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Keeps the field readable under the HUD: a panel with an enemy (or a boss, by its wider reach)
/// behind it on screen fades to a ghost of itself until the way is clear, so nothing hides under the bars,
/// the points or the arsenal.
/// </summary>
public sealed class FadingPanels : Behaviour
{
    const float AlphaInFront = 0.3f;
    const float Speed = 6f;

    /// <summary>Screen pixels around a panel that still count as under it, for the enemy's body round its centre.</summary>
    const float Margin = 24f;

    public RectTransform[] panels = [];
    public EnemiesOnScreen? view;

    CanvasGroup[] groups = [];

    protected override void Start()
    {
        groups = new CanvasGroup[panels.Length];
        for (var i = 0; i < panels.Length; i++)
        {
            groups[i] = panels[i].GetComponent<CanvasGroup>() ?? panels[i].GameObject.AddComponent<CanvasGroup>();
            groups[i].BlocksRaycasts = true;
        }
    }

    protected override void LateUpdate()
    {
        if (view is null)
        {
            return;
        }
        var step = Time.UnscaledDeltaTime * Speed;
        for (var i = 0; i < panels.Length; i++)
        {
            var target = Covered(panels[i].ScreenRect, view) ? AlphaInFront : 1f;
            var group = groups[i];
            group.Alpha += Math.Clamp(target - group.Alpha, -step, step);
        }
    }

    static bool Covered(Rect panel, EnemiesOnScreen view)
    {
        var enemies = view.Enemies;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (!view.OnScreen(i, out var onScreen))
            {
                continue;
            }
            var margin = Margin * MathF.Max(1f, enemies[i].Transform.LossyScale.X);
            if (onScreen.X > panel.X - margin && onScreen.X < panel.X + panel.Width + margin
                && onScreen.Y > panel.Y - margin && onScreen.Y < panel.Y + panel.Height + margin)
            {
                return true;
            }
        }
        return false;
    }
}
