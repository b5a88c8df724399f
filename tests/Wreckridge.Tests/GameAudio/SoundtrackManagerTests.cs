/*
 * Checks that the soundtrack follows the kind of scene, repeats when a track ends, and survives
 * scene loads as a single player. Player builds one from two lists of names; loading scenes and
 * advancing the clock drive it, and the recorded Start requests show what played.
 */
using Wreckridge.Game.Audio;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Tests.Audio;

namespace Wreckridge.Tests.GameAudio;

public class SoundtrackManagerTests
{
    /// <summary>
    /// Clips last 2 s, short enough for a test to step past the end of one.
    /// </summary>
    static GameObject Player(string[] menu, string[] match)
    {
        var player = new GameObject("music", active: false) { Tag = "music" };
        player.AddComponent<AudioSource>();
        var soundtrack = player.AddComponent<SoundtrackManager>();
        soundtrack.playlistMenu = [.. menu.Select(n => AudioFixture.Clip(n, 2f))];
        soundtrack.playlistGameplay = [.. match.Select(n => AudioFixture.Clip(n, 2f))];
        player.SetActive(true);
        return player;
    }

    [Fact]
    public void Scene_loads_switch_playlists_at_once_and_tracks_chain_on_their_length()
    {
        var audio = new AudioFixture();
        audio.World.Scenes.Register("Main", () => { });
        audio.World.Scenes.Register("Deserto", () => Player(["menu-b"], ["match-b"]));
        var first = Player(["menu-a"], ["match-a"]);

        audio.World.Scenes.LoadScene("Deserto");
        audio.Advance(0.5f);
        audio.World.Scenes.LoadScene("Main");
        audio.Advance(0.5f);
        audio.Advance(2.0f);

        var started = audio.Heard(AudioRequestKind.Start).Select(r => r.Clip).ToArray();
        // The match track is cut after 0.5 s by the return to Main; the menu track then runs out
        // and starts again. match-b is missing because the player built by Deserto gave way to the
        // first.
        Assert.Equal(["match-a", "menu-a", "menu-a"], started);
        Assert.False(first.IsDestroyed);
        Assert.Single(audio.World.FindAllWithTag("music"));
    }

    [Fact]
    public void An_empty_playlist_plays_nothing()
    {
        var audio = new AudioFixture();
        audio.World.Scenes.Register("Main", () => { });
        Player([], []);
        audio.World.Scenes.LoadScene("Main");
        audio.Advance(1f);
        Assert.Empty(audio.Heard(AudioRequestKind.Start));
    }
}
