using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Progress;

/// <summary>
/// One equipment item of the catalogue. The fields are content, never written at run time; the
/// level lives in the store under "nivelEquip" + `idEquip` and every value is base + step × level.
/// </summary>
public sealed class EquipmentData
{
    /// <summary>Suffix of "ownEquip" and "nivelEquip"; also picks the behaviour: "grenade", "dash", "fireBoost", "nuke" or "heal".</summary>
    public string idEquip = "grenade";

    /// <summary>Seconds of cooldown after each use.</summary>
    public float tempoRecarga = 15;

    /// <summary>Blast damage; only the grenade and the nuke deal any.</summary>
    public int danoEquip;
    public float qtdUPtempoRecarga = 15;
    public int qtdUPdanoEquip;

    /// <summary>Coins; 0 makes the item owned from the start.</summary>
    public int precoLoja;
    public string nomePort = "";
    public string nomeIngles = "";
    public string descLojaPort = "Deixa uma granadinha pra trás que seus inimigos não vão gostar!";
    public string descLojaIngles = "Leaves a little explosive present for the enemys behind you!";

    /// <summary>Name of the shop picture; the visual layer resolves it.</summary>
    public string sprLoja = "";

    /// <summary>The value of "idEquip" when equipped, and the record's position in the equipment list.</summary>
    public int idLoja;

    /// <summary>Name of the use sound; the audio layer resolves it.</summary>
    public string audioEquip = "";

    /// <summary>Read every frame by the HUD through the cooldown.</summary>
    readonly CachedText<string> chaveNivel = new(static id => StoreKeys.EquipmentLevelPrefix + id);

    string ChaveNivel => chaveNivel.For(idEquip);

    public int LevelAtual() => LeituraGuardada.Nivel(ChaveNivel);

    public float TempoRecarga() => RecargaNoNivel(LevelAtual());

    public int DanoEquip() => DanoNoNivel(LevelAtual());

    public float RecargaNoNivel(int nivel) => tempoRecarga + (qtdUPtempoRecarga * nivel);

    public int DanoNoNivel(int nivel) => danoEquip + (qtdUPdanoEquip * nivel);

    public bool PodeUparEquip(int levelCap) => LevelAtual() < levelCap;

    /// <summary>Raises the stored level by one, never past <paramref name="levelCap"/>.</summary>
    public void UparEquip(int levelCap)
    {
        var nivel = LevelAtual();
        if (nivel < levelCap)
        {
            PlayerPrefs.SetInt(ChaveNivel, nivel + 1);
        }
    }

    public string PrecoLoja() => TextoDeItem.Preco(precoLoja);

    public string NomeEquip(bool portugues) => portugues ? nomePort : nomeIngles;

    public string NomeComLevel(bool portugues) => TextoDeItem.ComLevel(NomeEquip(portugues), LevelAtual());

    public string DescEquip(bool portugues) => portugues ? descLojaPort : descLojaIngles;
}
