using System.Globalization;
using System.Numerics;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>Leaderboards: the four boards as cards, each with the player's best and the day it was set, read from the store on opening.</summary>
public static class TelaDePlacares
{
    public const string Id = "Leaderboards";

    static readonly Vector2 TamanhoDoCartao = new(880, 300);

    public static TelaDoMenu Construir(RectTransform area)
    {
        var port = Economia.LinguagemEmPort();
        var tela = TelaDoMenu.Criar(area, Id, static t => t.Leaderboards);
        var conteudo = tela.Conteudo!;
        var placares = TextosDasConquistas.Placares;
        var melhores = new Text[placares.Count];
        var datas = new Text[placares.Count];
        for (var i = 0; i < placares.Count; i++)
        {
            var x = (i % 2 == 0 ? -1 : 1) * ((TamanhoDoCartao.X / 2) + 20);
            var y = -40 - ((i / 2) * (TamanhoDoCartao.Y + 40));
            var cartao = EstiloDoMenu.Botao(conteudo, "crdPlacar" + i, "", TamanhoDoCartao, Vector2.Zero, EstiloDoMenu.Azul);
            EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(cartao), new Vector2(0.5f, 1), new Vector2(x, y));
            var face = cartao.TargetGraphic!.RectTransform;
            var nome = EstiloDoMenu.Texto(face, "txtNome", GameTexts.For(port).LeaderboardNames[placares[i]], 44, new Vector2(820, 60), new Vector2(0, 90));
            nome.RaycastTarget = false;
            melhores[i] = EstiloDoMenu.Texto(face, "txtMelhor", "", 96, new Vector2(820, 110), new Vector2(0, -10));
            melhores[i].RaycastTarget = false;
            melhores[i].Color = EstiloDoMenu.Amarelo;
            datas[i] = EstiloDoMenu.Texto(face, "txtData", "", 32, new Vector2(820, 44), new Vector2(0, -100));
            datas[i].RaycastTarget = false;
            if (i == 0)
            {
                tela.primeiroFoco = cartao;
            }
        }

        tela.Aberta += () =>
        {
            for (var i = 0; i < placares.Count; i++)
            {
                var melhor = LocalGameServices.BestScore(placares[i]);
                var data = LocalGameServices.BestScoreAt(placares[i]);
                melhores[i].Value = melhor is { } m ? m.ToString("#,##0", CultureInfo.InvariantCulture).Replace(',', '.') : "—";
                datas[i].Value = melhor is null ? GameTexts.For(port).NoScoreYet
                    : data is null ? "" : GameTexts.For(port).ScoredOn(TelaDeConquistas.Data(data));
            }
        };
        return tela;
    }
}
