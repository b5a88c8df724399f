using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Services;

/// <summary>
/// The desktop's rewarded video: no ad network, so "showing a video" opens the scene's short bonus
/// screen with a progress bar. Watched to the end it reports rewarded, then closed; closed early, only
/// closed. A load is ready at once while the screen exists and no video is on.
/// </summary>
public sealed class BonusVideo : Behaviour, IRewardedVideo
{
    public GameObject? screen;
    public Image? slProgress;
    public Text? txtSeconds;
    public float duration = 5f;

    /// <summary>Seconds of the video on screen so far.</summary>
    public float elapsed;

    bool loaded;
    readonly CachedText<int> secondsText = new(static s => s.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public event Action? Loaded;
    public event Action? FailedToLoad;
    public event Action? Opening;
    public event Action? Started;
    public event Action? Closed;
    public event Action? Rewarded;
#pragma warning disable CS0067 // A bonus screen never leaves the application; the event is there for the interface.
    public event Action? LeftApplication;
#pragma warning restore CS0067

    public bool IsLoaded => loaded && IsActiveAndEnabled;

    public bool Showing { get; private set; }

    protected override void Awake() => screen?.SetActive(false);

    public void Load(string adUnitId)
    {
        if (!IsActiveAndEnabled || Showing)
        {
            FailedToLoad?.Invoke();
            return;
        }
        loaded = true;
        Loaded?.Invoke();
    }

    public void Show()
    {
        if (!IsLoaded || Showing)
        {
            return;
        }
        loaded = false;
        Showing = true;
        elapsed = 0f;
        screen?.SetActive(true);
        Opening?.Invoke();
        Started?.Invoke();
    }

    /// <summary>The screen's Close button: the video ends early and pays nothing.</summary>
    public void OnCloseClick()
    {
        if (Showing)
        {
            Finish(watched: false);
        }
    }

    /// <summary>Runs on real time, so a paused match still plays the video to its end.</summary>
    protected override void Update()
    {
        if (!Showing)
        {
            return;
        }
        elapsed += Time.UnscaledDeltaTime;
        if (slProgress is not null)
        {
            slProgress.FillAmount = Math.Clamp(elapsed / duration, 0f, 1f);
        }
        if (txtSeconds is not null)
        {
            txtSeconds.Value = secondsText.For((int)MathF.Ceiling(MathF.Max(0f, duration - elapsed)));
        }
        if (elapsed >= duration)
        {
            Finish(watched: true);
        }
    }

    /// <summary>A video cut short (the screen's scene going, the service switched off) closes without paying.</summary>
    protected override void OnDisable()
    {
        if (Showing)
        {
            Finish(watched: false);
        }
    }

    void Finish(bool watched)
    {
        Showing = false;
        screen?.SetActive(false);
        if (watched)
        {
            Rewarded?.Invoke();
        }
        Closed?.Invoke();
    }
}
