using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>Shows one line picked at random from the language's list each time it starts; an empty list shows nothing.</summary>
public sealed class EasterEggText : Behaviour
{
    public Text? txtEaster;
    public string[] textosPort = [];
    public string[] textosIngles = [];

    protected override void OnEnable() => IniciarEaster();

    public void IniciarEaster()
    {
        var textos = Economia.LinguagemEmPort() ? textosPort : textosIngles;
        txtEaster?.Value = textos.Length == 0 ? "" : textos[RandomNum(textos.Length)];
    }

    public static int RandomNum(int tamanhoString) => Random.Shared.Next(tamanhoString);
}
