/*
 * Tests the sound helpers at two levels. EngineAndFadeTests calls the pure functions: the fade
 * applied to a clip's tail, and the pitch and volume curves of the engine. EngineOnTheCarTests
 * puts the engine component on a driving vehicle and compares its source while idling, driving,
 * released and paused.
 */
using Wreckridge.Game.Audio;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Audio;

namespace Wreckridge.Tests.GameAudio;

public class EngineAndFadeTests
{
    [Fact]
    public void A_tail_fade_leaves_the_body_alone_and_eases_the_end_down_to_silence()
    {
        // 1000 mono frames at 10000 Hz last 0.1 s, so a 0.01 s fade covers the final 100 frames
        // and must leave 0 to 899 untouched.
        var steady = AudioClip.FromFloat("steady", Enumerable.Repeat(0.5f, 1000).ToArray(), 1, 10000);
        var faded = TailFade.Apply(steady, 0.01f);

        Assert.Equal(steady.FrameCount, faded.FrameCount);
        Assert.All(Enumerable.Range(0, 900), i => Assert.Equal(0.5f, faded.Sample(i)));
        for (var i = 901; i < 1000; i++)
        {
            Assert.True(faded.Sample(i) <= faded.Sample(i - 1), $"the fade rises at {i}");
        }
        Assert.Equal(0f, faded.Sample(999), 4);
    }

    public static TheoryData<float, float, float, float> Revs => new()
    {
        // speed, throttle against a faster one, a harder-pushed one
        { 0f, 0f, 0.5f, 0.5f },
        { 0.5f, 0.5f, 1f, 1f },
        { 0.2f, 1f, 0.8f, 1f },
    };

    [Theory]
    [MemberData(nameof(Revs))]
    public void The_engine_rises_in_pitch_with_speed_and_in_level_with_the_throttle(float speed, float throttle, float faster, float harder)
    {
        Assert.True(EngineSound.Pitch(faster, throttle) > EngineSound.Pitch(speed, throttle));
        // Not strict, because the last row has full throttle on both sides.
        Assert.True(EngineSound.Volume(speed, harder) >= EngineSound.Volume(speed, throttle));
        // The throttle must sway the volume more than the speed does.
        Assert.True(EngineSound.Volume(speed, 1f) - EngineSound.Volume(speed, 0f) > EngineSound.Volume(1f, throttle) - EngineSound.Volume(0f, throttle));
        Assert.InRange(EngineSound.Volume(speed, throttle), 0.05f, 1f);
    }
}

public class EngineOnTheCarTests
{
    [Fact]
    public void Driving_raises_the_engine_and_letting_go_sinks_it_back_a_paused_game_holds_it()
    {
        var car = new Tests.Player.VehicleFixture();
        // The clip lasts only 0.1 s, so still playing after a second depends on looping, which
        // this setup never sets itself.
        var source = car.Vehicle.AddComponent(new AudioSource { Clip = AudioClip.FromFloat("motor", new float[100], 1, 1000) });
        car.Vehicle.AddComponent(new EngineSound { movement = car.Movement, source = source });
        // Settles the engine to give the idle baseline used by the later comparisons.
        car.Seconds(1f);
        var (idlePitch, idleVolume) = (source.Pitch, source.Volume);
        Assert.True(source.IsPlaying);
        Assert.True(source.Loop);

        car.Move(0f, 1f);
        car.Seconds(1f);
        Assert.True(car.Position.Z > 5f, $"the car did not drive: {car.Position}");
        Assert.True(source.Pitch > idlePitch + 0.5f, $"pitch {idlePitch} -> {source.Pitch} at {car.Position}");
        Assert.True(source.Volume > idleVolume + 0.15f, $"volume {idleVolume} -> {source.Volume}");

        var driving = source.Volume;
        car.Move(0f, 0f);
        car.Seconds(2f);
        // After letting go, the volume must drop by at least 0.15 without sinking below idle, give
        // or take 0.01.
        Assert.InRange(source.Volume, idleVolume - 0.01f, driving - 0.15f);
        Assert.InRange(source.Pitch, idlePitch - 0.01f, idlePitch + 0.05f);

        // The time scale is static, so it is set back to 1 below, which also tests that the sound
        // resumes.
        Platform.Core.Time.TimeScale = 0f;
        car.Step(3);
        Assert.False(source.IsPlaying);
        Platform.Core.Time.TimeScale = 1f;
        car.Step(3);
        Assert.True(source.IsPlaying);
    }
}
