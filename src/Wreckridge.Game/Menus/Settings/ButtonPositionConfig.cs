using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// A control's copy in the layout editor: dragged to a new place, sized by its slider. The slider sizes,
/// follows and so saves the same object: this copy, the one the layout manager stores.
/// </summary>
public sealed class ButtonPositionConfig : Behaviour, IBeginDragHandler, IDragHandler
{
    public float offY;
    public float offX;
    public RectTransform? scalableImage;
    public Slider? slSize;

    RectTransform? Control => GetComponent<RectTransform>();

    protected override void Start()
    {
        scalableImage ??= Control;
        slSize?.ValueChanged += _ => Resizing();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Control is { } control)
        {
            offX = control.ScreenPosition.X - pointer.Position.X;
            offY = control.ScreenPosition.Y - pointer.Position.Y;
        }
    }

    public void OnDrag(PointerEvent pointer) => Control?.ScreenPosition = pointer.Position + new Vector2(offX, offY);

    public void Resizing()
    {
        if (slSize is not null && scalableImage is not null)
        {
            var v = ScreenObject.ClampSize(slSize.Value);
            scalableImage.Transform.LocalScale = new Vector3(v, v, v);
        }
    }

    protected override void LateUpdate()
    {
        if (slSize is not null && scalableImage is not null && slSize.Value != scalableImage.Transform.LocalScale.X)
        {
            slSize.Value = scalableImage.Transform.LocalScale.X;
        }
    }
}
