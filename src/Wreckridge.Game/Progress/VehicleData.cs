using System.Globalization;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>
/// One vehicle of the catalogue. The fields are content, never written at run time; the level
/// lives in the store under "nivelVeiculo" + id and every value is base + step × level.
/// </summary>
public sealed class DataVeiculos
{
    /// <summary>Suffix of "ownCar" and "nivelVeiculo", the value of "idVeiculoAtual", and the record's position in every vehicle list.</summary>
    public int idVeiculo;
    public float veloVeiculo = 15;
    public int vidaVeiculo = 100;
    public float consumoVeiculo = 2.5f;
    public float qtdUPveloVeiculo = 1.5f;
    public int qtdUPvidaVeiculo = 5;
    public float qtdUPconsumoVeiculo = -0.1f;

    /// <summary>Coins; 0 makes the vehicle owned from the start.</summary>
    public int precoLoja;
    public string nomePort = "Carro Azul";
    public string nomeIngles = "Blue Car";

    /// <summary>Name of the shop picture; the visual layer resolves it.</summary>
    public string sprVeiculo = "";

    string ChaveNivel => StoreKeys.VehicleLevelPrefix + idVeiculo.ToString(CultureInfo.InvariantCulture);

    public int LevelAtual() => LeituraGuardada.Nivel(ChaveNivel);

    /// <summary>Read by driving when it starts.</summary>
    public float VelocidadeVeiculo() => VelocidadeNoNivel(LevelAtual());

    /// <summary>Read by the vitals when they start.</summary>
    public int VidaTotalVeiculo() => VidaNoNivel(LevelAtual());

    /// <summary>Fuel units per second of driving; read by the vitals.</summary>
    public float ConsumoVeiculo() => ConsumoNoNivel(LevelAtual());

    public float VelocidadeNoNivel(int nivel) => veloVeiculo + (qtdUPveloVeiculo * nivel);

    public int VidaNoNivel(int nivel) => vidaVeiculo + (nivel * qtdUPvidaVeiculo);

    public float ConsumoNoNivel(int nivel) => consumoVeiculo + (qtdUPconsumoVeiculo * nivel);

    public bool PodeUparVeiculo(int levelCap) => LevelAtual() < levelCap;

    /// <summary>Raises the stored level by one, never past <paramref name="levelCap"/>.</summary>
    public void UparVeiculo(int levelCap)
    {
        var nivel = LevelAtual();
        if (nivel < levelCap)
        {
            PlayerPrefs.SetInt(ChaveNivel, nivel + 1);
        }
    }

    public string PrecoLoja() => TextoDeItem.Preco(precoLoja);

    public string NomeVeiculo(bool portugues) => portugues ? nomePort : nomeIngles;

    public string NomeComLevel(bool portugues) => TextoDeItem.ComLevel(NomeVeiculo(portugues), LevelAtual());
}
