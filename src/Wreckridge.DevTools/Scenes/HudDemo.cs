/*
 * Start writes sample numbers into the match received through JoinMatch, which therefore has to
 * come first for them to reach the shared state. The Combo variant is then held steady by Update,
 * while the others wait one second and go through OpenScreen.
 */
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>Holds the HUD test's sample match: a combo at x3 with 12 kills, and the chosen screen after a second.</summary>
public sealed class HudDemo : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public HudTestScene.Screen which;
    public CombatHud? hud;
    public OutcomeScreens? screens;
    public MatchDirector? director;
    public Vitals? vitals;

    protected override void Start()
    {
        match.Points = 1000;
        match.ComboMultiplier = 3;
        match.KillsInCombo = 12;
        match.LongestCombo = 12;
        match.TopMultiplier = 3;
        hud?.ChangeComboStatus(true);
        if (which != HudTestScene.Screen.Combo)
        {
            Invoke(OpenScreen, 1f);
        }
    }

    protected override void Update()
    {
        if (director is not null && which == HudTestScene.Screen.Combo)
        {
            // Swings between 0.6 and 1.8, so it never reaches zero and stays under the 2 seconds
            // HudTestScene sets as comboTotalTime.
            director.comboTimer = 1.2f + (0.6f * MathF.Sin(Time.TimeSeconds));
        }
        if (vitals is not null && which == HudTestScene.Screen.Combo)
        {
            vitals.currentLife = 72;
        }
    }

    void OpenScreen()
    {
        if (screens is null)
        {
            return;
        }
        switch (which)
        {
            case HudTestScene.Screen.DiaVencido:
                match.ClearDay();
                break;
            case HudTestScene.Screen.DiaFalhado:
            // Both endings come from the same death; HudTestScene tells them apart beforehand by
            // storing GameMode 1 for FimEndless and 0 otherwise.
            case HudTestScene.Screen.FimEndless:
                vitals?.Die();
                break;
            case HudTestScene.Screen.Pausa:
                screens.PauseControl.Pause();
                break;
        }
    }
}
