namespace Wreckridge.Game.Garage;

/// <summary>How a press of buy or upgrade ended: a success, or why it was refused with nothing charged.</summary>
public enum ResultadoDaCompra
{
    Comprado,
    Upado,
    JaPossui,
    NaoPossui,
    SemMoedas,
    SemGems,
    NoMaximo,
    RankBaixo,
    OfertaDesconhecida,

    /// <summary>Nothing is on offer there now: a mission slot that is taken, or no mission left to draw.</summary>
    NothingToSell,
}
