using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Services;

/// <summary>
/// The game-services component (tag "google", one kept across loads). Every report is
/// fire-and-forget: a failure of the service is swallowed so it never interrupts the caller.
/// </summary>
public sealed class PlayGamesScript : Behaviour
{
    /// <summary>The service behind the reports, kept by the world for the run; the local stand-in unless a host installs another.</summary>
    public static IGameServices Servico
    {
        get => World.Current.Service<ServicesState>().Service;
        set => World.Current.Service<ServicesState>().Service = value;
    }

    protected override void Awake()
    {
        if (World.FindAllWithTag("google").Length > 1)
        {
            World.Destroy(GameObject);
            return;
        }
        World.KeepAcrossLoads(GameObject);
    }

    protected override void Start()
    {
        if (!GameObject.IsDestroyed)
        {
            LogIn();
        }
    }

    public void LogIn() => Seguro(() => Servico.SignIn());

    public static void LiberarConquista(string id)
    {
        Seguro(() => Servico.UnlockAchievement(id));
    }

    public static void AddLeaderboard(string leadeID, long score)
    {
        Seguro(() => Servico.PostScore(leadeID, score));
    }

    public static void MostrarConquistas() => Seguro(() => Servico.ShowAchievements());

    public static void MostrarLeaderBoard() => Seguro(() => Servico.ShowLeaderboards());

    static void Seguro(Action chamada)
    {
        try
        {
            chamada();
        }
        catch (Exception erro)
        {
            Log.Info($"game services call ignored: {erro.Message}", "services");
        }
    }
}
