/*
 * Checks which lines the countdown before a match shows, and when, in both modes. Run builds a
 * match, gives its director a label and steps it frame by frame, noting the time whenever the text
 * changes. It also checks the tick sounds and the mode flags before it hands the lines to the
 * test. The language is overridden for each run, and Dispose lifts that again.
 */
using Wreckridge.Game.Audio;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Audio;

namespace Wreckridge.Tests.Match;

public sealed class CountdownTests : IDisposable
{
    public void Dispose() => AppServices.OverrideLanguage(null);

    static List<(double Time, string Line)> Run(int mode, int day, string lang, float seconds)
    {
        AppServices.OverrideLanguage(lang);
        var lines = new List<(double, string)>();
        var match = new MatchFixture(mode, day, () =>
        {
            // Kept inactive until the emitter and the tick sound are in place, so the component
            // does not start up without them.
            var player = new GameObject("sound", active: false);
            var manager = player.AddComponent<SceneSounds>();
            manager.normalEmitter = player.AddComponent<AudioSource>();
            manager.uiSounds.Add(new SceneSounds.UiSound { soundId = "tick", clip = AudioFixture.Clip("tick", 0.05f) });
            player.SetActive(true);
        });
        // The recorder must be in place before the first step, or early ticks would be missing
        // from the count.
        match.World.System<AudioSystem>().Output = new RecordingAudioOutput();
        var label = new GameObject("countdown", active: false).AddComponent<Text>();
        match.Director.txtCountdown = label;
        for (var i = 0; i < (int)(seconds * 60); i++)
        {
            // Only a change of text counts as a line, so a frame that writes the same text again
            // adds nothing.
            var before = label.Value;
            match.World.Step(MatchFixture.Frame);
            if (label.Value != before)
            {
                lines.Add((Math.Round(match.World.Time.Time, 2), label.Value));
            }
        }
        // The label was made inactive, so the director must have switched it on.
        Assert.True(label.GameObject.ActiveSelf);
        var ticks = match.World.System<AudioSystem>().Output is RecordingAudioOutput recorder
            ? recorder.Requests.Count(r => r.Clip == "tick") : 0;
        // One tick for each line, the last one included. An output that is not the recorder counts
        // as 0 ticks, which fails here.
        Assert.Equal(lines.Count, ticks);
        Assert.Equal(mode == 0, match.Director.isSurvivalMode);
        Assert.Equal(mode != 0, match.Director.isEndlessMode);
        return lines;
    }

    [Fact]
    public void Survival_countdown_in_portuguese()
    {
        var lines = Run(mode: 0, day: 3, "pt", 6f);
        AssertTimed([(0.75, "Dia 3!"), (2.0, "3!"), (3.0, "2!"), (4.0, "1!"), (5.0, "Go!")], lines);
    }

    [Fact]
    public void Boss_day_countdown_in_english_ends_with_the_boss_line()
    {
        var lines = Run(mode: 0, day: 25, "en", 6f);
        // Day 25 is a boss day, whose last line takes the place of "Go!". Only the order is
        // checked, since the timing is covered by the other tests.
        Assert.Equal(["Day 25!", "3!", "2!", "1!", "BOSS Day!"], lines.Select(l => l.Line));
    }

    [Fact]
    public void Endless_countdown_has_no_day_line()
    {
        var lines = Run(mode: 1, day: 9, "en", 6f);
        // Without a day line the count starts at 1.75 instead of 2.0 seconds, and the day passed
        // in does not show.
        AssertTimed([(1.75, "3!"), (2.75, "2!"), (3.75, "1!"), (4.75, "Go!")], lines);
    }

    /// <summary>The director starts in the scene's first frame, so its times run one frame late.</summary>
    static void AssertTimed((double Time, string Line)[] expected, List<(double Time, string Line)> seen)
    {
        Assert.Equal(expected.Select(e => e.Line), seen.Select(s => s.Line));
        for (var i = 0; i < expected.Length; i++)
        {
            // A line may not come early. The extra 0.005 allows for Run rounding times to two
            // decimals.
            Assert.InRange(seen[i].Time - expected[i].Time, 0.0, MatchFixture.Frame + 0.005);
        }
    }
}
