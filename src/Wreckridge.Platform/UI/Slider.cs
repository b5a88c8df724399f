using System.Numerics;

namespace Wreckridge.Platform.UI;

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the bar (left is the
/// minimum) or by left and right while selected. The fill grows to the value and the handle sits on it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    RectTransform? fillRect;
    RectTransform? handleRect;
    float minValue;
    float maxValue = 1f;
    float value;
    bool wholeNumbers;

    /// <summary>Raised with the new value whenever it changes, from the player or from code.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Stretched from the left edge of its parent to the value.</summary>
    public RectTransform? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            ShowValue();
        }
    }

    /// <summary>Anchored on the value along its parent; its parent is the track the pointer is measured on.</summary>
    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            ShowValue();
        }
    }

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = float.IsFinite(value) ? value : minValue;
            Set(this.value, true);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = float.IsFinite(value) ? value : maxValue;
            Set(this.value, true);
        }
    }

    /// <summary>Rounds every value to an integer.</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Set(this.value, true);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range, 0..1.</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : Math.Clamp((value - minValue) / (maxValue - minValue), 0f, 1f);
        set => Set(minValue + (maxValue - minValue) * value, true);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable())
        {
            pointer.UseDragThreshold = false;
            FollowPointer(pointer.Position);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable())
        {
            FollowPointer(pointer.Position);
        }
    }

    internal override bool Move(NavigationDirection direction)
    {
        if (direction is not (NavigationDirection.Left or NavigationDirection.Right))
        {
            return false;
        }
        if (IsInteractable())
        {
            var step = wholeNumbers ? 1f : (maxValue - minValue) * 0.1f;
            Value = value + (direction == NavigationDirection.Right ? step : -step);
        }
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    void FollowPointer(Vector2 screenPoint)
    {
        var track = handleRect?.ParentRect ?? fillRect?.ParentRect ?? RectTransform;
        var local = track.ScreenToLocal(screenPoint);
        var area = track.Rect;
        if (area.Width > 0)
        {
            NormalizedValue = Math.Clamp((local.X - area.X) / area.Width, 0f, 1f);
        }
    }

    void Set(float newValue, bool notify)
    {
        if (!float.IsFinite(newValue))
        {
            return;
        }
        var low = MathF.Min(minValue, maxValue);
        var high = MathF.Max(minValue, maxValue);
        newValue = Math.Clamp(newValue, low, high);
        if (wholeNumbers)
        {
            newValue = MathF.Round(newValue, MidpointRounding.AwayFromZero);
        }
        if (newValue == value)
        {
            return;
        }
        value = newValue;
        ShowValue();
        if (notify)
        {
            ValueChanged?.Invoke(value);
        }
    }

    void ShowValue()
    {
        var at = NormalizedValue;
        if (fillRect is not null)
        {
            fillRect.AnchorMin = fillRect.AnchorMin with { X = 0 };
            fillRect.AnchorMax = fillRect.AnchorMax with { X = at };
        }
        if (handleRect is not null)
        {
            handleRect.AnchorMin = handleRect.AnchorMin with { X = at };
            handleRect.AnchorMax = handleRect.AnchorMax with { X = at };
        }
    }
}
