/*
 * Pure lookups that turn an action, a desktop binding or a gamepad button into display text.
 * Nothing is stored, so after a language change the caller has to ask again with the new flag. A
 * value without its own case falls back to its raw name instead of failing.
 */
using Wreckridge.Platform.Input;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>How actions, keys and buttons read on the controls page, in both languages.</summary>
public static class NomesDeControles
{
    /// <summary>
    /// Matches the action's exact, case-sensitive name, so renaming an action without changing its
    /// case here makes the raw name show in both languages.
    /// </summary>
    public static string Acao(InputAction acao, bool port) => acao.Name switch
    {
        "move up" => port ? "Para cima" : "Drive up",
        "move down" => port ? "Para baixo" : "Drive down",
        "move left" => port ? "Para a esquerda" : "Drive left",
        "move right" => port ? "Para a direita" : "Drive right",
        "fire" => port ? "Atirar" : "Fire",
        "equipment" => port ? "Equipamento" : "Equipment",
        "switch side guns" => port ? "Armas laterais" : "Side guns",
        "pause" => port ? "Pausa" : "Pause",
        _ => acao.Name,
    };

    /// <summary>
    /// The mouse button is tested first; the key is read only when none of these three matches.
    /// </summary>
    public static string Entrada(DeskInput entrada, bool port) => entrada.Mouse switch
    {
        MouseButton.Left => port ? "Mouse esq." : "Left mouse",
        MouseButton.Right => port ? "Mouse dir." : "Right mouse",
        MouseButton.Middle => port ? "Mouse meio" : "Middle mouse",
        _ => Tecla(entrada.Key, port),
    };

    /// <summary>
    /// The digit case subtracts Digit0, which relies on the ten digit members being consecutive and
    /// ascending: Digit7 gives 7, shown as "7".
    /// </summary>
    static string Tecla(Key tecla, bool port) => tecla switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((int)(tecla - Key.Digit0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Key.Space => port ? "Espaço" : "Space",
        Key.Escape => "Esc",
        Key.Up => port ? "Seta p/ cima" : "Up arrow",
        Key.Down => port ? "Seta p/ baixo" : "Down arrow",
        Key.Left => port ? "Seta esq." : "Left arrow",
        Key.Right => port ? "Seta dir." : "Right arrow",
        _ => tecla.ToString(),
    };

    /// <summary>
    /// Takes no language flag, so these labels are the same in Portuguese and English.
    /// </summary>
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
