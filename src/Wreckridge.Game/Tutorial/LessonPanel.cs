using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Tutorial;

/// <summary>A lesson's instruction panel: it says what to press on the device used last, and changes when the player switches.</summary>
public sealed class PainelDaLicao : Behaviour
{
    public Text? txtInstrucao;
    public string textoTeclado = "";
    public string textoControle = "";
    public string textoToque = "";

    InputDevice? mostrado;

    protected override void OnEnable() => mostrado = null;

    protected override void Update()
    {
        var dispositivo = World.FindSystem<UiSystem>()?.Input.LastDevice ?? InputDevice.KeyboardMouse;
        if (dispositivo == mostrado || txtInstrucao is null)
        {
            return;
        }
        mostrado = dispositivo;
        txtInstrucao.Value = Texto(dispositivo);
    }

    public string Texto(InputDevice dispositivo) => dispositivo switch
    {
        InputDevice.Gamepad => textoControle,
        InputDevice.Touch => textoToque,
        _ => textoTeclado,
    };
}
