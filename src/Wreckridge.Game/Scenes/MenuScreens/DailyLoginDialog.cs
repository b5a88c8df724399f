using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>The login reward and its "Day N!" pop-up: a dialog of the menu, closed by its one button (or Escape).</summary>
public static class DialogoDeLoginDiario
{
    public static DailyRewardSystem Construir(RectTransform pai, NavegacaoDoMenu navegacao)
    {
        var port = Economia.LinguagemEmPort();
        var tabelas = TabelasDePremios.Padrao;
        var fundo = UiBuilder.CreateImage(pai, "PopUpDailyReward", Vector2.Zero, Color.Black.WithAlpha(0.6f));
        fundo.RectTransform.FillParent();
        var face = EstiloDoMenu.Caixa(fundo.RectTransform, "Painel", new Vector2(760, 640), new Vector2(0.5f, 0.5f), Vector2.Zero);
        var titulo = EstiloDoMenu.Texto(face, "txtTitulo", GameTexts.For(port).DailyReward, 44, new Vector2(700, 60), new Vector2(0, 255));
        titulo.Color = EstiloDoMenu.Foco;
        var dias = EstiloDoMenu.Texto(face, "txtDiasLogados", "", 80, new Vector2(700, 100), new Vector2(0, 180));
        dias.Color = EstiloDoMenu.Amarelo;
        var imagem = UiBuilder.CreateImage(face, "imgReward", new Vector2(220), Color.White);
        imagem.RaycastTarget = false;
        imagem.RectTransform.AnchoredPosition = new Vector2(0, 20);
        imagem.GameObject.AddComponent(new AlteradorDeTamanho());
        var premio = EstiloDoMenu.Texto(face, "txtRewardGanho", "", 56, new Vector2(700, 80), new Vector2(0, -140));
        var ok = EstiloDoMenu.Botao(face, "btnPegarPremio", GameTexts.For(port).Claim, new Vector2(360, 100), new Vector2(0, -240),
            EstiloDoMenu.Jogar);
        ok.Clicked += navegacao.FecharDialogo;
        face.Transform.Parent!.GameObject.AddComponent<TweenerAnimation>();
        fundo.GameObject.SetActive(false);

        return new GameObject("DailyRewardSystem").AddComponent(new DailyRewardSystem
        {
            sprCoins = ImagensDePremio.Moeda(),
            sprBauNormal = ImagensDePremio.Bau(),
            sprBauEpico = ImagensDePremio.BauEpico(),
            sprBauLendario = ImagensDePremio.BauLendario(),
            sprGems = ImagensDePremio.Gema(),
            popUpDailyReward = fundo.GameObject,
            navigation = navegacao,
            imgReward = imagem,
            txtRewardGanho = premio,
            txtDiasLogados = dias,
            tabela = tabelas.loginDiario,
            baus = tabelas.baus,
        });
    }
}
