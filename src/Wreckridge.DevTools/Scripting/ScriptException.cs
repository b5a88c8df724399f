namespace Wreckridge.DevTools.Scripting;

/// <summary>A menu script that cannot be read: the run does not start.</summary>
sealed class ScriptException(string message) : Exception(message);
