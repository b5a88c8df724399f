using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Daily;

/// <summary>A world with an empty store, an English run, a recorded log and a manager over missions of our own.</summary>
sealed class MissionFixture : IDisposable
{
    readonly IClock relogioAntes = Clock.Current;

    public MissionFixture(params string[] ids)
    {
        World = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        AppServices.OverrideLanguage("en");
        Relogio = new ManualClock(new DateTime(2026, 12, 24, 23, 30, 0));
        Clock.Current = Relogio;
        Log.AddSink(Registro);
        GameRandom.Seed(7);
        Missoes = [.. (ids.Length > 0 ? ids : ["killBoss", "openChest", "gasCollect", "portalEnter"]).Select(Missao)];
    }

    public World World { get; }
    public ManualClock Relogio { get; }
    public RecordingLogSink Registro { get; } = new();
    public List<MissionData> Missoes { get; }

    public static MissionData Missao(string id) => new()
    {
        idMission = id,
        missionDescPort = [id + " pt 0", id + " pt 1", id + " pt 2"],
        missionDescIngles = [id + " en 0", id + " en 1", id + " en 2"],
        targetMission = [3, 5, 8],
    };

    /// <summary>Makes a manager as the menu does: it refreshes the slots when it is made on a new day.</summary>
    public DailyMissionsManager Gerente()
    {
        var objeto = new GameObject("DailyMissionsManager", active: false) { Tag = DailyMissionsManager.TagDoGerente };
        var gerente = objeto.AddComponent(new DailyMissionsManager { listaMissoes = Missoes });
        objeto.SetActive(true);
        return gerente;
    }

    /// <summary>Puts a mission straight into slot <paramref name="n"/>.</summary>
    public static void Slot(int n, string id, string premio, int quantidade, int alvo, int progresso)
    {
        PlayerPrefs.SetString("idm" + n, id);
        PlayerPrefs.SetString("descm" + n, id + " description");
        PlayerPrefs.SetString("premiom" + n, premio);
        PlayerPrefs.SetInt("qtdpm" + n, quantidade);
        PlayerPrefs.SetInt("targetm" + n, alvo);
        PlayerPrefs.SetInt("progressm" + n, progresso);
    }

    public static string[] Ids() => [.. Enumerable.Range(0, MissoesDiarias.QtdSlots).Select(n => PlayerPrefs.GetString("idm" + n))];

    public void Passar(float segundos)
    {
        for (var t = 0f; t < segundos; t += 1f / 60f)
        {
            World.Step(1f / 60f);
        }
    }

    public void Dispose()
    {
        Log.RemoveSink(Registro);
        Clock.Current = relogioAntes;
        AppServices.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
    }
}
