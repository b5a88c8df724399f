using Wreckridge.Game.Audio;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Shop;

/// <summary>
/// How every shop answers a press: a purchase plays "buy" and an upgrade "upgrade", both with the
/// pulse; a refusal plays "cancel", shakes the button and says why in a short line.
/// </summary>
public static class RespostaDaLoja
{
    public static void Responder(ResultadoDaCompra resultado, GameObject botao, Text? motivo, int rank = 0)
    {
        var sucesso = resultado is ResultadoDaCompra.Comprado or ResultadoDaCompra.Upado;
        if (sucesso)
        {
            SoundManager.PlaySoundInList(resultado == ResultadoDaCompra.Comprado ? "buy" : "upgrade", 1f);
            AnimadorObjetos.AnimarObjeto(botao);
        }
        else
        {
            SoundManager.PlaySoundInList("cancel", 1f);
            AnimadorObjetos.AnimacaoNegativa(botao);
        }
        if (motivo is not null)
        {
            motivo.Value = sucesso ? "" : Motivo(resultado, Progress.Economia.LinguagemEmPort(), rank);
        }
    }

    public static string Motivo(ResultadoDaCompra resultado, bool portugues, int rank = 0) => resultado switch
    {
        ResultadoDaCompra.SemMoedas => GameTexts.For(portugues).NotEnoughCoins,
        ResultadoDaCompra.SemGems => GameTexts.For(portugues).NotEnoughGems,
        ResultadoDaCompra.NoMaximo => GameTexts.For(portugues).AlreadyAtTopLevel,
        ResultadoDaCompra.RankBaixo => GameTexts.For(portugues).NeedsRank(rank),
        ResultadoDaCompra.OfertaDesconhecida => GameTexts.For(portugues).UnknownOffer,
        ResultadoDaCompra.JaPossui => GameTexts.For(portugues).AlreadyYours,
        _ => "",
    };
}
