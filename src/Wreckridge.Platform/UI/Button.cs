namespace Wreckridge.Platform.UI;

/// <summary>A control that does something when clicked, tapped or submitted while selected.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on a click, tap or submit, only while the button is interactable.</summary>
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer) => Press();

    internal override void Submit() => Press();

    void Press()
    {
        if (IsInteractable())
        {
            Clicked?.Invoke();
        }
    }
}
