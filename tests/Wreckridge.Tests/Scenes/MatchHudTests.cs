using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus.Settings;
using Wreckridge.Game.Scenes;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Scenes;

/// <summary>
/// The match's panels give way to an enemy behind them on screen, the achievement toast among them; the start
/// countdown over them allocates nothing.
/// </summary>
[Collection(RunAlone.Name)]
public sealed class MatchHudTests : IDisposable
{
    const float Frame = 1f / 60f;

    public void Dispose()
    {
        PlayerPrefs.Close();
        SoundLibrary.Default.Muted = false;
        AppServices.Reset();
    }

    [Fact]
    public void The_achievement_toast_fades_while_an_enemy_is_under_it_and_comes_back_when_it_leaves()
    {
        var world = LoadedMap.Load(SceneList.Maps[0].Name);
        Advance(world, 30);
        var warning = world.FindObjectOfType<AchievementNotice>()!;
        warning.Enqueue("achievement_combo_x2");
        Advance(world, 40);
        var panel = warning.panel!.GetComponent<RectTransform>()!;
        // The panels that give way fade through a group of their own.
        var group = panel.GetComponent<CanvasGroup>();
        Assert.NotNull(group);
        Assert.Equal(1f, group.Alpha);

        var enemy = new GameObject("inimigo") { Tag = "enemy" };
        enemy.Transform.Position = OnGroundUnder(world, panel.ScreenRect);
        Advance(world, 30);
        Assert.True(group.Alpha < 0.5f, $"alpha {group.Alpha} with an enemy under the toast");

        enemy.Transform.Position += new Vector3(500, 0, 500);
        Advance(world, 30);
        Assert.Equal(1f, group.Alpha);
    }

    /// <summary>A slow machine's first frames take seconds of game time, so the countdown runs on into the match.</summary>
    [Fact]
    public void The_start_countdown_allocates_nothing_once_the_match_runs()
    {
        SoundLibrary.Default.Muted = true;
        // A first countdown makes what the run makes once (muted sounds in the shared library, types set up
        // on first use), which another test may or may not have made already, depending on the order.
        Advance(LoadedMap.Load(SceneList.Maps[0].Name), 292);
        var world = LoadedMap.Load(SceneList.Maps[0].Name);
        Advance(world, 2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Advance(world, 290);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_pause_panel_opens_on_resume_and_its_settings_page_gives_the_focus_back_to_settings()
    {
        var world = LoadedMap.Load(SceneList.Maps[0].Name);
        Advance(world, 2);
        var ui = world.System<UiSystem>();

        world.FindObjectOfType<PauseControl>()!.Pause();
        Advance(world, 2);
        Assert.Equal("btnContinuar", ui.Selected?.GameObject.Name);

        world.Objects.First(o => o.Name == "btnSettings").GetComponent<Button>()!.OnPointerClick(new PointerEvent(PointerEvent.MouseId));
        Advance(world, 2);
        world.FindObjectOfType<PauseSettings>()!.Close();
        Advance(world, 2);
        Assert.Equal("btnSettings", ui.Selected?.GameObject.Name);
    }

    static void Advance(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(Frame);
        }
    }

    /// <summary>Where an enemy stands whose head the camera shows at the middle of <paramref name="target"/> (UI pixels from the bottom left).</summary>
    static Vector3 OnGroundUnder(World world, Rect target)
    {
        var camera = world.FindObjectOfType<CameraRig>()!;
        var screen = world.System<UiSystem>().ScreenSize;
        var middle = new Vector2(target.X + target.Width / 2, screen.Y - (target.Y + target.Height / 2));
        var head = camera.ScreenToPlane(middle, screen, 1f) ?? throw new InvalidOperationException($"the camera shows no ground at {middle}");
        return head - Vector3.UnitY;
    }
}
