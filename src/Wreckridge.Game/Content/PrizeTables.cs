using System.Text.Json;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Content;

/// <summary>
/// The login cycle and the chests, read from the embedded "premios.json" and checked as they load:
/// seven login days, each paying a known kind with a range that can be drawn from; the three chest
/// kinds with their keys, one to six cards and a coin chance in 0..100; card bands that cover the
/// rolls 0..99 in rising order, each paying at least 1.
/// </summary>
public sealed class TabelasDePremios
{
    public const string Arquivo = "premios.json";
    public const int DiasDoCiclo = 7;
    public const int MaxCartas = 6;

    static readonly string[] PremiosDeLogin = [StoreKeys.CommonChests, StoreKeys.EpicChests, StoreKeys.LegendaryChests, "coins", "gems"];
    static readonly string[] ChavesDosBaus = [StoreKeys.CommonChests, StoreKeys.EpicChests, StoreKeys.LegendaryChests];

    static readonly JsonSerializerOptions Formato = ListasJson.Formato(semNulos: true);

    static readonly Lazy<TabelasDePremios> Embutido = new(() => Ler(CatalogoDeItens.LerRecurso));

    public List<RecompensaDeLogin> loginDiario = [];

    /// <summary>Common, epic, legendary, in that order.</summary>
    public List<DadosDeBau> baus = [];

    public List<FaixaDePremio> faixasDeMoedas = [];
    public List<FaixaDePremio> faixasDeGems = [];

    /// <summary>The game's own tables; throws <see cref="CatalogoInvalidoException"/> on first use if the data is broken.</summary>
    public static TabelasDePremios Padrao => Embutido.Value;

    public static TabelasDePremios Ler(Func<string, string> lerArquivo)
    {
        var problemas = new List<string>();
        TabelasDePremios? tabelas = null;
        try
        {
            tabelas = JsonSerializer.Deserialize<TabelasDePremios>(lerArquivo(Arquivo), Formato);
        }
        catch (Exception erro) when (erro is JsonException or IOException)
        {
            problemas.Add($"{Arquivo}: {erro.Message}");
        }
        if (tabelas is null)
        {
            problemas.Add($"{Arquivo}: holds no tables");
            throw new CatalogoInvalidoException(problemas, "reward tables");
        }
        tabelas.Verificar(problemas);
        return problemas.Count == 0 ? tabelas : throw new CatalogoInvalidoException(problemas, "reward tables");
    }

    void Verificar(List<string> problemas)
    {
        if (loginDiario.Count != DiasDoCiclo)
        {
            problemas.Add($"{Arquivo}: loginDiario needs {DiasDoCiclo} days, not {loginDiario.Count}");
        }
        for (var i = 0; i < loginDiario.Count; i++)
        {
            var dia = loginDiario[i];
            if (!PremiosDeLogin.Contains(dia.premio) || dia.minimo < 1 || dia.maximo <= dia.minimo)
            {
                problemas.Add($"{Arquivo}: loginDiario[{i}] must pay one of {string.Join(", ", PremiosDeLogin)} from at least 1, with maximo above minimo");
            }
        }
        if (!baus.Select(b => b.chaveQtd).SequenceEqual(ChavesDosBaus))
        {
            problemas.Add($"{Arquivo}: baus must be {string.Join(", ", ChavesDosBaus)}, in that order");
        }
        for (var i = 0; i < baus.Count; i++)
        {
            var bau = baus[i];
            if (bau.cartas is < 1 or > MaxCartas || bau.chanceDeMoedas is < 0 or > 100 || bau.chaveAbertos.Length == 0
                || string.IsNullOrWhiteSpace(bau.nomePort) || string.IsNullOrWhiteSpace(bau.nomeIngles))
            {
                problemas.Add($"{Arquivo}: baus[{i}] needs 1 to {MaxCartas} cards, a coin chance 0..100, an opened key and both names");
            }
        }
        VerificarFaixas("faixasDeMoedas", faixasDeMoedas, problemas);
        VerificarFaixas("faixasDeGems", faixasDeGems, problemas);
    }

    static void VerificarFaixas(string nome, List<FaixaDePremio> faixas, List<string> problemas)
    {
        var anterior = -1;
        foreach (var faixa in faixas)
        {
            if (faixa.ate <= anterior || faixa.minimo < 1 || faixa.maximo <= faixa.minimo)
            {
                problemas.Add($"{Arquivo}: {nome} must rise, each band paying from at least 1 with maximo above minimo");
                return;
            }
            anterior = faixa.ate;
        }
        if (anterior != 99)
        {
            problemas.Add($"{Arquivo}: {nome} must end at 99 so every roll has a band");
        }
    }
}
