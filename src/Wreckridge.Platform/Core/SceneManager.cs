using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Core;

/// <summary>
/// Scenes by name, each built by a registered builder. A load replaces the open scene at the end
/// of the frame it was asked in (objects kept across loads stay); a background load reports progress
/// rising to 0.9 over a few frames, then activates when allowed.
/// </summary>
public sealed class SceneManager(World world)
{
    const float BackgroundProgressPerFrame = 0.15f;

    readonly Dictionary<string, Action> builders = [];
    string? pendingName;
    SceneLoad? background;

    public string ActiveSceneName { get; private set; } = "";

    /// <summary>The scene open before the active one; empty for the first.</summary>
    public string PreviousSceneName { get; private set; } = "";

    /// <summary>Raised after a scene is built, with its name.</summary>
    public event Action<string>? SceneLoaded;

    public void Register(string name, Action build) => builders[name] = build;

    public bool Exists(string name) => builders.ContainsKey(name);

    /// <summary>Replaces the open scene at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error($"Scene '{name}' is not registered", "scene");
            return;
        }
        pendingName = name;
    }

    /// <summary>Builds a scene at once: the program's first scene, before any frame runs.</summary>
    public void LoadSceneNow(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error($"Scene '{name}' is not registered", "scene");
            return;
        }
        Build(name);
    }

    /// <summary>Starts a background load; activation waits for <see cref="SceneLoad.AllowSceneActivation"/>.</summary>
    public SceneLoad? LoadSceneAsync(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error($"Scene '{name}' is not registered", "scene");
            return null;
        }
        background = new SceneLoad(name);
        return background;
    }

    internal void ApplyPending()
    {
        if (background is { } load)
        {
            if (load.Progress < 0.9f)
            {
                load.Progress = Math.Min(0.9f, load.Progress + BackgroundProgressPerFrame);
            }
            else if (load.AllowSceneActivation)
            {
                background = null;
                Build(load.SceneName);
                load.Finish();
                return;
            }
        }
        if (pendingName is { } name)
        {
            pendingName = null;
            Build(name);
        }
    }

    void Build(string name)
    {
        world.DestroyAllExceptPersistent();
        PreviousSceneName = ActiveSceneName;
        ActiveSceneName = name;
        builders[name]();
        SceneLoaded?.Invoke(name);
    }
}
