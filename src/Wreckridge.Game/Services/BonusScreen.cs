using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;
using static Wreckridge.Game.Player.EstiloDoHud;

namespace Wreckridge.Game.Services;

/// <summary>
/// The bonus screen that stands in for a rewarded video, on a canvas of its own above everything:
/// a spinning coin and chest showcase, a five-second bar with the seconds left, and Close (no prize).
/// </summary>
public static class TelaDeBonus
{
    public static VideoDeBonus Construir()
    {
        var port = Economia.LinguagemEmPort();
        var canvas = UiBuilder.CreateCanvas("Bonus", sortOrder: 30);
        var fundo = UiBuilder.CreateImage(canvas.RectTransform, "TelaDeBonus", Vector2.Zero, Color.Black.WithAlpha(0.8f));
        fundo.RectTransform.FillParent();
        var face = Caixa(fundo.RectTransform, "Painel", new Vector2(1100, 640), new Vector2(0.5f), Vector2.Zero, Color.Hex("#4A148C").WithAlpha(0.97f));
        var titulo = Texto(face, "txtTitulo", GameTexts.For(port).BonusVideo, 72, new Vector2(1000, 90), new Vector2(0, 240));
        titulo.Color = Color.Hex("#FFD54F");
        Texto(face, "txtDica", GameTexts.For(port).WatchToTheEnd, 38,
            new Vector2(1000, 56), new Vector2(0, 160));

        var vitrine = UiBuilder.CreateElement(face, "Vitrine", new Vector2(600, 220));
        vitrine.AnchoredPosition = new Vector2(0, 10);
        foreach (var (nome, sprite, x) in (ReadOnlySpan<(string, Sprite, float)>)
                 [("imgMoeda", ImagensDePremio.Moeda(), -220), ("imgBau", ImagensDePremio.Bau(), 0), ("imgGema", ImagensDePremio.Gema(), 220)])
        {
            var imagem = UiBuilder.CreateImage(vitrine, nome, new Vector2(x == 0 ? 200 : 140), Color.White, sprite);
            imagem.RaycastTarget = false;
            imagem.RectTransform.AnchoredPosition = new Vector2(x, 0);
            imagem.GameObject.AddComponent<AlteradorDeTamanho>();
        }

        var barra = Barra(face, "slProgresso", "", Color.Hex("#FFC107"), new Vector2(900, 56), new Vector2(0.5f), new Vector2(0, -140));
        barra.FillAmount = 0f;
        var segundos = Texto(face, "txtSegundos", "5", 44, new Vector2(120, 56), new Vector2(0, -140));
        var fechar = EstiloDoMenu.Botao(face, "btnFecharBonus", GameTexts.For(port).CloseWithoutPrize, new Vector2(520, 96),
            new Vector2(0, -240), EstiloDoMenu.Cinza, som: "back");
        fundo.GameObject.SetActive(false);

        var video = new GameObject("VideoDeBonus").AddComponent(new VideoDeBonus
        {
            tela = fundo.GameObject,
            slProgresso = barra,
            txtSegundos = segundos,
        });
        fechar.Clicked += video.CliqueFechar;
        fundo.GameObject.AddComponent(new FocoAoAbrir { alvo = fechar });
        return video;
    }
}
