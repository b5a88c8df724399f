using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>Shows one line picked at random from the language's list each time it starts; an empty list shows nothing.</summary>
public sealed class EasterEggText : Behaviour
{
    public Text? txtEaster;
    public string[] textsPortuguese = [];
    public string[] textsEnglish = [];

    protected override void OnEnable() => StartEaster();

    public void StartEaster()
    {
        var texts = Economy.IsPortuguese() ? textsPortuguese : textsEnglish;
        txtEaster?.Value = texts.Length == 0 ? "" : texts[RandomNumber(texts.Length)];
    }

    public static int RandomNumber(int stringLength) => Random.Shared.Next(stringLength);
}
