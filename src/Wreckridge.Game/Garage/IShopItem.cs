namespace Wreckridge.Game.Garage;

/// <summary>
/// One thing a garage page sells, as its card and the detail panel see it: the texts, one ownership
/// test for both, what equipping stores, the gem upgrade and the achievements. Vehicles, weapons,
/// equipment and power-ups each say it their own way; <see cref="CompraNaLoja"/> holds the shared rules.
/// </summary>
public interface IItemDaLoja
{
    /// <summary>The name as the card and the panel title show it (with the level where there is one).</summary>
    string Nome(bool portugues);

    string Descricao(bool portugues);

    /// <summary>The stats lines; empty when the item has none.</summary>
    string Stats(bool portugues);

    int PrecoMoedas { get; }

    /// <summary>"$" and the grouped price.</summary>
    string PrecoTexto();

    bool Possui();

    bool EmUso();

    /// <summary>Makes it the one the next match uses; nothing for things that are not equipped.</summary>
    void Equipar();

    void MarcarComprado();

    int Nivel { get; }

    /// <summary>Highest level; 0 when it has no upgrades.</summary>
    int LevelCap { get; }

    int PrecoParaMelhorar();

    void Upar();

    /// <summary>Rank needed before it may be bought; 0 for none.</summary>
    int RankParaDesbloquear { get; }

    /// <summary>Shows it on the garage display, when it has a look there.</summary>
    void Mostrar(SkinLoaderMenu vitrine);

    /// <summary>Reported after a purchase (all whose thresholds are met).</summary>
    IEnumerable<string> ConquistasDaCompra();

    string? ConquistaDeMelhoria { get; }

    /// <summary>Reported when upgrade is pressed at the cap; null when the page reports nothing there.</summary>
    string? ConquistaNoMaximo { get; }
}
