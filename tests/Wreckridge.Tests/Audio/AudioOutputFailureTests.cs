/*
 * Checks that sound trouble stays out of the game's way: with no output set, with one that throws,
 * and with the real device output on a machine that may lack a sound card. Requests go through an
 * AudioSource to the world's AudioSystem and on to the output, and the tests judge the result by
 * the "audio" lines caught in the log.
 */
using Wreckridge.Desktop.Audio;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Audio;

public sealed class AudioOutputFailureTests : IDisposable
{
    readonly RecordingLogSink log = new();

    /// <summary>
    /// Log is shared by the whole process, so the sink is added before a test body runs and Dispose
    /// takes it out again; left in, it would go on collecting lines from later tests.
    /// </summary>
    public AudioOutputFailureTests() => Log.AddSink(log);

    public void Dispose() => Log.RemoveSink(log);

    LogEntry[] AudioLines => [.. log.Entries.Where(e => e.Subsystem == "audio")];

    [Fact]
    public void Without_an_output_the_game_runs_silent_says_so_once_and_still_tracks_its_voices()
    {
        var world = World.Reset();
        var source = new GameObject("emitter").AddComponent<AudioSource>();
        source.Clip = AudioFixture.Clip("beep", 0.5f);

        source.Play();
        source.PlayOneShot(source.Clip);
        // Ten frames must fall short of the half-second clip, and the thirty after them must carry
        // it past its end.
        for (var i = 0; i < 10; i++)
        {
            world.Step(AudioFixture.Frame);
        }

        Assert.Equal("no audio output; running silent", Assert.Single(AudioLines).Message);
        Assert.True(source.IsPlaying);
        for (var i = 0; i < 30; i++)
        {
            world.Step(AudioFixture.Frame);
        }
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_failing_output_never_throws_into_the_caller_and_each_operation_is_reported_once()
    {
        var world = World.Reset();
        world.System<AudioSystem>().Output = new ThrowingAudioOutput();
        var source = new GameObject("emitter").AddComponent<AudioSource>();
        source.Clip = AudioFixture.Clip("beep", 5f);

        for (var round = 0; round < 3; round++)
        {
            source.PlayOneShot(source.Clip);
            source.Play();
            source.Volume = 0.5f;
            source.Pause();
            source.Resume();
            source.Stop();
            world.Step(AudioFixture.Frame);
        }

        // The round has seven statements that reach the failing output, the world step included,
        // so rounds two and three must add no lines.
        Assert.Equal(7, AudioLines.Length);
        Assert.All(AudioLines, line => Assert.Equal(LogLevel.Error, line.Level));
        Assert.Contains("device lost", AudioLines[0].Message);
    }

    [Fact]
    public void The_device_output_without_a_sound_card_is_silent_says_so_once_and_takes_every_request()
    {
        var world = World.Reset();
        using var output = new RaylibAudioOutput();
        var opened = output.IsAvailable;
        world.System<AudioSystem>().Output = output;
        var source = new GameObject("emitter").AddComponent<AudioSource>();
        source.Clip = AudioFixture.Clip("beep", 0.2f, 44100);
        source.Loop = true;

        source.PlayOneShot(source.Clip);
        source.Play();
        source.Pitch = 2f;
        world.Step(AudioFixture.Frame);
        source.Stop();
        // The using declaration disposes the output a second time, so Dispose has to bear being
        // called twice.
        output.Dispose();
        source.PlayOneShot(source.Clip);

        // This machine has no sound card; where one exists the output opens it and says nothing.
        if (opened)
        {
            Assert.Empty(AudioLines);
        }
        else
        {
            Assert.Equal("no audio device; the game runs silent", Assert.Single(AudioLines).Message);
        }
    }
}
