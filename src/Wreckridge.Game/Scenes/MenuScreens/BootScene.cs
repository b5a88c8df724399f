using System.Numerics;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>The first scene: the game's name over a dark field, a bar and its percentage while the next scene loads.</summary>
public static class CenaDeBoot
{
    public const string Nome = "Boot";

    public static void Construir()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<CameraRig>();
        camera.Background = EstiloDoMenu.Fundo;
        var canvas = UiBuilder.CreateCanvas("Boot");
        var nome = EstiloDoMenu.Texto(canvas.RectTransform, "txtNome", "WRECKRIDGE", 150, new Vector2(1600, 200), new Vector2(0, 120));
        nome.Color = EstiloDoMenu.Amarelo;
        EstiloDoMenu.Ancorar(nome.RectTransform, new Vector2(0.5f, 0.5f), new Vector2(0, 120));
        var (barra, texto) = BarraDeProgresso(canvas.RectTransform, new Vector2(0, -120));
        canvas.GameObject.AddComponent(new CarregamentosInicial { sl = barra, txt = texto });
    }

    /// <summary>The loading bar the boot and the map loader share, with its percentage under it.</summary>
    public static (Image Barra, Text Texto) BarraDeProgresso(RectTransform pai, Vector2 posicao)
    {
        var barra = EstiloDoHud.Barra(pai, "slProgresso", "", EstiloDoMenu.Amarelo, new Vector2(1000, 56), new Vector2(0.5f, 0.5f), posicao);
        var texto = EstiloDoMenu.Texto(pai, "txtPorcentagem", "", 44, new Vector2(600, 64), posicao - new Vector2(0, 80));
        EstiloDoMenu.Ancorar(texto.RectTransform, new Vector2(0.5f, 0.5f), posicao - new Vector2(0, 80));
        return (barra, texto);
    }
}
