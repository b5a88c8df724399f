using System.Numerics;
using Wreckridge.Platform.UI;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.Input;

/// <summary>
/// The on-screen stick: a touch zone (this element, which needs a raycast-target graphic), a base and
/// a handle inside it. A finger or the mouse pressed in the zone deflects it by its offset from the
/// base's centre in base radii, capped at length 1; with no pointer on it the desktop devices chosen
/// by <see cref="Devices"/> drive it. The handle follows the deflection for drawing.
/// </summary>
public sealed class Joystick : UiBehaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    Vector2 deflection;
    int? pointerId;
    float handleRange = 1f;
    float deadZone;
    Vector2? lastMouse;
    bool mouseMoved;

    public JoystickVariant Variant { get; set; }
    public JoystickDevices Devices { get; set; }

    /// <summary>The base the deflection is measured on; this element itself when not set.</summary>
    public RectTransform? Background { get; set; }

    /// <summary>The knob, anchored at the base's centre.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>How far the handle travels at full deflection, in base radii.</summary>
    public float HandleRange
    {
        get => handleRange;
        set => handleRange = float.IsFinite(value) && value >= 0 ? value : handleRange;
    }

    /// <summary>Deflections shorter than this (0..1) read as zero.</summary>
    public float DeadZone
    {
        get => deadZone;
        set => deadZone = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : deadZone;
    }

    /// <summary>
    /// Where the aimed thing (the vehicle) is on screen, in screen pixels; mouse aim points from here
    /// to the pointer. The centre of the screen when not given.
    /// </summary>
    public Vector2? AimOrigin { get; set; }

    /// <summary>
    /// Turns the mouse pointer's screen position (origin bottom left) into the aim direction; from
    /// <see cref="AimOrigin"/> toward the pointer when not set. A scene with a tilted camera gives the
    /// direction on the ground to what the pointer covers.
    /// </summary>
    public Func<Vector2, Vector2>? PointerAim { get; set; }

    /// <summary>Bends a pad stick's deflection before it aims (a game's aim assist); taken as it is when not set.</summary>
    public Func<Vector2, Vector2>? StickAim { get; set; }

    /// <summary>
    /// Where the aim points, fired or not: the mouse pointer while keyboard and mouse are in use (once
    /// the mouse has moved, so a pointer parked somewhere does not swing the gun at start), else the last deflection. A unit vector, or zero before anything has pointed.
    /// </summary>
    public Vector2 Pointing { get; private set; }

    public float Horizontal => deflection.X;
    public float Vertical => deflection.Y;

    /// <summary>(<see cref="Horizontal"/>, <see cref="Vertical"/>): length at most 1, zero when untouched.</summary>
    public Vector2 Direction => deflection;

    /// <summary>A finger or the mouse holds it.</summary>
    public bool IsTouched => pointerId is not null;

    /// <summary>
    /// Zeroes the deflection and puts the handle back at the base's centre. Nothing else: no event,
    /// a floating base stays shown and a finger still on it keeps driving it when it moves.
    /// </summary>
    public void ZeradorDeJoystick()
    {
        deflection = Vector2.Zero;
        if (Handle is not null)
        {
            Handle.AnchoredPosition = Vector2.Zero;
        }
    }

    /// <summary>
    /// A joystick with a round base and handle. The zone is <paramref name="zoneSize"/>; a fixed base
    /// sits at its centre, a floating one appears under the finger.
    /// </summary>
    public static Joystick Create(RectTransform parent, string name, JoystickVariant variant, Vector2 zoneSize,
        float baseDiameter, float handleDiameter, Color baseColor, Color handleColor)
    {
        var zone = UiBuilder.CreateImage(parent, name, zoneSize, Color.Clear);
        var disc = new SpriteBuilder("joystick disc", 128, 128).Circle(new Vector2(64), 64, Color.White).Build();
        var background = UiBuilder.CreateImage(zone.RectTransform, "Base", new Vector2(baseDiameter), baseColor, disc);
        background.RaycastTarget = false;
        var handle = UiBuilder.CreateImage(background.RectTransform, "Handle", new Vector2(handleDiameter), handleColor, disc);
        handle.RaycastTarget = false;
        return zone.GameObject.AddComponent(new Joystick
        {
            Variant = variant,
            Background = background.RectTransform,
            Handle = handle.RectTransform,
        });
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointerId is not null)
        {
            return;
        }
        pointerId = pointer.PointerId;
        pointer.UseDragThreshold = false;
        if (Variant == JoystickVariant.Floating && Background is not null)
        {
            Background.ScreenPosition = pointer.Position;
            Background.GameObject.SetActive(true);
        }
        Follow(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId == pointerId)
        {
            Follow(pointer.Position);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId == pointerId)
        {
            Let();
        }
    }

    internal void FeedFromDevices(InputState input, bool mouseAiming)
    {
        if (IsTouched)
        {
            return;
        }
        switch (Devices)
        {
            case JoystickDevices.Movement:
                Deflect(input.Movement);
                break;
            case JoystickDevices.Aim:
                mouseMoved |= lastMouse is { } seen && seen != input.MousePosition;
                lastMouse = input.MousePosition;
                var mouse = input.RightStick == Vector2.Zero && input.LastDevice == InputDevice.KeyboardMouse
                    ? MouseAim(input) : Vector2.Zero;
                if (mouse != Vector2.Zero && (mouseMoved || mouseAiming))
                {
                    Pointing = mouse;
                }
                // Fire held on a pad with the right stick at rest keeps shooting where the stick last pointed.
                Deflect(input.RightStick != Vector2.Zero ? (StickAim is { } bend ? bend(input.RightStick) : input.RightStick)
                    : mouseAiming ? (mouse != Vector2.Zero ? mouse : Pointing)
                    : Vector2.Zero);
                break;
        }
    }

    protected override void OnEnable()
    {
        Ui.Add(this);
        if (Variant == JoystickVariant.Floating)
        {
            Background?.GameObject.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        Ui.Remove(this);
        pointerId = null;
        Deflect(Vector2.Zero);
    }

    void Let()
    {
        pointerId = null;
        Deflect(Vector2.Zero);
        if (Variant == JoystickVariant.Floating)
        {
            Background?.GameObject.SetActive(false);
        }
    }

    void Follow(Vector2 screenPoint)
    {
        var area = (Background ?? RectTransform).ScreenRect;
        var radius = area.Size / 2;
        var offset = screenPoint - area.Center;
        Deflect(new Vector2(radius.X > 0 ? offset.X / radius.X : 0, radius.Y > 0 ? offset.Y / radius.Y : 0));
    }

    void Deflect(Vector2 raw)
    {
        var length = raw.Length();
        deflection = !float.IsFinite(length) || length <= deadZone || length == 0 ? Vector2.Zero
            : length > 1 ? raw / length
            : raw;
        if (deflection != Vector2.Zero)
        {
            Pointing = Vector2.Normalize(deflection);
        }
        if (Handle is not null)
        {
            Handle.AnchoredPosition = deflection * ((Background ?? RectTransform).Size / 2) * handleRange;
        }
    }

    Vector2 MouseAim(InputState input)
    {
        var aim = PointerAim is { } map ? map(input.MousePosition) : Toward(input.MousePosition, AimOrigin ?? input.WindowSize / 2);
        var length = aim.Length();
        return float.IsFinite(length) && length > 1e-4f ? aim / length : Vector2.Zero;
    }

    static Vector2 Toward(Vector2 target, Vector2 origin)
    {
        var offset = target - origin;
        var length = offset.Length();
        return length > 0.5f ? offset / length : Vector2.Zero;
    }
}
