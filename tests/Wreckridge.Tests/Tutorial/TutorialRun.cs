using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Core;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Tutorial;

/// <summary>The real "Tutorial" scene in a menu world, with the moves a player makes: pick, drive onto things, shoot.</summary>
sealed class TutorialRun : IDisposable
{
    public TutorialRun(Action? before = null)
    {
        Menu = new MenuWorld();
        before?.Invoke();
        Menu.Open("Tutorial");
        Script = Menu.World.FindObjectOfType<TutorialDirector>()!;
    }

    public MenuWorld Menu { get; }
    public TutorialDirector Script { get; }
    public World World => Menu.World;

    public GameObject Vehicle => Script.playerRef!;

    public void Advance(float seconds) => Menu.Advance(seconds);

    public void Choose(int id)
    {
        Script.OnNewVehicleClick(id);
        Script.OnVehicleChosenClick();
        Advance(0.2f);
    }

    /// <summary>Puts the vehicle on the portal's mouth and waits out the teleport.</summary>
    public void Cross(PortalSystem portal)
    {
        Place(portal.tfPortalIn!.Position);
        Advance(2.5f);
    }

    public void Place(System.Numerics.Vector3 location)
    {
        Vehicle.Transform.Position = location;
        Advance(0.1f);
    }

    public int Tally(string tag) => World.FindAllWithTag(tag).Length;

    public void CollectCans(int howMany)
    {
        foreach (var can in World.FindAllWithTag("pickup").Take(howMany))
        {
            Place(can.Transform.Position);
        }
        Advance(0.5f);
    }

    public void DestroyTargets(int howMany)
    {
        foreach (var target in World.FindAllWithTag("target").Take(howMany))
        {
            target.GetComponent<TutorialTarget>()!.TakeDamage(1000);
        }
        Advance(0.5f);
    }

    /// <summary>Every lesson before the waves: after this the practice survival runs.</summary>
    public void UntilSurvival(int vehicle = 0)
    {
        Choose(vehicle);
        Cross(Script.portalOutOfMovement!);
        Advance(0.6f);
        CollectCans(4);
        Cross(Script.portalOutOfGasoline!);
        Advance(0.6f);
        DestroyTargets(6);
        Cross(Script.portalOutOfPractice!);
    }

    /// <summary>Shoots every live practice enemy each <paramref name="killEvery"/> seconds until the completion screen shows; returns the most alive at once.</summary>
    public int BeatTheWaves(float limit = 120f, float killEvery = 0.5f)
    {
        var maximum = 0;
        var frames = (int)MathF.Round(killEvery * 60);
        for (var t = 0f; t < limit && !Script.TutorialCompleteScreen!.ActiveSelf; t += 1f / 60f)
        {
            World.Step(1f / 60f);
            var alive = World.FindAllWithTag("enemy");
            maximum = Math.Max(maximum, alive.Length);
            if ((int)(t * 60) % frames == 0)
            {
                foreach (var enemy in alive)
                {
                    enemy.GetComponent<Enemy>()?.TakeDamage(100);
                }
            }
        }
        return maximum;
    }

    public void Dispose() => Menu.Dispose();
}
