using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Services;

/// <summary>
/// The desktop's rewarded video: no ad network, so "showing a video" opens the scene's short bonus
/// screen with a progress bar. Watched to the end it reports rewarded, then closed; closed early, only
/// closed. A load is ready at once while the screen exists and no video is on.
/// </summary>
public sealed class VideoDeBonus : Behaviour, IRewardedVideo
{
    public GameObject? tela;
    public Image? slProgresso;
    public Text? txtSegundos;
    public float duracao = 5f;

    /// <summary>Seconds of the video on screen so far.</summary>
    public float decorrido;

    bool carregado;
    readonly CachedText<int> textoDosSegundos = new(static s => s.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public event Action? Loaded;
    public event Action? FailedToLoad;
    public event Action? Opening;
    public event Action? Started;
    public event Action? Closed;
    public event Action? Rewarded;
#pragma warning disable CS0067 // A bonus screen never leaves the application; the event is there for the interface.
    public event Action? LeftApplication;
#pragma warning restore CS0067

    public bool IsLoaded => carregado && IsActiveAndEnabled;

    public bool Mostrando { get; private set; }

    protected override void Awake() => tela?.SetActive(false);

    public void Load(string adUnitId)
    {
        if (!IsActiveAndEnabled || Mostrando)
        {
            FailedToLoad?.Invoke();
            return;
        }
        carregado = true;
        Loaded?.Invoke();
    }

    public void Show()
    {
        if (!IsLoaded || Mostrando)
        {
            return;
        }
        carregado = false;
        Mostrando = true;
        decorrido = 0f;
        tela?.SetActive(true);
        Opening?.Invoke();
        Started?.Invoke();
    }

    /// <summary>The screen's Close button: the video ends early and pays nothing.</summary>
    public void CliqueFechar()
    {
        if (Mostrando)
        {
            Terminar(assistido: false);
        }
    }

    /// <summary>Runs on real time, so a paused match still plays the video to its end.</summary>
    protected override void Update()
    {
        if (!Mostrando)
        {
            return;
        }
        decorrido += Time.UnscaledDeltaTime;
        if (slProgresso is not null)
        {
            slProgresso.FillAmount = Math.Clamp(decorrido / duracao, 0f, 1f);
        }
        if (txtSegundos is not null)
        {
            txtSegundos.Value = textoDosSegundos.For((int)MathF.Ceiling(MathF.Max(0f, duracao - decorrido)));
        }
        if (decorrido >= duracao)
        {
            Terminar(assistido: true);
        }
    }

    /// <summary>A video cut short (the screen's scene going, the service switched off) closes without paying.</summary>
    protected override void OnDisable()
    {
        if (Mostrando)
        {
            Terminar(assistido: false);
        }
    }

    void Terminar(bool assistido)
    {
        Mostrando = false;
        tela?.SetActive(false);
        if (assistido)
        {
            Rewarded?.Invoke();
        }
        Closed?.Invoke();
    }
}
