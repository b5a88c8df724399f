namespace Wreckridge.Platform.Core;

/// <summary>A background scene load, read by loading screens for their progress bar.</summary>
public sealed class SceneLoad(string sceneName)
{
    public string SceneName { get; } = sceneName;

    /// <summary>0 to 0.9 while loading, 1 once the scene is active.</summary>
    public float Progress { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;
    public bool IsDone { get; private set; }

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
    }
}
