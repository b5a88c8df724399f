/*
 * Drives AudioSource through an AudioFixture, which supplies a world, sources, clips and a
 * recorder standing where the output would be. A test sets properties and calls Play, Pause or
 * Stop, moves the clock with Advance, then compares the recorded requests or the source's own
 * state. A request is recorded when the call is made, while the natural end of a voice shows up
 * after the clock has moved.
 */
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Audio;

public class AudioSourceTests
{
    [Fact]
    public void Requests_reach_the_output_with_clip_volume_pitch_loop_and_time()
    {
        var audio = new AudioFixture();
        var source = audio.Source();
        source.Volume = 0.8f;
        source.Pitch = 1.25f;
        // Moving the clock first gives the requests a time other than zero, so a missing time
        // stamp would show.
        audio.Advance(0.5f);

        source.PlayOneShot(AudioFixture.Clip("kill", 0.2f), 0.5f);
        source.Clip = AudioFixture.Clip("engine", 1f);
        source.Loop = true;
        source.Play();

        // Nothing advances between the requests and this read, so both must carry exactly this
        // time.
        var time = audio.World.Time.UnscaledTime;
        // The one-shot's volume is the source's times its own scale: 0.8 * 0.5 = 0.4. It has 0 in
        // the last field, whereas the source's own voice gets 1.
        Assert.Equal(
            [
                new AudioRequest(AudioRequestKind.OneShot, "kill", 0.4f, 1.25f, false, time, 0),
                new AudioRequest(AudioRequestKind.Start, "engine", 0.8f, 1.25f, true, time, 1),
            ],
            audio.Recorder.Requests);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_sources_own_voice_and_keep_the_pitch_they_were_played_at()
    {
        var audio = new AudioFixture();
        var pitched = audio.Source("pitched");
        var plain = audio.Source("plain");
        var kill = AudioFixture.Clip("kill", 0.5f);
        pitched.Clip = AudioFixture.Clip("music", 2f);
        pitched.Play();

        pitched.Pitch = 1.05f;
        pitched.PlayOneShot(kill);
        pitched.Pitch = 1.10f;
        pitched.PlayOneShot(kill);
        plain.PlayOneShot(kill);
        audio.Advance(0.1f);

        // The first one-shot keeps 1.05 although the source moved on to 1.10 before the second,
        // and the other source still has the default of 1.
        Assert.Equal([1.05f, 1.10f, 1f], audio.Heard(AudioRequestKind.OneShot).Select(r => r.Pitch));
        Assert.Empty(audio.Heard(AudioRequestKind.Stop));
        Assert.True(pitched.IsPlaying);
        // The 0.5 s one-shot is still sounding after 0.1 s, but IsPlaying speaks for the source's
        // own voice, and this source never started one.
        Assert.False(plain.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_until_stopped_while_a_single_play_ends_with_its_clip_at_its_pitch()
    {
        var audio = new AudioFixture();
        var music = audio.Source("music");
        music.Clip = AudioFixture.Clip("track", 0.5f);
        music.Loop = true;
        var beep = audio.Source("beep");
        beep.Clip = AudioFixture.Clip("beep", 0.5f);
        // At double pitch the 0.5 s clip is over in 0.25 s, so it must still play at 0.2 s and be
        // done at 0.3 s.
        beep.Pitch = 2f;

        music.Play();
        beep.Play();
        audio.Advance(0.2f);
        Assert.True(beep.IsPlaying);
        audio.Advance(0.1f);
        Assert.False(beep.IsPlaying);

        audio.Advance(2f);
        Assert.True(music.IsPlaying);
        // About 2.3 s have gone by on a 0.5 s clip, so the position has to wrap round instead of
        // growing.
        Assert.InRange(music.PlaybackTime, 0f, 0.5f);

        music.Stop();
        Assert.False(music.IsPlaying);
        // The beep ran out by itself and sent no Stop, which leaves the explicit one for the
        // track.
        var stop = Assert.Single(audio.Heard(AudioRequestKind.Stop));
        Assert.Equal("track", stop.Clip);
        Assert.Equal(0, audio.World.System<AudioSystem>().ActiveVoices);
    }

    [Fact]
    public void Play_again_restarts_the_voice_and_pause_keeps_its_place_until_resumed()
    {
        var audio = new AudioFixture();
        var source = audio.Source();
        source.Clip = AudioFixture.Clip("track", 10f);
        source.Play();
        audio.Advance(1f);

        source.Pause();
        var paused = source.PlaybackTime;
        audio.Advance(1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(paused, source.PlaybackTime);

        source.Resume();
        audio.Advance(1f);
        Assert.True(source.IsPlaying);
        // Two seconds have passed since the pause, but just the second after Resume may count.
        Assert.InRange(source.PlaybackTime, paused + 0.9f, paused + 1.1f);

        // Play on a voice that is already running sends Stop and then Start, and takes the
        // position back to zero.
        source.Play();
        Assert.Equal(0f, source.PlaybackTime);
        Assert.Equal(
            [AudioRequestKind.Start, AudioRequestKind.Pause, AudioRequestKind.Resume, AudioRequestKind.Stop, AudioRequestKind.Start],
            audio.Recorder.Requests.Select(r => r.Kind));
    }

    [Fact]
    public void Volume_pitch_and_mute_follow_a_playing_voice_and_muting_keeps_the_track_going()
    {
        var audio = new AudioFixture();
        var music = audio.Source("music");
        music.Clip = AudioFixture.Clip("track", 5f);
        music.Loop = true;
        music.Volume = 0.5f;
        music.Play();

        music.Mute = true;
        audio.Advance(1f);
        Assert.True(music.IsPlaying);
        Assert.True(music.PlaybackTime > 0.9f);
        music.Volume = 0.3f;
        music.Mute = false;
        music.Pitch = 0.5f;

        // The four changes in order: muting, setting the volume while muted (still sent as 0),
        // unmuting at the new 0.3, and the pitch. The volume of 0.5 set before Play travels with
        // the Start request and makes no Change.
        Assert.Equal(
            [(0f, 1f), (0f, 1f), (0.3f, 1f), (0.3f, 0.5f)],
            audio.Heard(AudioRequestKind.Change).Select(r => (r.Volume, r.Pitch)));
        music.PlayOneShot(AudioFixture.Clip("click", 0.1f));
        music.Mute = true;
        music.PlayOneShot(AudioFixture.Clip("click", 0.1f));
        // A muted one-shot is sent at volume 0, not dropped.
        Assert.Equal([0.3f, 0f], audio.Heard(AudioRequestKind.OneShot).Select(r => r.Volume));
    }

    [Fact]
    public void Sound_runs_in_real_time_while_the_game_is_paused()
    {
        var audio = new AudioFixture();
        var source = audio.Source();
        source.Clip = AudioFixture.Clip("jingle", 0.5f);
        // Voices run on unscaled time: 0.6 s finishes the 0.5 s jingle while the game clock stays
        // at 0.
        Time.TimeScale = 0f;

        source.Play();
        source.PlayOneShot(AudioFixture.Clip("click", 0.1f));
        audio.Advance(0.6f);

        Assert.Single(audio.Heard(AudioRequestKind.OneShot));
        Assert.False(source.IsPlaying);
        Assert.Equal(0.0, audio.World.Time.Time);
    }

    [Fact]
    public void A_source_that_is_disabled_inactive_or_has_no_clip_drops_requests_and_stops_its_voice()
    {
        var audio = new AudioFixture();
        var source = audio.Source();
        var clip = AudioFixture.Clip("track", 5f);
        // The source has no clip yet, so Play has nothing to start, just as the null one-shot has
        // not.
        source.Play();
        source.PlayOneShot(null);
        Assert.Empty(audio.Recorder.Requests);

        source.Clip = clip;
        source.Play();
        // Deactivating the object ends the running voice and sends its Stop at once.
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Single(audio.Heard(AudioRequestKind.Stop));

        // From here on, requests meet first an inactive object and then a disabled component. The
        // Start count staying at one also shows that reactivating the object does not bring the
        // old voice back.
        source.Play();
        source.PlayOneShot(clip);
        source.GameObject.SetActive(true);
        source.Enabled = false;
        source.Play();
        Assert.Single(audio.Heard(AudioRequestKind.Start));
        Assert.Empty(audio.Heard(AudioRequestKind.OneShot));
    }

    [Fact]
    public void Volume_is_clamped_and_non_finite_or_non_positive_values_are_refused()
    {
        var log = new RecordingLogSink();
        Log.AddSink(log);
        try
        {
            var source = new AudioFixture().Source();
            source.Volume = 2f;
            Assert.Equal(1f, source.Volume);
            source.Volume = -1f;
            Assert.Equal(0f, source.Volume);
            // NaN cannot be clamped, so the setter keeps the last good value, here the 0 that -1
            // was clamped to.
            source.Volume = float.NaN;
            Assert.Equal(0f, source.Volume);

            source.Pitch = 1.5f;
            foreach (var bad in new[] { 0f, -1f, float.PositiveInfinity, float.NaN })
            {
                source.Pitch = bad;
                Assert.Equal(1.5f, source.Pitch);
            }
            // One error for the NaN volume and four for the bad pitches; clamping 2 and -1 is not
            // reported.
            Assert.Equal(5, log.Entries.Count(e => e.Level == LogLevel.Error && e.Subsystem == "audio"));
        }
        finally
        {
            // The log outlives the test, so the sink must come out even when an assertion fails.
            Log.RemoveSink(log);
        }
    }
}
