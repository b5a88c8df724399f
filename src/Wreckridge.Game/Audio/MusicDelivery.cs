using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Audio;

/// <summary>
/// Sits beside the <see cref="SoundtrackManager"/> and fills its playlists as the library's
/// background worker finishes each loop. A player that has nothing of the current scene's kind
/// to play starts as soon as such a track arrives; one already playing the right kind is left alone.
/// </summary>
public sealed class MusicDelivery : Behaviour
{
    /// <summary>Loops still being rendered; the whole library's when left empty in the scene.</summary>
    public List<TrackOnTheWay> onTheWay = [];

    SoundtrackManager? soundtrack;

    /// <summary>A loop on its way: whether it belongs to the menu playlist, and its render.</summary>
    public readonly record struct TrackOnTheWay(bool ForMenu, Task<AudioClip> Clip);

    protected override void Start()
    {
        soundtrack = GetComponent<SoundtrackManager>();
        // A newcomer soundtrack removes itself in favour of the one kept across loads; so does this.
        if (soundtrack is null || !GameObject.Persistent)
        {
            Enabled = false;
            return;
        }
        if (onTheWay.Count == 0)
        {
            // The worker renders in the order asked: the current scene's kind first, so it starts sooner.
            var library = SoundLibrary.Default;
            var menuScene = MenuScene;
            onTheWay = [.. library.MusicTracks
                .OrderBy(m => m.ForMenu != menuScene)
                .Select(m => new TrackOnTheWay(m.ForMenu, library.BackgroundMusic(m)))];
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < onTheWay.Count; i++)
        {
            var arriving = onTheWay[i];
            if (!arriving.Clip.IsCompleted)
            {
                continue;
            }
            onTheWay.RemoveAt(i--);
            if (arriving.Clip.IsCompletedSuccessfully)
            {
                Deliver(arriving.ForMenu, arriving.Clip.Result);
            }
            else
            {
                Log.Error($"a music loop failed to render: {arriving.Clip.Exception?.GetBaseException().Message}", "audio");
            }
        }
        if (onTheWay.Count == 0)
        {
            Enabled = false;
        }
    }

    bool MenuScene => World.Scenes.ActiveSceneName == "Main";

    void Deliver(bool doMenu, AudioClip track)
    {
        var list = doMenu ? soundtrack!.playlistMenu : soundtrack!.playlistGameplay;
        list.Add(track);
        if (doMenu != MenuScene || soundtrack.emitter is not { } emitter)
        {
            return;
        }
        if (emitter.IsPlaying && emitter.Clip is { } playing && list.Contains(playing))
        {
            return;
        }
        if (doMenu)
        {
            soundtrack.PlayRandomMenuMusic();
        }
        else
        {
            soundtrack.PlayRandomGameplayMusic();
        }
    }
}
