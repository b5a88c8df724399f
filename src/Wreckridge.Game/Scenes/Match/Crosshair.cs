using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The game's own crosshair on the mouse's aim point (where the pointer is carried to) while the player plays with keyboard and mouse; over
/// the arena the system pointer hides, over a button it comes back (and the crosshair goes) so
/// clicking reads as clicking. Only while the aim stick is live (the tutorial wakes it in the shooting
/// lesson). The crosshair grows a little while the gun fires.
/// </summary>
public sealed class Crosshair : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public Image? cross;
    public Joystick? mira;
    public MouseAim? aim;
    IInputSource? source;

    /// <summary>A ring with four ticks and a dot, white on a dark rim so it reads over every floor.</summary>
    public static Sprite Drawing()
    {
        var c = new Vector2(32);
        var drawing = new SpriteBuilder("crosshair", 64, 64)
            .Ring(c, 15, 22, Color.Black.WithAlpha(0.8f))
            .Ring(c, 17, 20, Color.White)
            .Circle(c, 4, Color.Black.WithAlpha(0.8f))
            .Circle(c, 2.5f, Color.White);
        foreach (var (x, y, w, h) in new[] { (30f, 0f, 4f, 14f), (30f, 50f, 4f, 14f), (0f, 30f, 14f, 4f), (50f, 30f, 14f, 4f) })
        {
            drawing.Rectangle(new Rect(x - 1, y - 1, w + 2, h + 2), Color.Black.WithAlpha(0.8f)).Rectangle(new Rect(x, y, w, h), Color.White);
        }
        return drawing.Build();
    }

    protected override void LateUpdate()
    {
        if (cross is null || World.FindSystem<UiSystem>() is not { } ui)
        {
            return;
        }
        source = ui.Input.Source;
        var pointer = ui.Input.MousePosition;
        var show = ui.Input.LastDevice == InputDevice.KeyboardMouse && !match.PlayerDead && Time.TimeScale > 0
            && mira is { GameObject.ActiveInHierarchy: true }
            && pointer.X >= 0 && pointer.Y >= 0 && pointer.X < ui.ScreenSize.X && pointer.Y < ui.ScreenSize.Y
            && ui.Raycast(pointer) is null;
        if (cross.GameObject.ActiveSelf != show)
        {
            cross.GameObject.SetActive(show);
        }
        source.PointerHidden = show;
        if (show)
        {
            cross.RectTransform.ScreenPosition = aim?.ScreenPoint ?? pointer;
            cross.Transform.LocalScale = Vector3.One * (mira is not null && mira.Direction != Vector2.Zero ? 1.15f : 1f);
        }
    }

    protected override void OnDisable()
    {
        if (source is not null)
        {
            source.PointerHidden = false;
        }
    }
}
