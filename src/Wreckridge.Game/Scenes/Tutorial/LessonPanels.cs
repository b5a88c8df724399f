using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>The four lesson panels with their texts for keys and mouse, a gamepad, and touch, in both languages.</summary>
public static class LessonPanels
{
    public sealed record Panels(GameObject Movement, GameObject Fuel, GameObject Shot, GameObject Survival);

    public static Panels Build(RectTransform parent)
    {
        var texts = GameTexts.For(Economy.IsPortuguese());
        var movement = TutorialScreens.Lesson(parent, "canvasMovimento",
            texts.DriveLessonTitle,
            texts.DriveLessonKeyboard,
            texts.DriveLessonGamepad,
            texts.DriveLessonTouch);
        var fuel = TutorialScreens.Lesson(parent, "canvasGasTutorial",
            texts.FuelLessonTitle,
            texts.FuelLessonKeyboard,
            texts.FuelLessonGamepad,
            texts.FuelLessonTouch);
        var shot = TutorialScreens.Lesson(parent, "canvasShot",
            texts.ShootLessonTitle,
            texts.ShootLessonKeyboard,
            texts.ShootLessonGamepad,
            texts.ShootLessonTouch);
        var survival = TutorialScreens.Lesson(parent, "canvasSurvival",
            texts.SurviveLessonTitle,
            texts.SurviveLessonKeyboard,
            texts.SurviveLessonGamepad,
            texts.SurviveLessonTouch);
        return new Panels(movement.GameObject, fuel.GameObject, shot.GameObject, survival.GameObject);
    }
}
