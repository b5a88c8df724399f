/*
 * Tests how music clips that finish rendering at different moments reach the soundtrack player of
 * a scene. Most tests stand in hand-completed tasks for the renders: Player builds the object, a
 * scene is loaded, tasks are completed one at a time, and the simulated clock is advanced so that
 * the components can react. The outcome is read from the start requests held by the audio fixture
 * and from the two playlists. The last test hands over no tasks and works with the real loops of
 * the sound library.
 */
using Wreckridge.Game.Audio;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Tests.Audio;

namespace Wreckridge.Tests.GameAudio;

public sealed class MusicDeliveryTests : IDisposable
{
    readonly AudioFixture audio = new();
    readonly RecordingLogSink log = new();

    public MusicDeliveryTests()
    {
        Log.AddSink(log);
        audio.World.Scenes.Register("Main", () => { });
        audio.World.Scenes.Register("Deserto", () => { });
    }

    public void Dispose() => Log.RemoveSink(log);

    (SoundtrackManager trilha, MusicDelivery entrega) Player(params MusicDelivery.TrackOnTheWay[] onTheWay)
    {
        // The object stays inactive until both components and onTheWay are in place, so whatever
        // runs on activation finds the finished set-up.
        var player = new GameObject("music", active: false) { Tag = "music" };
        player.AddComponent<AudioSource>();
        var soundtrack = player.AddComponent<SoundtrackManager>();
        var delivery = player.AddComponent<MusicDelivery>();
        delivery.onTheWay = [.. onTheWay];
        player.SetActive(true);
        return (soundtrack, delivery);
    }

    /// <summary>
    /// Keeps order and repeats, so a track that is started again shows up twice.
    /// </summary>
    string[] Started() => [.. audio.Heard(AudioRequestKind.Start).Select(r => r.Clip)];

    /// <summary>
    /// A source completed by hand lets a test choose between which two clock steps a render
    /// finishes.
    /// </summary>
    static TaskCompletionSource<AudioClip> Render() => new();

    [Fact]
    public void Tracks_join_their_playlist_as_they_arrive_and_start_the_player_only_for_the_scene_kind_it_lacks()
    {
        TaskCompletionSource<AudioClip> menuA = Render(), menuB = Render(), match = Render();
        var (soundtrack, _) = Player(new(true, menuA.Task), new(false, match.Task), new(true, menuB.Task));
        audio.World.Scenes.LoadScene("Main");
        audio.Advance(0.1f);
        Assert.Empty(Started());

        // The match track arrives while the menu scene is showing, so it joins playlistGameplay
        // and must start nothing.
        match.SetResult(AudioFixture.Clip("partida", 30f));
        audio.Advance(0.1f);
        Assert.Empty(Started());

        menuA.SetResult(AudioFixture.Clip("menuA", 30f));
        audio.Advance(0.1f);
        // The second menu track arrives while the 30-second menuA is still playing, so it joins
        // the playlist without a start of its own.
        menuB.SetResult(AudioFixture.Clip("menuB", 30f));
        audio.Advance(0.1f);

        Assert.Equal(["menuA"], Started());
        Assert.Equal(["menuA", "menuB"], soundtrack.playlistMenu.Select(c => c.Name));
        Assert.Equal(["partida"], soundtrack.playlistGameplay.Select(c => c.Name));
    }

    [Fact]
    public void A_match_track_arriving_after_the_match_began_replaces_the_menu_track_left_playing()
    {
        TaskCompletionSource<AudioClip> menu = Render(), match = Render();
        Player(new(true, menu.Task), new(false, match.Task));
        audio.World.Scenes.LoadScene("Main");
        menu.SetResult(AudioFixture.Clip("menu", 30f));
        audio.Advance(0.1f);
        // The match scene opens before its track exists; the menu track is left playing and no new
        // start is requested.
        audio.World.Scenes.LoadScene("Deserto");
        audio.Advance(0.1f);
        Assert.Equal(["menu"], Started());

        // The clip lasts 2 s: the 0.1 s step starts it and the 2 s step carries the clock past its
        // end, so the one-track playlist starts it a second time.
        match.SetResult(AudioFixture.Clip("partida", 2f));
        audio.Advance(0.1f);
        audio.Advance(2f);

        Assert.Equal(["menu", "partida", "partida"], Started());
    }

    [Fact]
    public void A_failed_render_is_reported_and_the_rest_still_arrive()
    {
        TaskCompletionSource<AudioClip> broken = Render(), good = Render();
        var (soundtrack, delivery) = Player(new(true, broken.Task), new(true, good.Task));
        audio.World.Scenes.LoadScene("Main");
        broken.SetException(new ArgumentException("tone out of range"));
        good.SetResult(AudioFixture.Clip("boa", 30f));
        audio.Advance(0.1f);

        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("tone out of range"));
        Assert.Equal(["boa"], Started());
        Assert.Single(soundtrack.playlistMenu);
        // The delivery switches itself off once both tasks are finished, and the failed one counts
        // as finished.
        Assert.False(delivery.Enabled);
    }

    [Fact]
    public async Task The_kept_player_gets_the_library_loops_and_a_newcomer_takes_none()
    {
        var first = new List<(SoundtrackManager trilha, MusicDelivery entrega)>();
        // Player gets no arguments here, so onTheWay is set to an empty list and the delivery
        // takes up the library's own loops.
        audio.World.Scenes.Register("Main", () => first.Add(Player()));
        audio.World.Scenes.LoadSceneNow("Main");
        audio.Advance(AudioFixture.Frame);
        var (soundtrack, delivery) = first.Single();
        // These are real renders, so they are awaited before the clock moves on; otherwise the
        // playlists could still be incomplete when checked.
        await Task.WhenAll(delivery.onTheWay.Select(f => f.Clip));
        audio.World.Scenes.Register("Deserto", () => Player());
        audio.World.Scenes.LoadScene("Deserto");
        audio.Advance(0.1f);

        Assert.Equal(SoundLibrary.Default.MusicTracks.Where(m => m.ForMenu).Select(m => m.Name), soundtrack.playlistMenu.Select(c => c.Name));
        Assert.Equal(SoundLibrary.Default.MusicTracks.Where(m => !m.ForMenu).Select(m => m.Name), soundtrack.playlistGameplay.Select(c => c.Name));
        var started = Started();
        // One start belongs to the menu and one to the match. The checks ask which playlist each
        // came from, not which track, so the choice within a playlist stays free.
        Assert.Equal(2, started.Length);
        Assert.Contains(started[0], soundtrack.playlistMenu.Select(c => c.Name));
        Assert.Contains(started[1], soundtrack.playlistGameplay.Select(c => c.Name));
        Assert.Single(audio.World.FindAllWithTag("music"));
    }
}
