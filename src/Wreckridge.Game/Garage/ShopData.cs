namespace Wreckridge.Game.Garage;

/// <summary>
/// The garage's designer values: the level cap and the gem price rule of vehicles, weapons and
/// equipment, the four upgrades, the power-ups, the perks and the gem exchange's offers.
/// </summary>
public sealed class DadosDaLoja
{
    /// <summary>Highest level of a vehicle, a weapon or an equipment item.</summary>
    public int levelCap = 15;

    /// <summary>An upgrade costs base + step × the level before it, in gems.</summary>
    public int gemasParaUparBase = 10;
    public int gemasParaUparPorNivel = 10;

    public List<DadosDaMelhoria> melhorias = [];
    public List<DadosDePowerUp> powerUps = [];
    public List<DadosDePerk> perks = [];
    public List<OfertaDeGemas> ofertasDeMoedas = [];
    public List<OfertaDeGemas> ofertasDeBaus = [];

    /// <summary>Gems for the next level of something at <paramref name="nivel"/>.</summary>
    public int GemasParaUpar(int nivel) => gemasParaUparBase + (gemasParaUparPorNivel * nivel);
}
