using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.UI;

/// <summary>
/// The UI of a world, run before Update each frame in real (unscaled) time, so menus work while the
/// game is paused: reads the input source, sends hover, press, click, drag and wheel events to the
/// topmost element under each pointer, moves keyboard and gamepad navigation between controls, and
/// feeds the desktop devices into the on-screen joysticks. The host sets <see cref="Source"/>.
/// </summary>
public sealed partial class UiSystem : IWorldSystem
{
    readonly List<Canvas> canvases = [];
    readonly List<Canvas> sorted = [];
    readonly List<Selectable> selectables = [];
    readonly List<ScrollView> scrollViews = [];
    readonly List<Joystick> joysticks = [];
    readonly List<UiGraphicEntry> hits = [];
    Vector2 screenSize = new(1920, 1080);

    public SystemPhase Phase => SystemPhase.BeforeUpdate;

    /// <summary>This frame's input, read once at the start of the frame.</summary>
    public InputState Input { get; } = new();

    public IInputSource Source
    {
        get => Input.Source;
        set => Input.Source = value;
    }

    /// <summary>The window's size in pixels, as of the start of this frame.</summary>
    public Vector2 ScreenSize => screenSize;

    /// <summary>Raised when the cancel key or button is pressed (menus go back on it).</summary>
    public event Action? Cancelled;

    /// <summary>
    /// Set while a control waits for the player's next key or button (rebinding): the pointers, the
    /// navigation, submit and cancel leave the input to it.
    /// </summary>
    public bool IsCapturing { get; set; }

    public void Run(World world)
    {
        Input.BeginFrame();
        var window = Input.WindowSize;
        if (window.X >= 1 && window.Y >= 1 && float.IsFinite(window.X) && float.IsFinite(window.Y))
        {
            screenSize = window;
        }
        CollectGraphics(hits);
        if (IsCapturing)
        {
            return;
        }
        UpdateMouse();
        UpdateTouches();
        Navigate(world.Time.UnscaledDeltaTime);
        if (Input.WasPressed(InputBindings.Cancel))
        {
            try
            {
                Cancelled?.Invoke();
            }
            catch (Exception error)
            {
                Report("cancel", error);
            }
        }
        ScrollWithGamepad(world.Time.UnscaledDeltaTime);
        FeedJoysticks();
    }

    /// <summary>The topmost raycast target under a screen point, or null.</summary>
    public GameObject? Raycast(Vector2 screenPoint)
    {
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            var entry = hits[i];
            if (entry.Raycastable && entry.Clip.Contains(screenPoint) && entry.ScreenRect.Contains(screenPoint))
            {
                return entry.Graphic.GameObject;
            }
        }
        return null;
    }

    /// <summary>
    /// Every graphic to draw, canvases by sort order, each depth first with later siblings on top
    /// (a canvas inside another one is drawn as a root of its own).
    /// </summary>
    public void CollectGraphics(List<UiGraphicEntry> into)
    {
        into.Clear();
        sorted.Clear();
        foreach (var canvas in canvases)
        {
            var at = sorted.Count;
            while (at > 0 && sorted[at - 1].SortOrder > canvas.SortOrder)
            {
                at--;
            }
            sorted.Insert(at, canvas);
        }
        var screen = new Rect(0, 0, screenSize.X, screenSize.Y);
        foreach (var canvas in sorted)
        {
            var root = canvas.Transform;
            if (root.GameObject.GetComponent<RectTransform>() is { } rect)
            {
                Collect(root, rect.Resolve(), screen, 1f, true, into);
            }
        }
    }

    internal void Add(Canvas canvas) => AddOnce(canvases, canvas);
    internal void Remove(Canvas canvas) => canvases.Remove(canvas);
    internal void Add(Selectable selectable) => AddOnce(selectables, selectable);

    internal void Remove(Selectable selectable)
    {
        selectables.Remove(selectable);
        if (Selected == selectable)
        {
            Selected = null;
        }
    }

    internal void Add(ScrollView scrollView) => AddOnce(scrollViews, scrollView);
    internal void Remove(ScrollView scrollView) => scrollViews.Remove(scrollView);
    internal void Add(Joystick joystick) => AddOnce(joysticks, joystick);
    internal void Remove(Joystick joystick) => joysticks.Remove(joystick);

    static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }

    static void Collect(Transform transform, in RectTransform.Placement placement, Rect clip, float alpha, bool blocks, List<UiGraphicEntry> into)
    {
        var gameObject = transform.GameObject;
        if (!gameObject.ActiveInHierarchy)
        {
            return;
        }
        if (gameObject.GetComponent<CanvasGroup>() is { } group)
        {
            alpha *= group.Alpha;
            blocks &= group.BlocksRaycasts;
        }
        var screenRect = placement.ScreenRect;
        if (gameObject.GetComponent<Graphic>() is { IsActiveAndEnabled: true } graphic)
        {
            var color = graphic.Color * graphic.Tint;
            into.Add(new UiGraphicEntry(graphic, screenRect, placement.Scale, clip, color.WithAlpha(color.A * alpha),
                graphic.RaycastTarget && blocks));
        }
        if (gameObject.GetComponent<RectMask>() is not null)
        {
            clip = clip.Intersect(screenRect);
        }
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            if (child.GameObject.GetComponent<Canvas>() is null && child.GameObject.GetComponent<RectTransform>() is { } rect)
            {
                Collect(child, rect.ResolveUnder(placement), clip, alpha, blocks, into);
            }
        }
    }

    static void Report(string what, Exception error) => Log.Error($"{what} handler failed: {error}", "ui");
}
