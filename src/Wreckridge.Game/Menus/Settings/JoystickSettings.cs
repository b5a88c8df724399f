using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>
/// The joystick style picker: one button per style (0 and 1 the fixed stick, 2 and 3 the floating one),
/// the chosen one tinted, the fixed stick's picture shown for the fixed styles. A stored style outside
/// the buttons is read as the nearest one.
/// </summary>
public sealed class ConfigurarJoySticks : Behaviour
{
    public const string Chave = StoreKeys.JoystickStyle;
    public const int Estilos = 4;

    public Image[] imgButtons = [];
    public GameObject? joyStickImg;
    public Color corSelecionado = new(1f, 0.92156863f, 0.015686275f, 1f);
    public Color corNaoSelecionado = new(0f, 0f, 0f, 1f);

    protected override void OnEnable() => CarregarInfo(PlayerPrefs.GetInt(Chave));

    public void CarregarInfo(int idSelecionado)
    {
        idSelecionado = Math.Clamp(idSelecionado, 0, Math.Max(0, imgButtons.Length - 1));
        for (var i = 0; i < imgButtons.Length; i++)
        {
            imgButtons[i].Color = i == idSelecionado ? corSelecionado : corNaoSelecionado;
        }
        joyStickImg?.SetActive(idSelecionado is 0 or 1);
    }

    public void CliqueBotao(int id)
    {
        PlayerPrefs.SetInt(Chave, Math.Clamp(id, 0, Estilos - 1));
        CarregarInfo(id);
    }
}
