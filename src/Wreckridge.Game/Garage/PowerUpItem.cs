using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>
/// A bomb power-up on the power-up page: bought once with coins from its rank on, never upgraded.
/// Owned is the stored key alone; a free one is stored as owned the first time the page shows it,
/// so the match, which reads only the key, lets it drop. <paramref name="idItem"/> is its preview on the display.
/// </summary>
public sealed class PowerUpBuyer(DadosDePowerUp dados, int idItem) : IItemDaLoja
{
    public string Nome(bool portugues) => portugues ? dados.nomePort : dados.nomeIngles;

    public string Descricao(bool portugues) => portugues ? dados.descLojaPort : dados.descLojaIngles;

    public string Stats(bool portugues) => "";

    public int PrecoMoedas => dados.precoLoja;

    public string PrecoTexto() => "$" + Economia.FormatarNumero(dados.precoLoja);

    public bool Possui()
    {
        if (dados.precoLoja == 0 && PlayerPrefs.GetInt(dados.idPowerUp) != 1)
        {
            MarcarComprado();
        }
        return PlayerPrefs.GetInt(dados.idPowerUp) == 1;
    }

    public bool EmUso() => false;

    public void Equipar()
    {
    }

    public void MarcarComprado() => PlayerPrefs.SetInt(dados.idPowerUp, 1);

    public int Nivel => 0;

    public int LevelCap => 0;

    public int PrecoParaMelhorar() => 0;

    public void Upar()
    {
    }

    public int RankParaDesbloquear => dados.LevelToUnlock;

    public void Mostrar(SkinLoaderMenu vitrine) => vitrine.AtivarPowerUp(idItem);

    public IEnumerable<string> ConquistasDaCompra() => [GPGSIds.achievement_power_upped];

    public string? ConquistaDeMelhoria => null;

    public string? ConquistaNoMaximo => null;
}
