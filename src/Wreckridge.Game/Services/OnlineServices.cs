using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Services;

/// <summary>
/// The game-services component (tag "google", one kept across loads). Every report is
/// fire-and-forget: a failure of the service is swallowed so it never interrupts the caller.
/// </summary>
public sealed class OnlineServices : Behaviour
{
    /// <summary>The service behind the reports, kept by the world for the run; the local stand-in unless a host installs another.</summary>
    public static IGameServices Service
    {
        get => World.Current.Service<ServicesState>().Service;
        set => World.Current.Service<ServicesState>().Service = value;
    }

    /// <summary>The local stand-in when it is the service, for the scenes' parts that answer it; null under another service.</summary>
    public static LocalGameServices? Local => Service as LocalGameServices;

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

    public void LogIn() => Safely(() => Service.SignIn());

    public static void UnlockAchievement(string id)
    {
        Safely(() => Service.UnlockAchievement(id));
    }

    public static void AddLeaderboard(string leaderboardId, long score)
    {
        Safely(() => Service.PostScore(leaderboardId, score));
    }

    public static void ShowAchievements() => Safely(() => Service.ShowAchievements());

    public static void ShowLeaderboard() => Safely(() => Service.ShowLeaderboards());

    static void Safely(Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Log.Info($"game services call ignored: {error.Message}", "services");
        }
    }
}
