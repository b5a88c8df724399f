/*
 * Checks how touch controls remember their place and size, and how the stick style is chosen.
 * ObjetoTela saves a control under PlayerPrefs keys made of a prefix and its id: posiX, posiY and
 * tamObj. Loading starts from the design in LayoutDosControles and applies only stored values that
 * make sense. The editor and the match meet only through these keys, so a test can write them
 * directly and then build either side.
 */
using System.Numerics;
using Wreckridge.Game.Menus.Configuracoes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Settings;

public sealed class TouchLayoutTests : IDisposable
{
    readonly MenuWorld menu = new();
    readonly RectTransform area;

    public TouchLayoutTests()
    {
        area = UiBuilder.CreateCanvas("Layout").RectTransform;
        menu.Passar(1f / 60f);
    }

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// Builds a control that already stands at the aim stick's design place. Two calls with the
    /// same id give separate objects that share stored values, which is how a test imitates closing
    /// and reopening the editor.
    /// </summary>
    ObjetoTela Controle(string id = "JoystickAim")
    {
        var rect = UiBuilder.CreateImage(area, id, new Vector2(520), Color.White).RectTransform;
        LayoutDosControles.Colocar(rect, LayoutDosControles.Mira);
        return new ObjetoTela { idObject = id, objTF = rect };
    }

    [Fact]
    public void No_stored_layout_keeps_the_design()
    {
        var controle = Controle();
        controle.CarregarPosicao();
        Assert.Equal(new Vector2(-300, 300), controle.objTF!.AnchoredPosition);
        Assert.Equal(1f, controle.objTF.Transform.LocalScale.X);
    }

    /// <summary>
    /// X is kept between -1920 and 0 and Y between 0 and 1080. So -50000 becomes -1920 and 400
    /// becomes 0, while NaN or infinity is not clamped but replaced by the design's -300 or 300.
    /// Each axis is judged alone: with only Y stored as 200, the place is (-300, 200).
    /// </summary>
    [Theory]
    [InlineData(null, 200f, -300f, 200f)]
    [InlineData(-500f, null, -500f, 300f)]
    [InlineData(-50000f, 90000f, -1920f, 1080f)]
    [InlineData(400f, -10f, 0f, 0f)]
    [InlineData(float.NaN, float.PositiveInfinity, -300f, 300f)]
    public void A_stored_place_keeps_the_design_for_a_missing_axis_and_stays_on_the_screen(float? x, float? y, float esperadoX, float esperadoY)
    {
        // A null row writes no key at all, which is different from storing 0: a missing axis takes
        // the design and 0 is a real place at the edge.
        if (x is { } guardadoX)
        {
            PlayerPrefs.SetFloat("posiXJoystickAim", guardadoX);
        }
        if (y is { } guardadoY)
        {
            PlayerPrefs.SetFloat("posiYJoystickAim", guardadoY);
        }
        var controle = Controle();

        controle.CarregarPosicao();

        Assert.Equal(new Vector2(esperadoX, esperadoY), controle.objTF!.AnchoredPosition);
    }

    /// <summary>
    /// Sizes are clamped to 0.5 up to 1.5, so 0 cannot make a control vanish. NaN has no nearest
    /// limit and gives the design size 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(-3f, 0.5f)]
    [InlineData(1.2f, 1.2f)]
    [InlineData(40f, 1.5f)]
    [InlineData(float.NaN, 1f)]
    public void A_stored_size_is_kept_in_the_sliders_range(float guardado, float esperado)
    {
        PlayerPrefs.SetFloat("tamObjJoystickAim", guardado);
        var controle = Controle();
        controle.CarregarPosicao();
        Assert.Equal(esperado, controle.objTF!.Transform.LocalScale.X);
    }

    [Fact]
    public void Save_then_reset_stores_the_design_and_the_next_load_shows_it()
    {
        var controle = Controle();
        controle.CarregarPosicao();
        controle.objTF!.AnchoredPosition = new Vector2(-700, 400);
        controle.objTF.Transform.LocalScale = new Vector3(1.3f);
        controle.SalvarPosicao();

        var reaberto = Controle("JoystickAim");
        reaberto.CarregarPosicao();
        Assert.Equal(new Vector2(-700, 400), reaberto.objTF!.AnchoredPosition);
        Assert.Equal(1.3f, reaberto.objTF.Transform.LocalScale.X);

        // Reset writes the design to the store as well as to the control, so a fresh load finds
        // it. The stored size then reads 1, not the 0 of a missing key.
        reaberto.ResetarPosicao();
        var deNovo = Controle("JoystickAim");
        deNovo.CarregarPosicao();
        Assert.Equal(new Vector2(-300, 300), deNovo.objTF!.AnchoredPosition);
        Assert.Equal(1f, PlayerPrefs.GetFloat("tamObjJoystickAim"));
    }

