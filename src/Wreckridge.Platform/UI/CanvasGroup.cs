using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.UI;

/// <summary>Fades, locks or lets pointers through a whole branch of the UI at once.</summary>
public sealed class CanvasGroup : Component
{
    float alpha = 1f;

    /// <summary>Multiplies the alpha of everything below, 0..1.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : alpha;
    }

    /// <summary>When false, no button or slider below reacts.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through everything below to what lies underneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>No canvas group on the object or above it turns interaction off.</summary>
    internal static bool AllowsInteraction(Transform transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is { Interactable: false })
            {
                return false;
            }
        }
        return true;
    }
}
