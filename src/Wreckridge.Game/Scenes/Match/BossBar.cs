using Wreckridge.Game.Audio;
using Wreckridge.Game.Content;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Gives a boss its entrance and its bar: when one arrives, a warning banner with its name, a knock
/// on the vehicle, a pad rumble and a heavy sound; while one lives, a wide bar with its name at the top of the
/// screen, under the points, showing the life it has left. A boss that comes with the countdown's last
/// line ("BOSS Day!") has its banner wait until that line is gone, so the two never cover each other.
/// </summary>
public sealed class BossBar : Behaviour, IMatchPart
{
    const float WarningDuration = 2.2f;

    /// <summary>Frames between looks for a boss while none is out: one arriving is met within a sixth of a second.</summary>
    const int FramesBetweenSearches = 10;

    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public GameObject? bar;
    public Image? fill;
    public Text? name;
    public GameObject? warning;
    public Text? warningText;
    public GameObject? count;
    public EnemiesOnScreen? view;

    readonly Dictionary<string, string> names = [];
    readonly Dictionary<string, string> warnings = [];
    Enemy? boss;

    /// <summary>The boss out now, if any; checked a few times a second while none is.</summary>
    public Enemy? Boss => boss is { isAlive: true } ? boss : null;
    float warningUntil;
    bool pendingWarning;
    int framesUntilLookup;

    protected override void Start()
    {
        var port = Economy.IsPortuguese();
        foreach (var data in EnemyCatalogue.Default.Enemies)
        {
            if (data.isBoss)
            {
                var self = port ? data.namePortuguese : data.nameEnglish;
                names[data.idMinion] = self.ToUpperInvariant();
                warnings[data.idMinion] = GameTexts.For(port).BossWarning(self.ToUpperInvariant());
            }
        }
        bar?.SetActive(false);
        warning?.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if ((boss is not { isAlive: true } || !boss.GameObject.ActiveInHierarchy) && --framesUntilLookup <= 0)
        {
            framesUntilLookup = FramesBetweenSearches;
            boss = Find();
            if (boss is not null)
            {
                ShowEntrance(boss);
            }
        }
        if (bar is not null && bar.ActiveSelf != boss is not null)
        {
            bar.SetActive(boss is not null);
        }
        if (boss is not null && fill is not null)
        {
            fill.FillAmount = boss.refTotalLife > 0 ? Math.Clamp(boss.currentLife / boss.refTotalLife, 0f, 1f) : 0f;
        }
        if (pendingWarning && count is not { ActiveSelf: true })
        {
            pendingWarning = false;
            warning!.SetActive(true);
            warningUntil = Time.TimeSeconds + WarningDuration;
        }
        else if (warning is not null && warning.ActiveSelf && Time.TimeSeconds > warningUntil)
        {
            warning.SetActive(false);
        }
    }

    Enemy? Find()
    {
        if (view is null)
        {
            return null;
        }
        var enemies = view.Enemies;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].GetComponent<Enemy>() is { data.isBoss: true, isAlive: true } found)
            {
                return found;
            }
        }
        return null;
    }

    void ShowEntrance(Enemy incoming)
    {
        if (name is not null)
        {
            name.Value = names.GetValueOrDefault(incoming.data.idMinion, "BOSS");
        }
        if (warning is not null && warningText is not null)
        {
            warningText.Value = warnings.GetValueOrDefault(incoming.data.idMinion, "BOSS!");
            pendingWarning = true;
        }
        match.Shaker?.Shake(0.8f, 2.5f, 0.5f);
        AppServices.Vibrate();
        SceneSounds.PlaySound(SoundLibrary.Default.Effect(SoundNames.LargeExplosion), 0.8f);
        SceneSounds.PlaySound(SoundLibrary.Default.Effect(SoundNames.BossWarning), 0.9f);
    }
}
