/*
 * Checks that on-screen prompts follow the current bindings and the device last used. Prompts.Of
 * turns an action into a function from PromptStyle to Glyph, so one prompt can be asked again
 * whenever the style changes. ButtonGlyphs then draws a glyph as a sprite, and PadLabels gives a
 * button's printed name. Most tests call these directly; the last one builds a live row and lesson
 * and steps the UI through several device changes.
 */
using Wreckridge.Game.Menus.Prompts;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Services;
using Wreckridge.Tests.UI;

namespace Wreckridge.Tests.Menus;

public sealed class PromptTests : IDisposable
{
    readonly SettingsFolder settings = new();

    /// <summary>
    /// InputBindings is static and one test here rebinds Equipment, so the settings are reopened
    /// for each test instance and not once for the class.
    /// </summary>
    public PromptTests() => settings.Reopen();

    public void Dispose() => settings.Dispose();

    public static TheoryData<PromptStyle, Glyph> FireGlyphs => new()
    {
        { PromptStyle.Keyboard, new Glyph(GlyphKind.Mouse, Mouse: MouseButton.Left) },
        { PromptStyle.Xbox, new Glyph(GlyphKind.PadButton, Button: GamepadButton.RightTrigger, Layout: GamepadLayout.Xbox) },
        { PromptStyle.PlayStation, new Glyph(GlyphKind.PadButton, Button: GamepadButton.RightTrigger, Layout: GamepadLayout.PlayStation) },
    };

    [Theory]
    [MemberData(nameof(FireGlyphs))]
    public void An_action_shows_its_first_binding_on_the_device_in_use(PromptStyle style, Glyph glyph) =>
        Assert.Equal(glyph, Prompts.Of(InputBindings.Fire)(style));

    /// <summary>
    /// The key goes into slot 0, the binding a keyboard prompt shows, while the pad overload takes
    /// no slot. Both results must be true, since a refused rebind would leave the old glyph in
    /// place.
    /// </summary>
    [Fact]
    public void A_rebound_action_shows_its_new_key_and_button()
    {
        Assert.True(Rebinding.TryBind(InputBindings.Equipment, 0, new DeskInput(Key.F), out _));
        Assert.True(Rebinding.TryBind(InputBindings.Equipment, GamepadButton.FaceUp, out _));

        Assert.Equal(new Glyph(GlyphKind.Key, "F"), Prompts.Of(InputBindings.Equipment)(PromptStyle.Keyboard));
        Assert.Equal(GamepadButton.FaceUp, Prompts.Of(InputBindings.Equipment)(PromptStyle.Xbox).Button);
    }

    [Theory]
    [InlineData(GamepadButton.FaceDown, "A", "Cross")]
    [InlineData(GamepadButton.FaceRight, "B", "Circle")]
    [InlineData(GamepadButton.RightShoulder, "RB", "R1")]
    [InlineData(GamepadButton.LeftTrigger, "LT", "L2")]
    [InlineData(GamepadButton.Start, "Start", "Options")]
    public void A_pad_button_reads_as_its_layout_prints_it(GamepadButton button, string xbox, string playStation) =>
        Assert.Equal((xbox, playStation), (PadLabels.Name(button, GamepadLayout.Xbox), PadLabels.Name(button, GamepadLayout.PlayStation)));

    /// <summary>
    /// Takes every GamepadButton in two layouts, so a button added to the enum is covered without
    /// touching the test. Names must differ even between layouts, as in glyphPadXboxFaceDown and
    /// glyphPadPlayStationFaceDown; the shared height lets the pictures stand in one row.
    /// </summary>
    [Fact]
    public void Each_glyph_draws_a_picture_of_its_own()
    {
        Glyph[] glyphs =
        [
            new(GlyphKind.Key, "Enter"), new(GlyphKind.Mouse), new(GlyphKind.LeftStick), new(GlyphKind.RightStick, Layout: GamepadLayout.PlayStation),
            .. Enum.GetValues<GamepadButton>().SelectMany(b => new Glyph[] { new(GlyphKind.PadButton, Button: b), new(GlyphKind.PadButton, Button: b, Layout: GamepadLayout.PlayStation) }),
        ];

        var sprites = glyphs.Select(ButtonGlyphs.Draw).ToList();

        Assert.All(sprites, s => Assert.Equal(ButtonGlyphs.Height, s.Height));
        Assert.Equal(sprites.Count, sprites.Select(s => s.Name).Distinct().Count());
    }

    [Fact]
    public void A_row_and_a_lesson_switch_to_the_pad_and_its_layout_the_moment_it_is_used_and_back()
    {
        var ui = new UiFixture();
        var row = PromptRow.Build(ui.Root, "Row", default, 300, 28, new Prompt(Prompts.Of(InputBindings.Submit), static t => t.PlayAgain));
        var text = UiBuilder.CreateText(ui.Root, "Lesson", "", 30, new System.Numerics.Vector2(400, 60));
        row.GameObject.AddComponent(new LessonPanel
        {
            txtInstruction = text,
            keyboardText = "keys",
            controlText = style => style.ToString(),
            touchText = "touch",
        });
        // The Image is fetched once and read after each change, so the row has to swap the sprite
        // on it; a rebuilt row would leave this reference stale.
        var glyph = row.GetComponentInChildren<Image>()!;
        var seen = new List<(string Glyph, string Text)>();
        // Runs a single step before reading, which holds the row and the lesson to switching
        // within the frame that sees the press.
        void Look()
        {
            ui.Step();
            seen.Add((glyph.Sprite!.Name, text.Value));
        }

        Look();
        // The pad's name is set before the tap, so the layout is right when the press makes the
        // pad the device in use. At the end the name stays as it was and Key.Down alone brings the
        // keyboard prompts back: the last press decides, not a connected pad.
        ui.Input.GamepadName = "DualSense Wireless Controller";
        ui.Input.TapButton(GamepadButton.DPadDown);
        Look();
        ui.Input.GamepadName = "Xbox Wireless Controller";
        ui.Input.TapButton(GamepadButton.DPadDown);
        Look();
        ui.Input.Tap(Key.Down);
        Look();

        Assert.Equal([("glyphKeyEnter", "keys"), ("glyphPadPlayStationFaceDown", "PlayStation"), ("glyphPadXboxFaceDown", "Xbox"), ("glyphKeyEnter", "keys")], seen);
    }
}
