using System.Numerics;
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
        PlayerPrefs.SetString("lastDay", DataDoDia.Hoje());
        AppServices.OverrideLanguage(language);
        Input = new ScriptedInput { WindowSize = new Vector2(1920, 1080) };
        World.System<UiSystem>().Source = Input;
        Cenas.Registrar(World.Scenes);
        Log.AddSink(Registro);
    }

    public World World { get; }
    public ScriptedInput Input { get; }
    public RecordingLogSink Registro { get; } = new();
    public UiSystem Ui => World.System<UiSystem>();

    public void Abrir(string cena)
    {
        World.Scenes.LoadSceneNow(cena);
        Passar(0.1f);
    }

    public void Passar(float segundos)
    {
        for (var t = 0f; t < segundos; t += 1f / 60f)
        {
            World.Step(1f / 60f);
        }
    }

    /// <summary>Taps a pad button and lets two frames pass.</summary>
    public void Tocar(GamepadButton botao)
    {
        Input.TapButton(botao);
        Passar(2f / 60f);
    }

    public GameObject? Objeto(string nome) => World.Objects.FirstOrDefault(o => o.Name == nome && o.ActiveInHierarchy);

    public void Dispose()
    {
        Log.RemoveSink(Registro);
        AppServices.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
    }
}
