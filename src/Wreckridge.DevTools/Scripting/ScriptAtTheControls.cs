namespace Wreckridge.DevTools.Scripting;

/// <summary>Kept by the world while a menu script works the input, so the test scenes' own drivers keep their hands off it.</summary>
public sealed class ScriptAtTheControls
{
    public bool Playing { get; set; }
}
