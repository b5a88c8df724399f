using Wreckridge.Game.Audio;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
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
        ResultadoDaCompra.SemMoedas => portugues ? "Moedas insuficientes" : "Not enough coins",
        ResultadoDaCompra.SemGems => portugues ? "Gemas insuficientes" : "Not enough gems",
        ResultadoDaCompra.NoMaximo => portugues ? "Já está no nível máximo" : "Already at the top level",
        ResultadoDaCompra.RankBaixo => portugues ? "Precisa do Rank " + rank : "Needs Rank " + rank,
        ResultadoDaCompra.OfertaDesconhecida => portugues ? "Oferta desconhecida" : "Unknown offer",
        ResultadoDaCompra.JaPossui => portugues ? "Já é seu" : "Already yours",
        _ => "",
    };
}
