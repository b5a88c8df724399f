using System.Text.Json;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Content;

/// <summary>
/// The daily missions, read from the embedded "missoes.json" and checked as they load: only ids that
/// gameplay reports (a mission no one reports could never be finished), each once, every tier with
/// both descriptions and a target above 0, and at least one record per slot so the daily draw can fill all three.
/// </summary>
public static class CatalogoDeMissoes
{
    public const string Arquivo = "missoes.json";

    /// <summary>Every mission id gameplay reports, with the rule it counts by.</summary>
    public static readonly IReadOnlySet<string> IdsReportados = new HashSet<string>(StringComparer.Ordinal)
    {
        "damageEnemy", "minionNormal", "minionExplo", "minionMutant", "minionMiniTank", "minionDimension", "killBoss",
        "daySurvived", "combosKills", "comboMult", "openChest", "gasCollect", "pickUpCollect", "portalEnter",
    };

    static readonly JsonSerializerOptions Formato = ListasJson.Formato(semNulos: true);

    static readonly Lazy<IReadOnlyList<MissionData>> Embutido = new(() => Ler(CatalogoDeItens.LerRecurso));

    /// <summary>The game's own missions; throws <see cref="CatalogoInvalidoException"/> on first use if the data is broken.</summary>
    public static IReadOnlyList<MissionData> Padrao => Embutido.Value;

    public static IReadOnlyList<MissionData> Ler(Func<string, string> lerArquivo)
    {
        var problemas = new List<string>();
        var missoes = ListasJson.Ler<MissionData>(Arquivo, lerArquivo, Formato, problemas, "holds no missions");
        var vistos = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < missoes.Count; i++)
        {
            Verificar(missoes[i], $"{Arquivo}[{i}]", vistos, problemas);
        }
        if (missoes.Count is > 0 and < MissoesDiarias.QtdSlots)
        {
            problemas.Add($"{Arquivo}: {missoes.Count} missions cannot fill {MissoesDiarias.QtdSlots} slots with different ids");
        }
        return problemas.Count == 0 ? missoes : throw new CatalogoInvalidoException(problemas, "mission list");
    }

    static void Verificar(MissionData? m, string onde, HashSet<string> vistos, List<string> problemas)
    {
        if (m is null)
        {
            problemas.Add($"{onde}: empty record");
            return;
        }
        if (!IdsReportados.Contains(m.idMission))
        {
            problemas.Add($"{onde}: \"{m.idMission}\" is not an id gameplay reports, so it could never progress");
        }
        if (!vistos.Add(m.idMission))
        {
            problemas.Add($"{onde}: \"{m.idMission}\" is listed twice");
        }
        if (m.missionDescPort.Length != MissionData.QtdNiveis || m.missionDescIngles.Length != MissionData.QtdNiveis
            || m.missionDescPort.Concat(m.missionDescIngles).Any(string.IsNullOrWhiteSpace))
        {
            problemas.Add($"{onde}: needs {MissionData.QtdNiveis} descriptions in each language");
        }
        if (m.targetMission.Length != MissionData.QtdNiveis || m.targetMission.Any(alvo => alvo <= 0))
        {
            problemas.Add($"{onde}: needs {MissionData.QtdNiveis} targets above 0");
        }
    }
}
