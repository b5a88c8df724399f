/*
 * Builds the tutorial's lesson panels under one parent and returns their GameObjects to the scene,
 * which wires them to the portal hint and the tutorial director. Build picks the language,
 * prepares the glyph prompts, then gives each lesson its title, device texts and prompts. The
 * gamepad text is a function of the pad style because the shooting lesson names its buttons
 * through PadName.
 */
using Wreckridge.Game.Menus.Prompts;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The four lesson panels with their texts for keys and mouse, a gamepad, and touch, in both languages,
/// and under each the glyphs of what it asks for, as bound, on the device in use.
/// </summary>
public static class LessonPanels
{
    /// <summary>
    /// All members share one type, so swapping two still compiles but shows a lesson at the wrong
    /// stage.
    /// </summary>
    public sealed record Panels(GameObject Movement, GameObject Fuel, GameObject Shot, GameObject Survival);

    public static Panels Build(RectTransform parent)
    {
        // Read once and captured by the gamepad functions, so these texts keep the language in
        // force at this call.
        var texts = GameTexts.For(Economy.IsPortuguese());
        var drive = new Prompt(Prompts.Drive, static t => t.PromptDrive);
        var aim = new Prompt(Prompts.Aim, static t => t.PromptAim);
        var fire = new Prompt(Prompts.Of(InputBindings.Fire), static t => t.ActionFire);
        var movement = TutorialScreens.Lesson(parent, "canvasMovimento",
            texts.DriveLessonTitle,
            texts.DriveLessonKeyboard,
            _ => texts.DriveLessonGamepad,
            texts.DriveLessonTouch,
            drive);
        var fuel = TutorialScreens.Lesson(parent, "canvasGasTutorial",
            texts.FuelLessonTitle,
            texts.FuelLessonKeyboard,
            _ => texts.FuelLessonGamepad,
            texts.FuelLessonTouch,
            drive);
        var shot = TutorialScreens.Lesson(parent, "canvasShot",
            texts.ShootLessonTitle,
            texts.ShootLessonKeyboard,
            style => texts.ShootLessonGamepad(PadName(InputBindings.Equipment, style, texts), PadName(InputBindings.SwitchSideGuns, style, texts)),
            texts.ShootLessonTouch,
            aim, fire, new Prompt(Prompts.Of(InputBindings.Equipment), static t => t.ActionEquipment),
            new Prompt(Prompts.Of(InputBindings.SwitchSideGuns), static t => t.ActionSideGuns));
        var survival = TutorialScreens.Lesson(parent, "canvasSurvival",
            texts.SurviveLessonTitle,
            texts.SurviveLessonKeyboard,
            _ => texts.SurviveLessonGamepad,
            texts.SurviveLessonTouch,
            aim, fire);
        return new Panels(movement.GameObject, fuel.GameObject, shot.GameObject, survival.GameObject);
    }

    /// <summary>
    /// Names the first bound button only, for the layout of the given style; with no buttons it
    /// returns a dash instead of indexing an empty list.
    /// </summary>
    static string PadName(InputAction action, PromptStyle style, GameTexts texts) =>
        action.Buttons.Count > 0 ? PadLabels.Name(action.Buttons[0], Prompts.LayoutOf(style), texts) : "—";
}
