using System.Numerics;

namespace Wreckridge.DevTools.Scripting;

/// <summary>One line of a menu script: what to do, its argument, and where it stands in the file.</summary>
sealed record ScriptStep(int Line, string Source, ScriptVerb Verb, string Argument, float Seconds = 0f, Vector2 Stick = default);

enum ScriptVerb
{
    Wait,
    Click,
    Key,
    Hold,
    Expect,
    Focused,
    Screenshot,
    Pad,
    Stick,
    Trigger,
    Gamepad,
    Screen,
}
