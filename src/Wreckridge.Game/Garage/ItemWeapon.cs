using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>
/// A top gun or a side pair on its garage page. The two pages differ only in the key equipping
/// writes, the display call, and that the side page reports nothing when upgrade is pressed at the cap.
/// </summary>
public sealed class ItemWeapon(WeaponData armaCard, bool isSideGun, DadosDaLoja loja) : IItemDaLoja
{
    /// <summary>The key holding the equipped weapon of this card's kind.</summary>
    public string ChaveEquipado => isSideGun ? StoreKeys.SideGun : StoreKeys.TopGun;

    public string Nome(bool portugues) => armaCard.NomeComLevel(portugues);

    public string Descricao(bool portugues) => armaCard.DescArma(portugues);

    public string Stats(bool portugues)
    {
        var nivel = armaCard.LevelAtual();
        var dano = TextoDeStats.Numero(armaCard.DanoNoNivel(nivel), portugues);
        var cartucho = TextoDeStats.Numero(armaCard.CartuchoNoNivel(nivel), portugues);
        var cadencia = TextoDeStats.Numero(armaCard.FireRateNoNivel(nivel), portugues);
        var recarga = TextoDeStats.Numero(armaCard.ReloadNoNivel(nivel), portugues);
        return GameTexts.For(portugues).WeaponStats(dano, cartucho, cadencia, recarga);
    }

    public int PrecoMoedas => armaCard.precoLoja;

    public string PrecoTexto() => armaCard.PrecoLoja();

    public bool Possui() => armaCard.precoLoja == 0 || PlayerPrefs.GetInt(StoreKeys.OwnedWeaponPrefix + armaCard.idArma) == 1;

    public bool EmUso() => PlayerPrefs.GetInt(ChaveEquipado) == armaCard.idLoja;

    public void Equipar() => PlayerPrefs.SetInt(ChaveEquipado, armaCard.idLoja);

    public void MarcarComprado() => PlayerPrefs.SetInt(StoreKeys.OwnedWeaponPrefix + armaCard.idArma, 1);

    public int Nivel => armaCard.LevelAtual();

    public int LevelCap => loja.levelCap;

    public int PrecoParaMelhorar() => loja.GemasParaUpar(Nivel);

    public void Upar() => armaCard.UparArma(loja.levelCap);

    public int RankParaDesbloquear => 0;

    public void Mostrar(SkinLoaderMenu vitrine)
    {
        if (isSideGun)
        {
            vitrine.AtivarArmaLateral(armaCard.idLoja);
        }
        else
        {
            vitrine.AtivarArmaCima(armaCard.idLoja);
        }
    }

    public IEnumerable<string> ConquistasDaCompra() => [GPGSIds.achievement_buy_a_new_weapon];

    public string? ConquistaDeMelhoria => GPGSIds.achievement_weapon_upgrade;

    public string? ConquistaNoMaximo => isSideGun ? null : GPGSIds.achievement_fully_upgrade_weapon;
}
