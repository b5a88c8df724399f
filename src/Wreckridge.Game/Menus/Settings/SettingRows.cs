using System.Globalization;
using System.Numerics;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// The rows the settings pages are made of: a label at the left and at the right a button that steps
/// through the choices, or a slider with its value. Each row refreshes itself from the settings when its
/// page opens, through the page's list of refreshes.
/// </summary>
public sealed class SettingRows(RectTransform page, List<Action> updates)
{
    public const float RowHeight = 88;
    const float RowWidth = 1400;
    const float ControlWidth = 560;

    public static readonly Vector2 ButtonSize = new(ControlWidth, 72);

    public bool Port { get; } = Economy.IsPortuguese();

    public RectTransform Page => page;

    /// <summary>What runs when the page opens, to show the settings as they stand.</summary>
    public List<Action> Refreshers => updates;

    /// <summary>The row at <paramref name="index"/> from the page's top: its y.</summary>
    public static float Y(int index) => -40 - (index * RowHeight);

    public Text Label(string name, Func<GameTexts, string> label, int index)
    {
        var text = MenuStyle.TextBlock(page, "txt" + name, label(GameTexts.For(Port)), 40, new Vector2(RowWidth - ControlWidth - 40, 72),
            Vector2.Zero, TextAlignment.MiddleLeft);
        MenuStyle.Anchor(text.RectTransform, new Vector2(0.5f, 1), new Vector2(-(ControlWidth + 40) / 2, Y(index)));
        return text;
    }

    /// <summary>A button that shows the current choice and moves to the next one when pressed.</summary>
    public Button Option(string name, Func<GameTexts, string> label, int index, Func<string> value, Action advance)
    {
        Label(name, label, index);
        var button = MenuStyle.MakeButton(page, "btn" + name, "", ButtonSize, Vector2.Zero, MenuStyle.Blue);
        MenuStyle.Anchor(MenuStyle.Holder(button), new Vector2(0.5f, 1), new Vector2((RowWidth - ControlWidth) / 2, Y(index)));
        var valueLabel = MenuStyle.Label(button);
        void Show() => valueLabel.Value = value();
        button.Clicked += () =>
        {
            advance();
            Show();
        };
        updates.Add(Show);
        return button;
    }

    /// <summary>An on/off choice.</summary>
    public Button Toggle(string name, Func<GameTexts, string> label, int index, Func<bool> value, Action<bool> change) =>
        Option(name, label, index, () => OnOff(value()), () => change(!value()));

    /// <summary>A slider over whole numbers, its value in percent beside it.</summary>
    public Slider SliderRow(string name, Func<GameTexts, string> label, int index, int minimum, int maximum, Func<int> value, Action<int> change)
    {
        Label(name, label, index);
        var holder = UiBuilder.CreateElement(page, "sl" + name + "Holder", new Vector2(ControlWidth, 72));
        MenuStyle.Anchor(holder, new Vector2(0.5f, 1), new Vector2((RowWidth - ControlWidth) / 2, Y(index)));
        var ring = UiBuilder.CreateImage(holder, "Focus", new Vector2(ControlWidth - 120, 40), MenuStyle.Focus);
        ring.RaycastTarget = false;
        ring.RectTransform.AnchoredPosition = new Vector2(-60, 0);
        ring.GameObject.SetActive(false);
        var slider = UiBuilder.CreateSlider(holder, "sl" + name, new Vector2(ControlWidth - 140, 24), Color.White.WithAlpha(0.25f),
            MenuStyle.Yellow, Color.White);
        slider.RectTransform.AnchoredPosition = new Vector2(-60, 0);
        slider.MinValue = minimum;
        slider.MaxValue = maximum;
        slider.WholeNumbers = true;
        var text = MenuStyle.TextBlock(holder, "txt" + name + "Value", "", 36, new Vector2(110, 60), new Vector2(ControlWidth / 2 - 55, 0));
        var showing = false;
        slider.ValueChanged += v =>
        {
            text.Value = ((int)v).ToString(CultureInfo.InvariantCulture) + " %";
            if (!showing)
            {
                change((int)v);
            }
        };
        holder.GameObject.AddComponent(new FocusHighlight { control = slider, ring = ring.GameObject });
        updates.Add(() =>
        {
            showing = true;
            slider.Value = value();
            text.Value = value().ToString(CultureInfo.InvariantCulture) + " %";
            showing = false;
        });
        return slider;
    }

    public string OnOff(bool on) => on ? GameTexts.For(Port).On : GameTexts.For(Port).Off;

    /// <summary>The next of <paramref name="options"/> after <paramref name="current"/>, from the first again after the last.</summary>
    public static T Next<T>(IReadOnlyList<T> options, T current)
    {
        for (var i = 0; i < options.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(options[i], current))
            {
                return options[(i + 1) % options.Count];
            }
        }
        return options[0];
    }
}
