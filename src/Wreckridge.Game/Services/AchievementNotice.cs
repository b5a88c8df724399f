using System.Numerics;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Tweens;
using Wreckridge.Platform.UI;
using static Wreckridge.Game.Player.EstiloDoHud;

namespace Wreckridge.Game.Services;

/// <summary>
/// The toast of a first unlock: it slides in at the bottom left, stays a moment and slides out;
/// unlocks that come together (a combo's x2, x3, x4) follow one another.
/// </summary>
public sealed class AvisoDeConquista : Behaviour
{
    const float Largura = 720;
    const float Entrada = 0.35f;
    const float Margem = 32;

    public GameObject? painel;
    public Text? txtTitulo;
    public float segundosNaTela = 2.5f;

    readonly Queue<string> fila = new(8);
    readonly Dictionary<string, string> titulos = [];
    Action<float>? mover;
    Action? esconder;
    RectTransform? rect;
    float restante;
    bool mostrando;

    /// <summary>Titles are looked up and the slide is made once, so a toast in a match allocates nothing.</summary>
    protected override void Awake()
    {
        var port = Economia.LinguagemEmPort();
        foreach (var texto in TextosDasConquistas.Todos)
        {
            titulos[texto.Id] = texto.Titulo(port);
        }
        rect = painel?.GetComponent<RectTransform>();
        esconder = () => painel?.SetActive(false);
        mover = v =>
        {
            if (rect is not null)
            {
                rect.AnchoredPosition = rect.AnchoredPosition with { X = v };
            }
        };
    }

    protected override void OnEnable() => LocalGameServices.Unlocked += Enfileirar;

    protected override void OnDisable() => LocalGameServices.Unlocked -= Enfileirar;

    public void Enfileirar(string id) => fila.Enqueue(id);

    protected override void Update()
    {
        if (mostrando)
        {
            restante -= Time.UnscaledDeltaTime;
            if (restante <= 0)
            {
                mostrando = false;
                Deslizar(-Largura - 40)?.SetOnComplete(esconder!);
            }
            return;
        }
        if (fila.Count == 0 || painel is null || Tween.IsTweening(painel))
        {
            return;
        }
        var id = fila.Dequeue();
        if (txtTitulo is not null)
        {
            txtTitulo.Value = titulos.GetValueOrDefault(id, id);
        }
        painel.SetActive(true);
        mostrando = true;
        restante = segundosNaTela + Entrada;
        Deslizar(Margem);
    }

    /// <summary>Hidden while it waits off screen, so it costs the frame nothing.</summary>
    TweenHandle? Deslizar(float x)
    {
        if (painel is null || rect is null || mover is null)
        {
            return null;
        }
        return Tween.Value(painel, rect.AnchoredPosition.X, x, Entrada, mover).SetIgnoreTimeScale(true);
    }

    /// <summary>The toast on a canvas of its own above the scene's screens, hidden off the left edge.</summary>
    public static AvisoDeConquista Construir()
    {
        var port = Economia.LinguagemEmPort();
        var canvas = UiBuilder.CreateCanvas("Conquistas", sortOrder: 25);
        var face = Caixa(canvas.RectTransform, "AvisoDeConquista", new Vector2(Largura, 130), new Vector2(0, 0), new Vector2(-Largura - 40, 150),
            Color.Hex("#1B5E20").WithAlpha(0.96f));
        var rotulo = Texto(face, "txtConquista", GameTexts.For(port).AchievementUnlocked, 32, new Vector2(660, 44), new Vector2(0, 28));
        rotulo.Color = Color.Hex("#FFD54F");
        var titulo = Texto(face, "txtTituloConquista", "", 44, new Vector2(660, 56), new Vector2(0, -22));
        var painel = face.Transform.Parent!.GameObject;
        painel.SetActive(false);
        return new GameObject("AvisoDeConquista").AddComponent(new AvisoDeConquista { painel = painel, txtTitulo = titulo });
    }
}
