using System.Numerics;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// One movable on-screen control under its id: its design place and size, taken before a stored layout
/// is applied, and its stored place ("posiX"/"posiY" + id) and size ("tamObj" + id). A stored layout is
/// checked: a missing axis keeps the design value, a place off the screen is brought back onto it, and a
/// size outside the size slider's range is brought into it.
/// </summary>
public sealed class ScreenObject
{
    public const float MinSize = 0.5f;
    public const float MaxSize = 1.5f;

    public string idObject = "";
    public RectTransform? objTF;
    public float backUpPosX;
    public float backUpPosY;
    public float backUpSize = 1f;

    string XKey => StoreKeys.LayoutXPrefix + idObject;
    string YKey => StoreKeys.LayoutYPrefix + idObject;
    string SizeKey => StoreKeys.LayoutSizePrefix + idObject;

    public void LoadPosition()
    {
        if (objTF is null)
        {
            return;
        }
        GetBackupData();
        if (HasSavedPosition())
        {
            var stored = new Vector2(
                PlayerPrefs.HasKey(XKey) ? PlayerPrefs.GetFloat(XKey) : backUpPosX,
                PlayerPrefs.HasKey(YKey) ? PlayerPrefs.GetFloat(YKey) : backUpPosY);
            objTF.AnchoredPosition = Clamp(stored, new Vector2(backUpPosX, backUpPosY), objTF.AnchorMin, Area(objTF));
        }
        if (HasSavedSize())
        {
            var size = ClampSize(PlayerPrefs.GetFloat(SizeKey));
            objTF.Transform.LocalScale = new Vector3(size, size, size);
        }
    }

    public void SavePosition()
    {
        if (objTF is null)
        {
            return;
        }
        PlayerPrefs.SetFloat(XKey, objTF.AnchoredPosition.X);
        PlayerPrefs.SetFloat(YKey, objTF.AnchoredPosition.Y);
        PlayerPrefs.SetFloat(SizeKey, objTF.Transform.LocalScale.X);
    }

    /// <summary>Back to the design place and size, and that stored.</summary>
    public void ResetPosition()
    {
        if (objTF is null)
        {
            return;
        }
        objTF.AnchoredPosition = new Vector2(backUpPosX, backUpPosY);
        objTF.Transform.LocalScale = new Vector3(backUpSize, backUpSize, backUpSize);
        SavePosition();
    }

    public void GetBackupData()
    {
        if (objTF is null)
        {
            return;
        }
        backUpPosX = objTF.AnchoredPosition.X;
        backUpPosY = objTF.AnchoredPosition.Y;
        backUpSize = objTF.Transform.LocalScale.X;
    }

    public bool HasSavedPosition() => PlayerPrefs.HasKey(XKey) || PlayerPrefs.HasKey(YKey);

    public bool HasSavedSize() => PlayerPrefs.HasKey(SizeKey);

    /// <summary>
    /// The stored place with its centre kept on the area (canvas units, the control anchored at
    /// <paramref name="anchor"/>); a value that is not a number takes the design's.
    /// </summary>
    public static Vector2 Clamp(Vector2 stored, Vector2 design, Vector2 anchor, Vector2 area)
    {
        var x = float.IsFinite(stored.X) ? stored.X : design.X;
        var y = float.IsFinite(stored.Y) ? stored.Y : design.Y;
        return new Vector2(
            Math.Clamp(x, -anchor.X * area.X, (1 - anchor.X) * area.X),
            Math.Clamp(y, -anchor.Y * area.Y, (1 - anchor.Y) * area.Y));
    }

    public static float ClampSize(float size) =>
        float.IsFinite(size) ? Math.Clamp(size, MinSize, MaxSize) : 1f;

    /// <summary>The parent's size in canvas units; the reference canvas before the first layout.</summary>
    static Vector2 Area(RectTransform control)
    {
        var area = control.ParentRect?.Size ?? Vector2.Zero;
        return float.IsFinite(area.X) && float.IsFinite(area.Y) && area.X > 0 && area.Y > 0 ? area : new Vector2(1920, 1080);
    }
}
