/*
 * Builds the tutorial's interface trees in code and returns records, a panel component or a root
 * object through which the caller drives them. Only the difficulty button gets a handler here; the
 * other buttons come back unwired, for the caller to connect. Lesson panels, the portal hint, the
 * skip question and the conclusion are built inactive and stay unseen until their root is
 * activated, while the car choice and the Skip button are left active. Apart from the lessons,
 * whose wording is passed in, texts take their language once, at build time, so a later language
 * change needs a rebuild.
 */
using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Menus.Prompts;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The tutorial's screens, in the menus' look: the starter choice, the four lesson panels (top centre,
/// clear of the bars at the left and the arsenal at the bottom right), Skip with its question, and the
/// completion screen with the reward.
/// </summary>
public static class TutorialScreens
{
    /// <summary>
    /// Buttons and Options run in parallel, in the order of the starters passed in: Buttons[i] is
    /// the background image of Options[i], which lets the caller recolour the selected entry.
    /// </summary>
    public sealed record Choice(GameObject Screen, Image[] Buttons, Button[] Options, Text Name, Text Description, Button Confirm);

    /// <summary>
    /// SkipButton is the holder around Skip, so hiding it takes the whole button away; Question is
    /// the dimming background with the panel inside it.
    /// </summary>
    public sealed record SkipDialog(GameObject SkipButton, Button Skip, GameObject Question, Button Yes, Button No);

    public sealed record Conclusion(GameObject Screen, Button Continue);

    /// <summary>
    /// Name and Description are created empty and no starter is preselected, so the caller has to
    /// fill them and follow the selection before Confirm means anything.
    /// </summary>
    public static Choice CarChoice(RectTransform parent, IReadOnlyList<VehicleData> starters)
    {
        var port = Economy.IsPortuguese();
        var screen = UiBuilder.CreateElement(parent, "TelaEscolhaCarro", Vector2.Zero);
        screen.FillParent();
        var title = MenuStyle.TextBlock(screen, "txtTitulo", GameTexts.For(port).ChooseFirstVehicle, 72,
            new Vector2(1400, 100), Vector2.Zero);
        title.Color = MenuStyle.Yellow;
        MenuStyle.Anchor(title.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -40));

        var panel = MenuStyle.Box(screen, "PainelDoCarro", new Vector2(620, 760), new Vector2(0, 0.5f), new Vector2(MenuStyle.Margin, -30));
        var buttons = new Image[starters.Count];
        var options = new Button[starters.Count];
        for (var i = 0; i < starters.Count; i++)
        {
            // Rows step down by 116 for a height of 96, leaving gaps of 20. Three starters sit at
            // 300, 184 and 68, the last ending at 20, just above the name, whose top is at -25; a
            // fourth at -48 would run into it.
            var button = MenuStyle.MakeButton(panel, "btnCarro" + i, starters[i].VehicleName(port), new Vector2(540, 96),
                new Vector2(0, 300 - (i * 116)), MenuStyle.Grey);
            // The cast relies on MakeButton giving its button an Image as target graphic; another
            // kind of graphic would throw here.
            buttons[i] = (Image)button.TargetGraphic!;
            options[i] = button;
        }
        var name = MenuStyle.TextBlock(panel, "txtNomeVeiculo", "", 56, new Vector2(560, 70), new Vector2(0, -60));
        name.Color = MenuStyle.Yellow;
        var description = MenuStyle.TextBlock(panel, "txtDescVeiculo", "", 36, new Vector2(560, 150), new Vector2(0, -170));
        description.Wrap = true;
        var confirm = MenuStyle.MakeButton(panel, "btnConfirmarVeiculo", GameTexts.For(port).Choose, new Vector2(540, 110),
            new Vector2(0, -310), MenuStyle.Play);
        // The difficulty hangs from the screen and not the panel, so it can sit in the opposite
        // corner and still be shown and hidden with the choice.
        DifficultyChoice(screen, port);
        return new Choice(screen.GameObject, buttons, options, name, description, confirm);
    }

    /// <summary>The difficulty, at the bottom right before the first match: each press steps to the next and keeps it.</summary>
    static void DifficultyChoice(RectTransform screen, bool port)
    {
        var texts = GameTexts.For(port);
        var button = MenuStyle.MakeButton(screen, "btnDificuldade", "", new Vector2(480, 90), Vector2.Zero, MenuStyle.Blue);
        MenuStyle.Anchor(MenuStyle.Holder(button), new Vector2(1, 0), new Vector2(-MenuStyle.Margin, MenuStyle.Margin));
        var label = MenuStyle.Label(button);
        // Reads the stored difficulty on each call and keeps no copy, so the label can't drift
        // from what is saved. DifficultyNames must have an entry for each index that Chosen can
        // return.
        void Show() => label.Value = texts.DifficultyShown(texts.DifficultyNames[Difficulties.Chosen()]);
        Show();
        button.Clicked += () =>
        {
            // The remainder wraps the last difficulty round to the first: with three names, 2
            // becomes (2 + 1) % 3 = 0.
            Difficulties.Choose((Difficulties.Chosen() + 1) % Difficulties.Names.Length);
            Show();
        };
    }

    /// <summary>
    /// These sizes depend on each other: raising the font or the line count makes the instruction
    /// block taller, and the title and prompts, at fixed offsets, do not move to make room.
    /// </summary>
    public const float LessonHeight = 300;
    public const float LessonFont = 32;
    public const int LessonLines = 3;

    /// <summary>A hidden panel at the top centre: the lesson's title and what to press, by device.</summary>
    public static LessonPanel Lesson(RectTransform parent, string name, string title, string keyboard, Func<PromptStyle, string> control, string touch,
        params Prompt[] prompts)
    {
        // 880 wide keeps it clear of the bars at the top left from 1280 × 720 up; the instructions get
        // room for three lines under the title (the keyboard's shooting lesson takes three), the prompts a row under them.
        var face = MenuStyle.Box(parent, name, new Vector2(880, LessonHeight), new Vector2(0.5f, 1), new Vector2(0, -24));
        var head = MenuStyle.TextBlock(face, "txtTitulo", title, 46, new Vector2(820, 60), new Vector2(0, 108));
        head.Color = MenuStyle.Yellow;
        // The block is 3 × 32 × 1.4 = 134.4 high around y = 4, so it spans about -63 to 71: under
        // the title, which ends at 78, and over the prompts centred on -112.
        var instruction = MenuStyle.TextBlock(face, "txtInstrucao", keyboard, LessonFont, new Vector2(820, LessonLines * LessonFont * 1.4f),
            new Vector2(0, 4));
        instruction.Wrap = true;
        // The 820 of width is split among the prompts: four get 205 each. Counting at least two
        // keeps a lone prompt at 410 and avoids dividing by zero when there are none.
        PromptRow.Build(face, "Comandos", new Vector2(0, -112), 820f / Math.Max(2, prompts.Length), 28, prompts);
        // Box returns the inner face, so the root is its parent; hiding only the face would leave
        // the outer box on screen.
        var root = face.Transform.Parent!.GameObject;
        root.SetActive(false);
        return root.AddComponent(new LessonPanel
        {
            txtInstruction = instruction,
            keyboardText = keyboard,
            controlText = control,
            touchText = touch,
        });
    }

    /// <summary>The hidden hint between lessons, where the lesson panels stand.</summary>
    public static GameObject PortalHint(RectTransform parent)
    {
        // Shares the lessons' width, anchor and offset, so the two would overlap if both were
        // active.
        var face = MenuStyle.Box(parent, "DicaDoPortal", new Vector2(880, 116), new Vector2(0.5f, 1), new Vector2(0, -24));
        var text = MenuStyle.TextBlock(face, "txtDica", GameTexts.For(Economy.IsPortuguese()).NextPortalHint, 36, new Vector2(840, 104), Vector2.Zero);
        text.Color = MenuStyle.Yellow;
        text.Wrap = true;
        var root = face.Transform.Parent!.GameObject;
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The button and its question take separate parents, so the question can live in a layer of
    /// its own. Opening and closing it is left to the caller.
    /// </summary>
    public static SkipDialog Skip(RectTransform parent, RectTransform dialogs)
    {
        var port = Economy.IsPortuguese();
        var skip = MenuStyle.MakeButton(parent, "btnSkipTutorial", GameTexts.For(port).SkipTutorial, new Vector2(340, 80), Vector2.Zero,
            MenuStyle.Grey);
        MenuStyle.Anchor(MenuStyle.Holder(skip), new Vector2(1, 1), new Vector2(-MenuStyle.Margin, -MenuStyle.Margin));

        // The dimming image fills the whole dialog layer and is the panel's parent, so switching
        // this one object shows or hides both.
        var background = UiBuilder.CreateImage(dialogs, "TelaPularTutorial", Vector2.Zero, Color.Black.WithAlpha(0.6f));
        background.RectTransform.FillParent();
        var face = MenuStyle.Box(background.RectTransform, "Painel", new Vector2(980, 440), new Vector2(0.5f), Vector2.Zero);
        MenuStyle.TextBlock(face, "txtPergunta", GameTexts.For(port).SkipTutorialQuestion, 68, new Vector2(900, 90), new Vector2(0, 120));
        var warning = MenuStyle.TextBlock(face, "txtAviso",
            GameTexts.For(port).SkipTutorialNote, 32,
            new Vector2(940, 60), new Vector2(0, 30));
        warning.Color = MenuStyle.Focus;
        // Centres at -210 and 210 with widths of 380 leave a gap of 40 between the two answers.
        // This one is given the "back" sound, since it returns to the tutorial.
        var no = MenuStyle.MakeButton(face, "btnNaoPular", GameTexts.For(port).KeepGoing, new Vector2(380, 100), new Vector2(-210, -110),
            MenuStyle.Blue, sound: "back");
        var yes = MenuStyle.MakeButton(face, "btnSimPular", GameTexts.For(port).Skip, new Vector2(380, 100), new Vector2(210, -110), MenuStyle.Red);
        background.GameObject.SetActive(false);
        return new SkipDialog(MenuStyle.Holder(skip).GameObject, skip, background.GameObject, yes, no);
    }

    /// <summary>The finish: the reward on a first run, a note that replays pay nothing otherwise.</summary>
    public static Conclusion End(RectTransform parent, bool firstTime)
    {
        var port = Economy.IsPortuguese();
        var background = UiBuilder.CreateImage(parent, "TelaTutorialComplete", Vector2.Zero, Color.Black.WithAlpha(0.55f));
        background.RectTransform.FillParent();
        var face = MenuStyle.Box(background.RectTransform, "Painel", new Vector2(1040, 640), new Vector2(0.5f), Vector2.Zero,
            Color.Hex("#2E7D32").WithAlpha(0.96f));
        var title = MenuStyle.TextBlock(face, "txtTitulo", GameTexts.For(port).TutorialComplete, 80, new Vector2(960, 100), new Vector2(0, 220));
        title.Color = MenuStyle.Yellow;
        MenuStyle.TextBlock(face, "txtPronto", GameTexts.For(port).ReadyForTheArena, 40,
            new Vector2(960, 60), new Vector2(0, 130));
        // Only the display depends on firstTime: nothing is paid out here. The amounts come from
        // the director's constants, so the screen follows when those change.
        if (firstTime)
        {
            Prize(face, PrizeImages.Gem, "+" + Tutorial.TutorialDirector.PrizeGems, new Vector2(-200, 0));
            Prize(face, PrizeImages.Coin, "+" + Economy.FormatNumber(Tutorial.TutorialDirector.PrizeCoins), new Vector2(200, 0));
        }
        else
        {
            var note = MenuStyle.TextBlock(face, "txtSemPremio", GameTexts.For(port).TutorialReplayNote, 40,
                new Vector2(960, 60), new Vector2(0, 0));
            note.Color = MenuStyle.Focus;
        }
        var resume = MenuStyle.MakeButton(face, "btnAcabouTutorial", GameTexts.For(port).Continue, new Vector2(480, 120), new Vector2(0, -210),
            MenuStyle.Play);
        background.GameObject.SetActive(false);
        return new Conclusion(background.GameObject, resume);
    }

    /// <summary>
    /// Lays out one reward around location: the icon, 140 high and raised by 20, ends 50 below it,
    /// and the amount starts 55 below. Amounts are 360 wide, so rewards at x = -200 and 200 stay 40
    /// apart.
    /// </summary>
    static void Prize(RectTransform face, Func<Sprite> image, string text, Vector2 location)
    {
        var icon = UiBuilder.CreateImage(face, "imgPremio", new Vector2(140), Color.White, image());
        // Decoration only, so it must not catch presses.
        icon.RaycastTarget = false;
        icon.RectTransform.AnchoredPosition = location + new Vector2(0, 20);
        var amount = MenuStyle.TextBlock(face, "txtPremio", text, 56, new Vector2(360, 70), location + new Vector2(0, -90));
        amount.Color = MenuStyle.Yellow;
    }
}
