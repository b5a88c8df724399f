using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Progress;

/// <summary>
/// One top or side weapon of the catalogue. The fields are content, never written at run time;
/// the level lives in the store under "nivel" + `idArma` and every value is base + step × level.
/// </summary>
public sealed class WeaponData
{
    /// <summary>Suffix of "ownWeapon" and "nivel"; unique across top and side weapons, which share those keys.</summary>
    public string idArma = "topMinigun";

    /// <summary>Pool tag of the shot; "flameThrower" makes it a flame weapon that asks the pool for nothing.</summary>
    public string idSpawnTiro = "bullet";
    public int danoTiro = 10;
    public int qtdCartucho = 30;
    public float fireRate = 0.2f;
    public float reloadTime = 3;
    public int qtdUPdanoTiro = 1;
    public int qtdUPCartucho = 3;
    public float qtdUPfireRate = -0.01f;
    public float qtdUPreloadTime = -0.25f;

    /// <summary>Camera shake of each shot: seconds, noise amplitude, noise frequency.</summary>
    public float duracao = 0.15f;
    public float amplitude = 1.5f;
    public float frequencia = 0.6f;

    /// <summary>Coins; 0 makes the weapon owned from the start.</summary>
    public int precoLoja;
    public string nomePort = "Metralhadora Girátória";
    public string nomeIngles = "Gatling GUN";
    public string descLojaPort = "Pouco dano com alta taxa de tiros!";
    public string descLojaIngles = "Low damage but high firerate!";

    /// <summary>Name of the shop picture; the visual layer resolves it.</summary>
    public string sprLoja = "";

    /// <summary>The value of "idTopGun" or "idSide" when equipped, and the record's position in its list.</summary>
    public int idLoja;

    /// <summary>Name of the shot sound; the audio layer resolves it.</summary>
    public string audioWeapon = "";

    /// <summary>Read every frame by the HUD through the magazine size.</summary>
    readonly CachedText<string> chaveNivel = new(static id => StoreKeys.LevelPrefix + id);

    string ChaveNivel => chaveNivel.For(idArma);

    public int LevelAtual() => LeituraGuardada.Nivel(ChaveNivel);

    public int DanoArma() => DanoNoNivel(LevelAtual());

    public int QtdCartucho() => CartuchoNoNivel(LevelAtual());

    /// <summary>Seconds between shots.</summary>
    public float FireRate() => FireRateNoNivel(LevelAtual());

    public float ReloadTime() => ReloadNoNivel(LevelAtual());

    public int DanoNoNivel(int nivel) => danoTiro + (qtdUPdanoTiro * nivel);

    public int CartuchoNoNivel(int nivel) => qtdCartucho + (qtdUPCartucho * nivel);

    public float FireRateNoNivel(int nivel) => fireRate + (qtdUPfireRate * nivel);

    public float ReloadNoNivel(int nivel) => reloadTime + (qtdUPreloadTime * nivel);

    public bool PodeUparArma(int levelCap) => LevelAtual() < levelCap;

    /// <summary>Raises the stored level by one, never past <paramref name="levelCap"/>.</summary>
    public void UparArma(int levelCap)
    {
        var nivel = LevelAtual();
        if (nivel < levelCap)
        {
            PlayerPrefs.SetInt(ChaveNivel, nivel + 1);
        }
    }

    public string PrecoLoja() => TextoDeItem.Preco(precoLoja);

    public string NomeArma(bool portugues) => portugues ? nomePort : nomeIngles;

    public string NomeComLevel(bool portugues) => TextoDeItem.ComLevel(NomeArma(portugues), LevelAtual());

    public string DescArma(bool portugues) => portugues ? descLojaPort : descLojaIngles;
}
