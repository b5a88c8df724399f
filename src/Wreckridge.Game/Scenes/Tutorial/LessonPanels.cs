using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>The four lesson panels with their texts for keys and mouse, a gamepad, and touch, in both languages.</summary>
public static class PaineisDasLicoes
{
    public sealed record Paineis(GameObject Movimento, GameObject Gasolina, GameObject Tiro, GameObject Sobrevivencia);

    public static Paineis Construir(RectTransform pai)
    {
        var texts = GameTexts.For(Economia.LinguagemEmPort());
        var movimento = TelasDoTutorial.Licao(pai, "canvasMovimento",
            texts.DriveLessonTitle,
            texts.DriveLessonKeyboard,
            texts.DriveLessonGamepad,
            texts.DriveLessonTouch);
        var gasolina = TelasDoTutorial.Licao(pai, "canvasGasTutorial",
            texts.FuelLessonTitle,
            texts.FuelLessonKeyboard,
            texts.FuelLessonGamepad,
            texts.FuelLessonTouch);
        var tiro = TelasDoTutorial.Licao(pai, "canvasShot",
            texts.ShootLessonTitle,
            texts.ShootLessonKeyboard,
            texts.ShootLessonGamepad,
            texts.ShootLessonTouch);
        var sobrevivencia = TelasDoTutorial.Licao(pai, "canvasSurvival",
            texts.SurviveLessonTitle,
            texts.SurviveLessonKeyboard,
            texts.SurviveLessonGamepad,
            texts.SurviveLessonTouch);
        return new Paineis(movimento.GameObject, gasolina.GameObject, tiro.GameObject, sobrevivencia.GameObject);
    }
}
