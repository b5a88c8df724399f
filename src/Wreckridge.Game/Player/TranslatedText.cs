using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>
/// A fixed label of the match in both languages: a language picked in the pause's settings shows on the
/// HUD and the pause, result and outcome screens at once, not only from the next match.
/// </summary>
public sealed class TranslatedText : Behaviour
{
    public Text? target;
    public Func<GameTexts, string>? text;
    bool? inPortuguese;

    /// <summary>Writes the label in the language of the moment and keeps it in step.</summary>
    public static Text Bind(Text target, Func<GameTexts, string> text)
    {
        target.GameObject.AddComponent(new TranslatedText { target = target, text = text }).Refresh();
        return target;
    }

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    void Refresh()
    {
        var port = Economy.IsPortuguese();
        if (target is not null && text is not null && port != inPortuguese)
        {
            inPortuguese = port;
            target.Value = text(GameTexts.For(port));
        }
    }
}
