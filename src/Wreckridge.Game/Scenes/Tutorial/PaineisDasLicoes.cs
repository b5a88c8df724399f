/*
 * Builds the tutorial's four lesson panels under one parent by calling TelasDoTutorial.Licao once
 * per lesson. The language is read first and picks a title and three instruction texts for each
 * panel: keyboard and mouse, gamepad, touch. The panels come back hidden, gathered in a Paineis
 * record, so the caller decides which one to show and when.
 */
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>The four lesson panels with their texts for keys and mouse, a gamepad, and touch, in both languages.</summary>
public static class PaineisDasLicoes
{
    /// <summary>
    /// The four members share one type, so swapping two of them at the constructor still compiles
    /// and shows the wrong lesson; keep them in lesson order.
    /// </summary>
    public sealed record Paineis(GameObject Movimento, GameObject Gasolina, GameObject Tiro, GameObject Sobrevivencia);

    public static Paineis Construir(RectTransform pai)
    {
        // Read once, so the texts are fixed when the panels are built; a later language change
        // needs the panels built again.
        var pt = Economia.LinguagemEmPort();
        // After the object name, Licao takes title, keyboard, gamepad and touch texts. All are
        // strings, so the compiler can't catch two in the wrong order.
        var movimento = TelasDoTutorial.Licao(pai, "canvasMovimento",
            pt ? "1/4  Dirigir" : "1/4  Drive",
            pt ? "WASD ou setas: dirigir. Entre no portal azul." : "WASD or the arrow keys: drive. Drive into the blue portal.",
            pt ? "Analógico esquerdo: dirigir. Entre no portal azul." : "Left stick: drive. Drive into the blue portal.",
            pt ? "Arraste o controle da esquerda: dirigir. Entre no portal azul." : "Drag the left stick: drive. Drive into the blue portal.");
        var gasolina = TelasDoTutorial.Licao(pai, "canvasGasTutorial",
            pt ? "2/4  Gasolina" : "2/4  Fuel",
            pt ? "Dirigir gasta gasolina. Siga a seta amarela e pegue os galões (WASD ou setas)."
               : "Driving burns fuel. Follow the yellow arrow and collect the cans (WASD or the arrows).",
            pt ? "Dirigir gasta gasolina. Siga a seta amarela e pegue os galões (analógico esquerdo)."
               : "Driving burns fuel. Follow the yellow arrow and collect the cans (left stick).",
            pt ? "Dirigir gasta gasolina. Siga a seta amarela e pegue os galões."
               : "Driving burns fuel. Follow the yellow arrow and collect the cans.");
        var tiro = TelasDoTutorial.Licao(pai, "canvasShot",
            pt ? "3/4  Atirar" : "3/4  Shoot",
            pt ? "Mouse: mirar. Botão esquerdo: atirar. Espaço ou E: equipamento. Q ou Tab: armas laterais. Destrua os alvos!"
               : "Mouse: aim. Left button: fire. Space or E: equipment. Q or Tab: side guns. Destroy the targets!",
            pt ? "Analógico direito: mirar e atirar. RB: equipamento. LB: armas laterais. Destrua os alvos!"
               : "Right stick: aim and fire. RB: equipment. LB: side guns. Destroy the targets!",
            pt ? "Arraste o controle vermelho: mirar e atirar. Destrua os alvos!" : "Drag the red stick: aim and fire. Destroy the targets!");
        // The 25 and the 5 are plain text in six strings, not read from the lesson's settings, so
        // they have to be kept in step by hand.
        var sobrevivencia = TelasDoTutorial.Licao(pai, "canvasSurvival",
            pt ? "4/4  Sobreviver" : "4/4  Survive",
            pt ? "25 inimigos, até 5 de cada vez. Mire com o mouse e atire com o botão esquerdo!"
               : "25 enemies, up to 5 at a time. Aim with the mouse and fire with the left button!",
            pt ? "25 inimigos, até 5 de cada vez. Mire e atire com o analógico direito!"
               : "25 enemies, up to 5 at a time. Aim and fire with the right stick!",
            pt ? "25 inimigos, até 5 de cada vez. Mire e atire com o controle vermelho!"
               : "25 enemies, up to 5 at a time. Aim and fire with the red stick!");
        // Licao returns the component on each panel's root, so its GameObject is the whole box,
        // and activating it shows frame and text together.
        return new Paineis(movimento.GameObject, gasolina.GameObject, tiro.GameObject, sobrevivencia.GameObject);
    }
}
