using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>
/// A control's copy in the layout editor: dragged to a new place, sized by its slider. The slider sizes,
/// follows and so saves the same object: this copy, the one the layout manager stores.
/// </summary>
public sealed class ConfigPosiButton : Behaviour, IBeginDragHandler, IDragHandler
{
    public float offY;
    public float offX;
    public RectTransform? scalableImage;
    public Slider? slTamanho;

    RectTransform? Controle => GetComponent<RectTransform>();

    protected override void Start()
    {
        scalableImage ??= Controle;
        slTamanho?.ValueChanged += _ => AlterandoTamanho();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Controle is { } controle)
        {
            offX = controle.ScreenPosition.X - pointer.Position.X;
            offY = controle.ScreenPosition.Y - pointer.Position.Y;
        }
    }

    public void OnDrag(PointerEvent pointer) => Controle?.ScreenPosition = pointer.Position + new Vector2(offX, offY);

    public void AlterandoTamanho()
    {
        if (slTamanho is not null && scalableImage is not null)
        {
            var v = ObjetoTela.LimitarTamanho(slTamanho.Value);
            scalableImage.Transform.LocalScale = new Vector3(v, v, v);
        }
    }

    protected override void LateUpdate()
    {
        if (slTamanho is not null && scalableImage is not null && slTamanho.Value != scalableImage.Transform.LocalScale.X)
        {
            slTamanho.Value = scalableImage.Transform.LocalScale.X;
        }
    }
}
