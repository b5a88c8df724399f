using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Menus.Prompts;
using Wreckridge.Game.Menus.Settings;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;
using static Wreckridge.Game.Player.HudStyle;

namespace Wreckridge.Game.Match;

/// <summary>
/// Builds the hidden end screens and the pause screen on a map's HUD canvas; each end screen shows
/// itself when the match raises its outcome, and the gameplay screen hides. Each is a dimmed backdrop with a bordered panel in the middle; the
/// panels fit a 1280 × 720 window and both languages fit their boxes.
/// </summary>
public sealed record OutcomeScreens(DaySurvivedScreen DayWon, DayFailedScreen DayFailed, GameOverScreen EndlessOver,
    PauseScript Pause, PauseControl PauseControl, GameObject PauseScreen)
{
    static readonly Vector2 PanelSize = new(1040, 700);

    // The figures' rows, top to bottom: the score, the best combo, the pay in its parts, the total paid.
    const float PointsY = 120;
    const float ComboY = 64;
    const float PayY = 8;
    const float TotalY = -50;

    public static OutcomeScreens Build(MatchState match, Canvas canvas, Vitals? vitals)
    {
        BonusScreen.Build();
        var video = new GameObject("GoogleRewardScript").AddComponent<GoogleRewardScript>();
        var won = BuildDayWon(canvas, video);
        var failed = BuildDayFailed(canvas);
        var endless = BuildEndlessOver(canvas, video);
        DifficultyLine.Add(won.txtDayNotSurvived!.RectTransform.ParentRect!, match.Difficulty);
        DifficultyLine.Add(failed.txtDaySurvived!.RectTransform.ParentRect!, match.Difficulty);
        DifficultyLine.Add(endless.txtPointsCount!.RectTransform.ParentRect!, match.Difficulty);
        var (pause, control, pauseScreen) = BuildPause(canvas);
        PauseButton(vitals?.GameplayScreen?.GetComponent<RectTransform>() ?? canvas.RectTransform, control);
        match.DayEnded += won.Show;
        match.DayEnded += failed.Show;
        match.DayEnded += endless.Show;
        if (vitals?.GameplayScreen is { } game)
        {
            match.DayEnded += _ => game.SetActive(false);
        }
        return new OutcomeScreens(won, failed, endless, pause, control, pauseScreen);
    }

    static DaySurvivedScreen BuildDayWon(Canvas canvas, GoogleRewardScript video)
    {
        var (screen, face) = Screen(canvas, "TelaDaySurvived", Color.Hex("#2E7D32").WithAlpha(0.96f));
        var prize = Box(face, "holderPrize", new Vector2(190, 190), new Vector2(1, 0.5f), new Vector2(-40, 40), Panel);
        var image = UiBuilder.CreateImage(prize, "imgPrize", new Vector2(150), Color.White);
        image.RaycastTarget = false;
        prize.Transform.Parent!.GameObject.SetActive(false);
        var doubleCoins = Highlighted(MakeButton(face, "btnDoubleCoins", static t => t.DoubleCoins, new Vector2(360, 80), new Vector2(0, -136), Color.Hex("#F9A825")));
        doubleCoins.GameObject.SetActive(false);
        var script = screen.AddComponent(new DaySurvivedScreen
        {
            txtDayNotSurvived = Title(face),
            txtPoints = Row(face, "txtPontos", PointsY),
            txtMaxCombo = Row(face, "txtMaxCombo", ComboY),
            txtCoins = CoinsRow(face, "txtCoins", PayY),
            txtTotal = Row(face, "txtTotal", TotalY),
            holderPrize = prize.Transform.Parent!.GameObject,
            imgPrize = image,
            btnDoubleCoins = doubleCoins,
            refGoogleAd = video,
            sprGem = PrizeImages.Gem(),
            sprChest = PrizeImages.Chest(),
            sprLegendaryChest = PrizeImages.LegendaryChest(),
            survivedDaySound = SoundLibrary.Default.Effect(SoundNames.DaySurvived),
        });
        FocusAfterBonus(doubleCoins, Exits(screen, face));
        doubleCoins.Clicked += script.DoubleCoinsReward;
        video.Paid += script.OnBonusPaid;
        return script;
    }

    static DayFailedScreen BuildDayFailed(Canvas canvas)
    {
        var (screen, face) = Screen(canvas, "TelaGameOverSurvival", Color.Hex("#B71C1C").WithAlpha(0.96f));
        var script = screen.AddComponent(new DayFailedScreen
        {
            txtDaySurvived = Title(face),
            txtPoints = Row(face, "txtPontos", PointsY),
            txtMaxCombo = Row(face, "txtMaxCombo", ComboY),
            txtCoins = CoinsRow(face, "txtCoins", PayY),
            txtTotal = Row(face, "txtTotal", TotalY),
        });
        Exits(screen, face);
        return script;
    }

    static GameOverScreen BuildEndlessOver(Canvas canvas, GoogleRewardScript video)
    {
        var (screen, face) = Screen(canvas, "TelaGameOverEndless", Color.Hex("#4527A0").WithAlpha(0.96f));
        Title(face).Value = GameTexts.For(Economy.IsPortuguese()).GameOver;
        var doubleCoins = Highlighted(MakeButton(face, "btnReward", static t => t.DoubleCoins, new Vector2(360, 80), new Vector2(0, -136), Color.Hex("#F9A825")));
        doubleCoins.GameObject.SetActive(false);
        var script = screen.AddComponent(new GameOverScreen
        {
            txtPointsCount = Row(face, "txtQtdPontos", PointsY),
            txtMaxCombo = Row(face, "txtMaxCombo", ComboY),
            txtCoinCount = CoinsRow(face, "txtQtdMoedas", PayY),
            txtTotal = Row(face, "txtTotal", TotalY),
            btnReward = doubleCoins,
            refGoogleAd = video,
        });
        FocusAfterBonus(doubleCoins, Exits(screen, face));
        doubleCoins.Clicked += script.DoubleCoinsReward;
        video.Paid += script.OnBonusPaid;
        return script;
    }

    /// <summary>The pause screen resumes by its button or the pause key; the keys of the end screens stay off here.</summary>
    static (PauseScript, PauseControl, GameObject) BuildPause(Canvas canvas)
    {
        var (screen, face) = Screen(canvas, "TelaPausa", Panel);
        Label(Title(face), static t => t.Paused);
        var pause = screen.AddComponent<PauseScript>();
        var control = new GameObject("ControleDePausa").AddComponent(new PauseControl { pauseScript = pause, pauseScreen = screen });
        var resume = Highlighted(MakeButton(face, "btnContinuar", static t => t.Resume, new Vector2(420, 96), new Vector2(0, 100), Color.Hex("#43A047")));
        resume.Clicked += control.Resume;
        control.firstFocus = resume;
        var exit = screen.AddComponent(new MatchExit { activeKeys = false });
        Highlighted(MakeButton(face, "btnJogarDeNovo", static t => t.Restart, new Vector2(420, 96), new Vector2(0, -10), Color.Hex("#1E88E5"))).Clicked += exit.PlayAgain;
        var settings = Highlighted(MakeButton(face, "btnSettings", static t => t.Settings, new Vector2(420, 96), new Vector2(0, -120), Color.Hex("#455A64")));
        PauseSettings.Wire(settings, screen);
        Highlighted(MakeButton(face, "btnSair", static t => t.Quit, new Vector2(420, 96), new Vector2(0, -230), Color.Hex("#E53935"))).Clicked += exit.Exit;
        return (pause, control, screen);
    }

    /// <summary>
    /// Top right on the gameplay screen, so it hides with the rest of the HUD when the match ends. The
    /// keys never reach it (it has the pause key), so WASD drives and Enter never presses it by surprise.
    /// </summary>
    static void PauseButton(RectTransform screen, PauseControl control)
    {
        var button = Highlighted(MakeButton(screen, "btnPausa", "", new Vector2(96), Vector2.Zero, Panel), hoverOnly: true);
        button.Navigable = false;
        Anchor(button.RectTransform, new Vector2(1, 1), new Vector2(-32, -32));
        foreach (var x in new[] { -14f, 14f })
        {
            var bar = UiBuilder.CreateImage(button.RectTransform, "Barra", new Vector2(16, 48), Color.White);
            bar.RaycastTarget = false;
            bar.RectTransform.AnchoredPosition = new Vector2(x, 0);
        }
        button.Clicked += control.Pause;
    }

    /// <summary>A hidden full-screen backdrop with the panel; the screen's script is added while it is hidden.</summary>
    static (GameObject Tela, RectTransform Face) Screen(Canvas canvas, string name, Color colour)
    {
        var background = UiBuilder.CreateImage(canvas.RectTransform, name, Vector2.Zero, Color.Black.WithAlpha(0.55f));
        background.GameObject.SetActive(false);
        background.RectTransform.FillParent();
        var face = Box(background.RectTransform, "Painel", PanelSize, new Vector2(0.5f), Vector2.Zero, colour);
        return (background.GameObject, face);
    }

    static Text Title(RectTransform face)
    {
        var title = TextBlock(face, "txtTitulo", "", 76, new Vector2(960, 96), new Vector2(0, 230));
        title.Color = Color.Hex("#FFD54F");
        return title;
    }

    /// <summary>The figures stand in one left-aligned column, clear of the prize on the right.</summary>
    static Text Row(RectTransform face, string name, float y) =>
        TextBlock(face, name, "", 40, new Vector2(640, 56), new Vector2(-60, y), TextAlignment.MiddleLeft);

    /// <summary>A payout reads ": 1.250 day + ...": the coin before it says what the numbers count.</summary>
    static Text CoinsRow(RectTransform face, string name, float y)
    {
        var coin = UiBuilder.CreateImage(face, "imgMoeda", new Vector2(56), Color.White);
        coin.Sprite = PrizeImages.Coin();
        coin.RaycastTarget = false;
        coin.RectTransform.AnchoredPosition = new Vector2(-416, y);
        return Row(face, name, y);
    }

    /// <summary>
    /// The bonus hides the button it came from, so the focus moves to Play Again first: the bonus screen gives it back there
    /// when it closes. Subscribed before the reward, which hides the button.
    /// </summary>
    static void FocusAfterBonus(Button doubleCoins, FocusOnOpen playAgain) => doubleCoins.Clicked += playAgain.Take;

    /// <summary>Play Again and Quit, with the focus on Play Again as the screen opens, so Enter and A answer at once.</summary>
    static FocusOnOpen Exits(GameObject screen, RectTransform face)
    {
        var exit = screen.AddComponent<MatchExit>();
        PromptRow.Build(face, "Dica", new Vector2(0, -316), 320, 30,
            new Prompt(Prompts.Of(InputBindings.Submit), static t => t.PlayAgain), new Prompt(Prompts.Of(InputBindings.Cancel), static t => t.Quit));
        var playAgain = Highlighted(MakeButton(face, "btnJogarDeNovo", static t => t.PlayAgain, new Vector2(420, 96), new Vector2(-230, -240), Color.Hex("#1E88E5")));
        playAgain.Clicked += exit.PlayAgain;
        Highlighted(MakeButton(face, "btnSair", static t => t.Quit, new Vector2(420, 96), new Vector2(230, -240), Color.Hex("#E53935"))).Clicked += exit.Exit;
        return screen.AddComponent(new FocusOnOpen { target = playAgain });
    }
}
