/*
 * Keeps one music object alive and decides at each scene load which list it plays from. Awake
 * settles which instance survives, OnEnable then subscribes that one to scene loads, and the
 * handler stops pending timers before it starts a track. From there Play feeds itself: it starts a
 * random track and schedules the same list's method for when that track ends.
 */
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Audio;

/// <summary>
/// The soundtrack player (tag "music", one kept across loads): random menu tracks in "Main",
/// random match tracks elsewhere, each chained by a timer that a scene load re-arms.
/// </summary>
public sealed class SoundtrackManager : Behaviour
{
    public List<AudioClip> playlistMenu = [];
    public List<AudioClip> playlistGameplay = [];
    public AudioSource? emitter;
    public AudioClip? lotteryMusic;
    /// <summary>
    /// Set in Awake before the object is destroyed, so that an OnEnable still arriving for the
    /// surplus copy does not subscribe it.
    /// </summary>
    bool removed;

    // Made once: a track that ends mid-match chains the next without allocating.
    readonly Action playMenu;
    readonly Action playGameplay;

    public SoundtrackManager()
    {
        playMenu = PlayRandomMenuMusic;
        playGameplay = PlayRandomGameplayMusic;
    }

    protected override void Awake()
    {
        emitter = GetComponent<AudioSource>();
        // The search counts this object too, so more than one means an earlier player is already
        // there and the newcomer goes.
        if (World.FindAllWithTag("music").Length > 1)
        {
            removed = true;
            World.Destroy(GameObject);
            return;
        }
        World.KeepAcrossLoads(GameObject);
    }

    protected override void OnEnable()
    {
        if (!removed)
        {
            World.Scenes.SceneLoaded += OnSceneLoaded;
        }
    }

    protected override void OnDisable() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    void OnSceneLoaded(string scene)
    {
        // Both timers go, whichever list was playing; one left pending would later cut into the
        // new scene's track.
        CancelInvoke(nameof(PlayRandomMenuMusic));
        CancelInvoke(nameof(PlayRandomGameplayMusic));
        if (scene == "Main")
        {
            PlayRandomMenuMusic();
        }
        else
        {
            PlayRandomGameplayMusic();
        }
    }

    public void PlayRandomMenuMusic() => Play(playlistMenu, playMenu);

    public void PlayRandomGameplayMusic() => Play(playlistGameplay, playGameplay);

    public void ChangeVolume()
    {
        if (emitter is not null && World.FindWithTag("Slider")?.GetComponent<Slider>() is { } slider)
        {
            emitter.Volume = slider.Value;
        }
    }

    public int RandomIndex(int amount) => GameRandom.Range(0, amount);

    void Play(List<AudioClip> list, Action next)
    {
        // Returning here arms no timer, so no further track follows until a scene load or another
        // call.
        if (list.Count == 0 || emitter is null)
        {
            return;
        }
        var track = list[RandomIndex(list.Count)];
        emitter.Clip = track;
        emitter.Play();
        // A 180-second track calls next 180 seconds from now, which picks again from the same list
        // and may repeat the track.
        Invoke(next, track.Length);
    }
}
