using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.UI;

/// <summary>
/// A control the player can point at, press, and reach by keyboard or gamepad navigation. Its state
/// tints its target graphic at once (no fade), so feedback works while the game is paused.
/// </summary>
public abstract class Selectable : UiBehaviour, IPointerHoverHandler, IPointerDownHandler, IPointerUpHandler
{
    Graphic? targetGraphic;
    int hovering;
    int pressing;

    /// <summary>When false the control ignores the player and shows its disabled tint.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether keyboard and gamepad navigation can land on it (HUD buttons that have their own keys say no).</summary>
    public bool Navigable { get; set; } = true;

    public ColorTints Tints { get; set; } = ColorTints.Default;

    /// <summary>The graphic that shows the state; by default the element's own.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic;
        set
        {
            if (targetGraphic is not null && targetGraphic.TintedBy == this)
            {
                targetGraphic.TintedBy = null;
            }
            targetGraphic = value;
            if (value is not null)
            {
                value.TintedBy = this;
            }
        }
    }

    public bool IsHovered => hovering > 0;
    public bool IsPressed => pressing > 0;
    public bool IsSelected => Ui.Selected == this;

    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPressed && IsHovered ? SelectionState.Pressed
        : IsSelected ? SelectionState.Selected
        : IsHovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    internal Color CurrentTint => Tints.For(State);

    /// <summary>Interactable, active, and no canvas group above it locks it.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    public virtual void OnPointerEnter(PointerEvent pointer) => hovering++;

    public virtual void OnPointerExit(PointerEvent pointer) => hovering = Math.Max(0, hovering - 1);

    public virtual void OnPointerDown(PointerEvent pointer) => pressing++;

    public virtual void OnPointerUp(PointerEvent pointer) => pressing = Math.Max(0, pressing - 1);

    /// <summary>Navigation while selected; true when the control used the move itself (a slider's left and right).</summary>
    internal virtual bool Move(NavigationDirection direction) => false;

    /// <summary>The submit key or button while selected.</summary>
    internal virtual void Submit()
    {
    }

    protected override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => Ui.Add(this);

    protected override void OnDisable()
    {
        hovering = 0;
        pressing = 0;
        Ui.Remove(this);
    }
}
