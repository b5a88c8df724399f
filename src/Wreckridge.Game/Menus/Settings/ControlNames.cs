using Wreckridge.Game.Texts;
using Wreckridge.Platform.Input;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>How actions, keys and buttons read on the controls page, in both languages.</summary>
public static class NomesDeControles
{
    public static string Acao(InputAction acao, bool port) => acao.Name switch
    {
        "move up" => GameTexts.For(port).ActionDriveUp,
        "move down" => GameTexts.For(port).ActionDriveDown,
        "move left" => GameTexts.For(port).ActionDriveLeft,
        "move right" => GameTexts.For(port).ActionDriveRight,
        "fire" => GameTexts.For(port).ActionFire,
        "equipment" => GameTexts.For(port).ActionEquipment,
        "switch side guns" => GameTexts.For(port).ActionSideGuns,
        "pause" => GameTexts.For(port).ActionPause,
        _ => acao.Name,
    };

    public static string Entrada(DeskInput entrada, bool port) => entrada.Mouse switch
    {
        MouseButton.Left => GameTexts.For(port).LeftMouse,
        MouseButton.Right => GameTexts.For(port).RightMouse,
        MouseButton.Middle => GameTexts.For(port).MiddleMouse,
        _ => Tecla(entrada.Key, port),
    };

    static string Tecla(Key tecla, bool port) => tecla switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((int)(tecla - Key.Digit0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Key.Space => GameTexts.For(port).SpaceKey,
        Key.Escape => "Esc",
        Key.Up => GameTexts.For(port).UpArrowKey,
        Key.Down => GameTexts.For(port).DownArrowKey,
        Key.Left => GameTexts.For(port).LeftArrowKey,
        Key.Right => GameTexts.For(port).RightArrowKey,
        _ => tecla.ToString(),
    };

    public static string Botao(GamepadButton botao) => botao switch
    {
        GamepadButton.FaceDown => "A",
        GamepadButton.FaceRight => "B",
        GamepadButton.FaceLeft => "X",
        GamepadButton.FaceUp => "Y",
        GamepadButton.DPadUp => "D-pad up",
        GamepadButton.DPadDown => "D-pad down",
        GamepadButton.DPadLeft => "D-pad left",
        GamepadButton.DPadRight => "D-pad right",
        GamepadButton.LeftShoulder => "LB",
        GamepadButton.RightShoulder => "RB",
        GamepadButton.LeftTrigger => "LT",
        GamepadButton.RightTrigger => "RT",
        GamepadButton.LeftStick => "L3",
        GamepadButton.RightStick => "R3",
        _ => botao.ToString(),
    };
}
