using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>
/// A fixed label of the match in both languages: a language picked in the pause's settings shows on the
/// HUD and the pause, result and outcome screens at once, not only from the next match.
/// </summary>
public sealed class TextoTraduzido : Behaviour
{
    public Text? texto;
    public Func<GameTexts, string>? text;
    bool? emPortugues;

    /// <summary>Writes the label in the language of the moment and keeps it in step.</summary>
    public static Text Em(Text texto, Func<GameTexts, string> text)
    {
        texto.GameObject.AddComponent(new TextoTraduzido { texto = texto, text = text }).Atualizar();
        return texto;
    }

    protected override void OnEnable() => Atualizar();

    protected override void Update() => Atualizar();

    void Atualizar()
    {
        var port = Economia.LinguagemEmPort();
        if (texto is not null && text is not null && port != emPortugues)
        {
            emPortugues = port;
            texto.Value = text(GameTexts.For(port));
        }
    }
}
