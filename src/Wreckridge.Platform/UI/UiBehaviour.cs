using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.UI;

/// <summary>A behaviour that lives on a UI element and reaches its rect transform and the world's UI system.</summary>
public abstract class UiBehaviour : Behaviour
{
    RectTransform? rectTransform;

    public RectTransform RectTransform => rectTransform ??= GetComponent<RectTransform>()
        ?? throw new InvalidOperationException($"{GameObject.Name} needs a RectTransform");

    protected UiSystem Ui => GameObject.World.System<UiSystem>();
}
