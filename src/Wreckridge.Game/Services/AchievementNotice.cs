using System.Numerics;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Tweens;
using Wreckridge.Platform.UI;
using static Wreckridge.Game.Player.HudStyle;

namespace Wreckridge.Game.Services;

/// <summary>
/// The toast of a first unlock: it slides in at the bottom left, stays a moment and slides out;
/// unlocks that come together (a combo's x2, x3, x4) follow one another.
/// </summary>
public sealed class AchievementNotice : Behaviour
{
    const float Width = 720;
    const float SlideInTime = 0.35f;
    const float Margin = 32;

    public GameObject? panel;
    public Text? txtTitle;
    public float secondsOnScreen = 2.5f;

    /// <summary>The local stand-in whose first unlocks the toast shows; another service shows its own.</summary>
    public LocalGameServices? services;

    readonly Queue<string> queue = new(8);
    readonly Dictionary<string, string> titles = [];
    Action<float>? mover;
    Action? hide;
    RectTransform? rect;
    float remaining;
    bool showing;

    /// <summary>Titles are looked up and the slide is made once, so a toast in a match allocates nothing.</summary>
    protected override void Awake()
    {
        var port = Economy.IsPortuguese();
        foreach (var text in AchievementTexts.All)
        {
            titles[text.Id] = text.Title(port);
        }
        rect = panel?.GetComponent<RectTransform>();
        hide = () => panel?.SetActive(false);
        mover = v =>
        {
            if (rect is not null)
            {
                rect.AnchoredPosition = rect.AnchoredPosition with { X = v };
            }
        };
    }

    protected override void OnEnable()
    {
        if (services is not null)
        {
            services.Unlocked += Enqueue;
        }
    }

    protected override void OnDisable()
    {
        if (services is not null)
        {
            services.Unlocked -= Enqueue;
        }
    }

    public void Enqueue(string id) => queue.Enqueue(id);

    protected override void Update()
    {
        if (showing)
        {
            remaining -= Time.UnscaledDeltaTime;
            if (remaining <= 0)
            {
                showing = false;
                Slide(-Width - 40)?.SetOnComplete(hide!);
            }
            return;
        }
        if (queue.Count == 0 || panel is null || Tween.IsTweening(panel))
        {
            return;
        }
        var id = queue.Dequeue();
        if (txtTitle is not null)
        {
            txtTitle.Value = titles.GetValueOrDefault(id, id);
        }
        panel.SetActive(true);
        showing = true;
        remaining = secondsOnScreen + SlideInTime;
        Slide(Margin);
    }

    /// <summary>Hidden while it waits off screen, so it costs the frame nothing.</summary>
    TweenHandle? Slide(float x)
    {
        if (panel is null || rect is null || mover is null)
        {
            return null;
        }
        return Tween.Value(panel, rect.AnchoredPosition.X, x, SlideInTime, mover).SetIgnoreTimeScale(true);
    }

    /// <summary>The toast on a canvas of its own above the scene's screens, hidden off the left edge; it listens to <paramref name="services"/>.</summary>
    public static AchievementNotice Build(LocalGameServices? services)
    {
        var port = Economy.IsPortuguese();
        var canvas = UiBuilder.CreateCanvas("Conquistas", sortOrder: 25);
        var face = Box(canvas.RectTransform, "AvisoDeConquista", new Vector2(Width, 130), new Vector2(0, 0), new Vector2(-Width - 40, 150),
            Color.Hex("#1B5E20").WithAlpha(0.96f));
        var label = TextBlock(face, "txtConquista", GameTexts.For(port).AchievementUnlocked, 32, new Vector2(660, 44), new Vector2(0, 28));
        label.Color = Color.Hex("#FFD54F");
        var title = TextBlock(face, "txtTituloConquista", "", 44, new Vector2(660, 56), new Vector2(0, -22));
        var panel = face.Transform.Parent!.GameObject;
        panel.SetActive(false);
        return new GameObject("AvisoDeConquista").AddComponent(new AchievementNotice { panel = panel, txtTitle = title, services = services });
    }
}
