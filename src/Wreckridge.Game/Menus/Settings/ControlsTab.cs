/*
 * Lays out a table with a row per rebindable action and a button per slot, where slot -1 is the
 * gamepad's and 0 upwards are the desk slots. A click hands action and slot to InputCapture, which
 * tries the binding and raises Finished; Show then rewrites the labels from the live bindings. The
 * labels are only a view, so whatever changes a binding must lead to Show.
 */
using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// The controls page: every match action with its two keys or mouse buttons and its gamepad button, each
/// a button that waits for the new one; a clash is refused and said; a reset; the on-screen layout editor.
/// </summary>
public static class ControlsTab
{
    const float RowHeight = 60;
    static readonly Vector2 SlotSize = new(300, 52);

    public static void Build(SettingRows lines, SettingsDialogs dialogs)
    {
        var port = lines.Port;
        var page = lines.Page;
        // Two lines of room: "already used by" names two actions, and Portuguese names run long.
        var warning = MenuStyle.TextBlock(page, "txtBindingMessage", "", 28, new Vector2(760, 90), Vector2.Zero);
        warning.Wrap = true;
        warning.Color = MenuStyle.Focus;
        MenuStyle.Anchor(warning.RectTransform, new Vector2(0.5f, 0), new Vector2(480, 50));
        var (card, _, _) = dialogs.Card("CardCapture",
            GameTexts.For(port).PressNewBinding);
        // Lives on the page's own object, so disabling the page drops a capture still waiting. It
        // needs both the dialogs and the card, or Capture returns at once.
        var capture = page.GameObject.AddComponent(new InputCapture { dialogs = dialogs, card = card, warning = warning, port = port });

        Header(page, GameTexts.For(port).ActionColumn, -420);
        Header(page, GameTexts.For(port).FirstKeyColumn, -20);
        Header(page, GameTexts.For(port).SecondKeyColumn, 300);
        Header(page, GameTexts.For(port).GamepadColumn, 620);
        var actions = InputBindings.Rebindable;
        var labels = new List<(Text Rotulo, InputAction Acao, int Vaga)>();
        for (var i = 0; i < actions.Length; i++)
        {
            var action = actions[i];
            // Rows run down from the top edge: row 0 is at -100, row 2 at -220.
            var y = -100 - (i * RowHeight);
            var name = MenuStyle.TextBlock(page, "txtAction" + i, ControlNames.ActionName(action, port), 36, new Vector2(440, 56), Vector2.Zero,
                TextAlignment.MiddleLeft);
            MenuStyle.Anchor(name.RectTransform, new Vector2(0.5f, 1), new Vector2(-420, y));
            for (var slot = -1; slot < Rebinding.DeskSlots; slot++)
            {
                // The click handlers would otherwise share the loop's variable and pass its final
                // value, Rebinding.DeskSlots, whichever button was clicked.
                var target = slot;
                // Slot -1 lands at 620, slot 0 at -20 and slot 1 at 300, the same numbers as the
                // headers above.
                var x = slot < 0 ? 620 : -20 + (slot * 320);
                var button = MenuStyle.MakeButton(page, $"btnBind{i}_{(slot < 0 ? "pad" : slot.ToString(System.Globalization.CultureInfo.InvariantCulture))}",
                    "", SlotSize, Vector2.Zero, MenuStyle.Blue);
                MenuStyle.Anchor(MenuStyle.Holder(button), new Vector2(0.5f, 1), new Vector2(x, y));
                button.Clicked += () => capture.Capture(action, target);
                labels.Add((MenuStyle.Label(button), action, slot));
            }
        }
        void Show()
        {
            foreach (var (label, action, slot) in labels)
            {
                // An action may hold fewer desk inputs than there are slots; the count check gives
                // a dash instead of indexing past the end.
                label.Value = slot < 0
                    ? ControlNames.PadName(action, port)
                    : (slot < action.DeskInputs.Count ? ControlNames.InputName(action.DeskInputs[slot], port) : "—");
            }
        }
        capture.Finished += Show;
        lines.Refreshers.Add(Show);
        // Kept out of Show because a refused capture writes its message just before Finished runs
        // Show, which would wipe it at once.
        lines.Refreshers.Add(() => warning.Value = "");

        var restore = MenuStyle.MakeButton(page, "btnResetBindings", GameTexts.For(port).ResetBindings, new Vector2(420, 80), Vector2.Zero,
            MenuStyle.Red);
        MenuStyle.Anchor(MenuStyle.Holder(restore), new Vector2(0.5f, 0), new Vector2(-560, 50));
        restore.Clicked += () =>
        {
            // The defaults go in before Show, which reads the bindings as they stand.
            Rebinding.ResetToDefaults();
            warning.Value = GameTexts.For(port).BindingsReset;
            SceneSounds.PlaySoundInList("upgrade", 1f);
            Show();
        };
        var editor = MenuStyle.MakeButton(page, "btnTouchLayout", GameTexts.For(port).TouchControls, new Vector2(420, 80), Vector2.Zero,
            MenuStyle.Blue);
        MenuStyle.Anchor(MenuStyle.Holder(editor), new Vector2(0.5f, 0), new Vector2(-110, 50));
        LayoutEditor.Wire(editor, dialogs);
    }

    static void Header(RectTransform page, string text, float x)
    {
        var header = MenuStyle.TextBlock(page, "txtHeader" + x, text, 32, new Vector2(300, 50), Vector2.Zero,
            x < 0 ? TextAlignment.MiddleLeft : TextAlignment.MiddleCenter);
        header.Color = MenuStyle.Yellow;
        // Only the action header, at -420, is moved, to -490: being 300 wide it then begins at
        // -640, level with the 440 wide names centred on -420.
        MenuStyle.Anchor(header.RectTransform, new Vector2(0.5f, 1), new Vector2(x < -100 ? -490 : x, -40));
    }
}
