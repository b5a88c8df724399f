/*
 * Tries each lesson panel with its keyboard, Xbox, PlayStation and touch text, in two languages
 * and two window sizes. For each text it steps the menu, reads the visible elements back through
 * VisibleUi with real font measurements, and compares the title's box with the instruction's.
 */
using System.Numerics;
using Wreckridge.Desktop.Ui;
using Wreckridge.DevTools.Scripting;
using Wreckridge.Game.Menus.Prompts;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Desktop;

/// <summary>The tutorial's lesson panels laid out with the real font: every instruction fits under its title.</summary>
public sealed class LessonPanelLayoutTests
{
    /// <summary>
    /// Static, so the font is loaded once for all the rows.
    /// </summary>
    static readonly FontMeasure Font = FontMeasure.Load(UiFont.DefaultPath);

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("en", 1280, 800)]
    [InlineData("pt", 1280, 720)]
    [InlineData("pt", 1280, 800)]
    public void Every_lesson_text_for_every_device_fits_its_box_and_stays_off_the_title(string language, int width, int height)
    {
        using var menu = new MenuWorld(language);
        AppServices.Attach(new CountingHost());
        // Set before the scene opens, so the tutorial is laid out at this size from its first
        // frame.
        menu.Input.WindowSize = new Vector2(width, height);
        menu.Open("Tutorial");
        foreach (var name in (string[])["canvasMovimento", "canvasGasTutorial", "canvasShot", "canvasSurvival"])
        {
            var panel = menu.World.Objects.First(o => o.Name == name && o.GetComponent<LessonPanel>() is not null).GetComponent<LessonPanel>()!;
            panel.GameObject.SetActive(true);
            foreach (var text in (string[])[panel.keyboardText, panel.controlText(PromptStyle.Xbox), panel.controlText(PromptStyle.PlayStation), panel.touchText])
            {
                panel.txtInstruction!.Value = text;
                // One frame lets the menu take in the new text before the layout is read.
                menu.Advance(1f / 60f);
                // Keeps the elements whose grandparent is this panel, so that Single below cannot
                // meet the same names in another panel.
                var shown = new VisibleUi(Font).Read(menu.World).Where(e => e.Object.Transform.Parent?.Parent?.GameObject == panel.GameObject).ToList();
                var title = shown.Single(e => e.Name == "txtTitulo").Layout!.Value;
                var instruction = shown.Single(e => e.Name == "txtInstrucao").Layout!.Value;

                Assert.False(instruction.Clipped, $"{name}: \"{text}\" is cut");
                // Y grows downwards: the title's bottom edge may pass the instruction's top by at
                // most one pixel, which leaves room for rounding.
                Assert.True(title.Rect.Max.Y <= instruction.Rect.Y + 1, $"{name}: \"{text}\" runs into the title");
            }
            // Hidden again so that one panel is tested at a time.
            panel.GameObject.SetActive(false);
        }
    }
}
