using System.Numerics;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Menus;

/// <summary>
/// A fresh world with the game's scenes, an English run, a store in memory and a scripted pad, mouse and
/// keys. Today's login reward counts as paid, so the menu opens without its pop-up unless a test clears "lastDay".
/// </summary>
sealed class MenuWorld : IDisposable
{
    public MenuWorld(string language = "en")
    {
        World = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        PlayerPrefs.SetString("lastDay", DayClock.Today());
        AppServices.OverrideLanguage(language);
        Input = new ScriptedInput { WindowSize = new Vector2(1920, 1080) };
        World.System<UiSystem>().Source = Input;
        SceneList.Register(World.Scenes);
        Log.AddSink(LogSink);
    }

    public World World { get; }
    public ScriptedInput Input { get; }
    public RecordingLogSink LogSink { get; } = new();
    public UiSystem Ui => World.System<UiSystem>();

    /// <summary>The open menu's navigation and garage display, as a player's clicks reach them.</summary>
    public MenuNavigation Navigation => World.FindObjectOfType<MenuNavigation>()!;

    public GarageDisplay Showcase => World.FindObjectOfType<GarageDisplay>()!;

    public void Open(string scene)
    {
        World.Scenes.LoadSceneNow(scene);
        Advance(0.1f);
    }

    public void Advance(float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            World.Step(1f / 60f);
        }
    }

    /// <summary>Taps a pad button and lets two frames pass.</summary>
    public void Play(GamepadButton button)
    {
        Input.TapButton(button);
        Advance(2f / 60f);
    }

    public GameObject? FindObject(string name) => World.Objects.FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);

    public void Dispose()
    {
        Log.RemoveSink(LogSink);
        AppServices.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
    }
}
