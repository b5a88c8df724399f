using System.Numerics;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>The map loader's screen over the whole menu: "Loading…", the bar and its percentage. Hidden until Play.</summary>
public static class TelaDeCarregamento
{
    public static CarregadorDeLevels Construir()
    {
        var canvas = UiBuilder.CreateCanvas("Loading", sortOrder: 30);
        var tela = UiBuilder.CreateImage(canvas.RectTransform, "telaLoading", Vector2.Zero, EstiloDoMenu.Fundo);
        tela.RectTransform.FillParent();
        var titulo = EstiloDoMenu.Texto(tela.RectTransform, "txtCarregando", GameTexts.For(Economia.LinguagemEmPort()).Loading,
            96, new Vector2(1200, 140), new Vector2(0, 120));
        titulo.Color = EstiloDoMenu.Amarelo;
        var (barra, texto) = CenaDeBoot.BarraDeProgresso(tela.RectTransform, new Vector2(0, -60));
        tela.GameObject.SetActive(false);
        return new GameObject("CarregadorDeLevels").AddComponent(new CarregadorDeLevels
        {
            telaLoading = tela.GameObject,
            slFillPorcent = barra,
            txtPorcentagem = texto,
        });
    }
}
