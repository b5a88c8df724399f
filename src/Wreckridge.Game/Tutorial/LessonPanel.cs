using Wreckridge.Game.Menus.Prompts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Tutorial;

/// <summary>
/// A lesson's instruction panel: it says what to press on the device used last, for a pad in its own
/// layout's names, and changes when the player switches; its row of glyphs follows on its own.
/// </summary>
public sealed class LessonPanel : Behaviour
{
    public Text? txtInstruction;
    public string keyboardText = "";
    public Func<PromptStyle, string> controlText = static _ => "";
    public string touchText = "";

    PromptStyle? shown;

    protected override void OnEnable() => shown = null;

    protected override void Update()
    {
        if (World.FindSystem<UiSystem>() is not { } ui || txtInstruction is null)
        {
            return;
        }
        var style = Prompts.StyleOf(ui.Input);
        if (style == shown)
        {
            return;
        }
        shown = style;
        txtInstruction.Value = TextFor(style);
    }

    public string TextFor(PromptStyle style) => style switch
    {
        PromptStyle.Xbox or PromptStyle.PlayStation => controlText(style),
        PromptStyle.Touch => touchText,
        _ => keyboardText,
    };
}
