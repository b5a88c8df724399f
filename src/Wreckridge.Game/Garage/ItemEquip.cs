using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>An equipment item on its garage page; selecting it leaves the garage display as it is.</summary>
public sealed class ItemEquip(EquipmentData armaCard, DadosDaLoja loja) : IItemDaLoja
{
    public const string ChaveEquipado = StoreKeys.Equipment;

    public string Nome(bool portugues) => armaCard.NomeComLevel(portugues);

    public string Descricao(bool portugues) => armaCard.DescEquip(portugues);

    /// <summary>The cooldown at the stored level.</summary>
    public string Stats(bool portugues) =>
        GameTexts.For(portugues).CooldownStats(TextoDeStats.Numero(armaCard.RecargaNoNivel(armaCard.LevelAtual()), portugues));

    public int PrecoMoedas => armaCard.precoLoja;

    public string PrecoTexto() => armaCard.PrecoLoja();

    public bool Possui() => armaCard.precoLoja == 0 || PlayerPrefs.GetInt(StoreKeys.OwnedEquipmentPrefix + armaCard.idEquip) == 1;

    public bool EmUso() => PlayerPrefs.GetInt(ChaveEquipado) == armaCard.idLoja;

    public void Equipar() => PlayerPrefs.SetInt(ChaveEquipado, armaCard.idLoja);

    public void MarcarComprado() => PlayerPrefs.SetInt(StoreKeys.OwnedEquipmentPrefix + armaCard.idEquip, 1);

    public int Nivel => armaCard.LevelAtual();

    public int LevelCap => loja.levelCap;

    public int PrecoParaMelhorar() => loja.GemasParaUpar(Nivel);

    public void Upar() => armaCard.UparEquip(loja.levelCap);

    public int RankParaDesbloquear => 0;

    public void Mostrar(SkinLoaderMenu vitrine)
    {
    }

    public IEnumerable<string> ConquistasDaCompra() => [GPGSIds.achievement_equiped];

    public string? ConquistaDeMelhoria => GPGSIds.achievement_equip_upgrade;

    public string? ConquistaNoMaximo => GPGSIds.achievement_fully_upgrade_equip;
}