    [Fact]
    public void The_size_slider_sizes_follows_and_so_saves_the_same_control()
    {
        var controle = Controle();
        var slider = UiBuilder.CreateSlider(area, "slSize", new Vector2(400, 24), Color.White, Color.White, Color.White);
        // The limits are set before the component is added, so that the 1.4 and 0.7 used below fit
        // the slider.
        slider.MinValue = ObjetoTela.TamanhoMinimo;
        slider.MaxValue = ObjetoTela.TamanhoMaximo;
        controle.objTF!.GameObject.AddComponent(new ConfigPosiButton { scalableImage = controle.objTF, slTamanho = slider });
        menu.Passar(2f / 60f);

        // The link runs both ways: moving the slider scales the control, and scaling the control
        // by other means moves the slider. Frames must pass after each change for the other side
        // to catch up. Comparing to three decimals allows for float rounding.
        slider.Value = 1.4f;
        menu.Passar(2f / 60f);
        Assert.Equal(1.4f, controle.objTF.Transform.LocalScale.X, 3);
        controle.SalvarPosicao();
        Assert.Equal(1.4f, PlayerPrefs.GetFloat("tamObjJoystickAim"), 3);

        controle.objTF.Transform.LocalScale = new Vector3(0.7f);
        menu.Passar(2f / 60f);
        Assert.Equal(0.7f, slider.Value, 3);
    }

    [Fact]
    public void The_match_puts_its_sticks_where_the_editor_saved_them()
    {
        // The values are stored before the HUD is built, since it reads them while starting. The
        // aim stick gets only a place and the fixed stick only a size, so the fixed stick must
        // still stand at its design place.
        PlayerPrefs.SetFloat("posiXJoystickAim", -520f);
        PlayerPrefs.SetFloat("posiYJoystickAim", 410f);
        PlayerPrefs.SetFloat("tamObjJoystickFixed", 0.8f);

        var hud = Wreckridge.Game.Scenes.HudDaPartida.Construir();
        menu.Passar(2f / 60f);

        Assert.Equal(new Vector2(-520, 410), hud.Mira.RectTransform.AnchoredPosition);
        Assert.Equal(0.8f, hud.Fixo.Transform.LocalScale.X);
        Assert.Equal(LayoutDosControles.Movimento.Posicao, hud.Fixo.RectTransform.AnchoredPosition);
    }

    /// <summary>
    /// Styles 0 and 1 are the fixed ones. The stick picture starts active, so styles 2 and 3 must
    /// actively hide it.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(1, 1, true)]
    [InlineData(0, 0, true)]
    [InlineData(3, 3, false)]
    public void Choosing_a_style_stores_it_and_shows_the_fixed_stick_only_for_the_fixed_styles(int estilo, int guardado, bool fixoVisivel)
    {
        var fixo = new GameObject("fixed picture");
        var picker = new GameObject("picker").AddComponent(new ConfigurarJoySticks
        {
            imgButtons = [.. Enumerable.Range(0, 4).Select(i => UiBuilder.CreateImage(area, "style" + i, new Vector2(10), Color.White))],
            joyStickImg = fixo,
        });

        picker.CliqueBotao(estilo);

        Assert.Equal(guardado, PlayerPrefs.GetInt(ConfigurarJoySticks.Chave));
        Assert.Equal(fixoVisivel, fixo.ActiveSelf);
        Assert.Equal(picker.corSelecionado, picker.imgButtons[estilo].Color);
    }

    /// <summary>
    /// With four buttons the valid indexes are 0 to 3, so 9 reads as 3 and -4 as 0 instead of
    /// failing on the array.
    /// </summary>
    [Theory]
    [InlineData(9, 3)]
    [InlineData(-4, 0)]
    public void A_stored_style_outside_the_buttons_reads_as_the_nearest(int guardado, int mostrado)
    {
        PlayerPrefs.SetInt(ConfigurarJoySticks.Chave, guardado);
        // The picker stays inactive until its buttons are in place, because activating it is what
        // reads the stored style and colours the button. The stick picture is left out, so the
        // picker has to cope without one.
        var picker = new GameObject("picker", active: false).AddComponent(new ConfigurarJoySticks
        {
            imgButtons = [.. Enumerable.Range(0, 4).Select(i => UiBuilder.CreateImage(area, "style" + i, new Vector2(10), Color.White))],
        });

        picker.GameObject.SetActive(true);

        Assert.Equal(picker.corSelecionado, picker.imgButtons[mostrado].Color);
    }
}
