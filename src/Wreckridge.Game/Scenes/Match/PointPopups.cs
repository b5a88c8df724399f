using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Every kill pops a "+N" (the points it gave) where the enemy stood, which rises and fades; the
/// points counter swells for a moment whenever it grows. The labels and their figures' texts are made
/// up front and reused, so a kill allocates nothing.
/// </summary>
public sealed class PontosFlutuantes : Behaviour, IMatchPart
{
    const float Duracao = 0.8f;
    const float Subida = 90f;
    const float DuracaoDoPulso = 0.25f;

    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public Text[] rotulos = [];
    public Text? contador;
    public CameraRig? camera;
    public Canvas? canvas;

    readonly Dictionary<int, string> textos = [];
    Vector3[] ondes = [];
    float[] idades = [];
    int proximo;
    int pontosVistos;
    float pulso = DuracaoDoPulso;

    protected override void Awake()
    {
        // Every figure a kill can give (a kind's points, times the combo up to ×7, times the double-points perk) is
        // written here once, so even the first kill at a new combo step allocates nothing mid-fight.
        foreach (var inimigo in CatalogoDeInimigos.Padrao.Inimigos)
        {
            for (var combo = 1; combo <= 7; combo++)
            {
                for (var perk = 1; perk <= 2; perk++)
                {
                    var pontos = inimigo.pontosParaDar * combo * perk;
                    if (pontos > 0)
                    {
                        textos.TryAdd(pontos, "+" + pontos);
                    }
                }
            }
        }
        ondes = new Vector3[rotulos.Length];
        idades = new float[rotulos.Length];
        Array.Fill(idades, Duracao);
        foreach (var rotulo in rotulos)
        {
            rotulo.GameObject.SetActive(false);
        }
    }

    /// <summary>The points the kill gave: the director has just counted it at the combo it reached.</summary>
    public void ShowKill(EnemyKill kill)
    {
        var pontos = kill.Kind.pontosParaDar * match.ComboMultiplier * match.PointsMultiplier;
        if (!IsActiveAndEnabled || kill.Practice || rotulos.Length == 0 || pontos <= 0)
        {
            return;
        }
        if (!textos.TryGetValue(pontos, out var texto))
        {
            texto = "+" + pontos;
            textos[pontos] = texto;
        }
        var rotulo = rotulos[proximo];
        rotulo.Value = texto;
        rotulo.GameObject.SetActive(true);
        ondes[proximo] = kill.Position + new Vector3(0, 2f, 0);
        idades[proximo] = 0;
        proximo = (proximo + 1) % rotulos.Length;
    }

    protected override void LateUpdate()
    {
        var passo = Time.DeltaTime;
        Pulsar(passo);
        if (camera is null || World.FindSystem<UiSystem>() is not { } ui)
        {
            return;
        }
        var tela = ui.ScreenSize;
        for (var i = 0; i < rotulos.Length; i++)
        {
            if (idades[i] >= Duracao)
            {
                continue;
            }
            idades[i] += passo;
            var rotulo = rotulos[i];
            var t = idades[i] / Duracao;
            var ponto = camera.WorldToScreen(ondes[i], tela);
            if (t >= 1 || ponto.Z <= 0)
            {
                rotulo.GameObject.SetActive(false);
                idades[i] = Duracao;
                continue;
            }
            // The projection counts pixels from the top; the UI from the bottom.
            rotulo.RectTransform.ScreenPosition = new Vector2(ponto.X, tela.Y - ponto.Y + (Subida * t * (canvas?.ScaleFactor ?? 1f)));
            var pop = t < 0.15f ? 0.6f + (t / 0.15f * 0.6f) : 1.2f - (0.2f * MathF.Min(1f, (t - 0.15f) / 0.2f));
            rotulo.Transform.LocalScale = Vector3.One * pop;
            rotulo.Color = rotulo.Color.WithAlpha(t < 0.6f ? 1f : 1f - ((t - 0.6f) / 0.4f));
        }
    }

    void Pulsar(float passo)
    {
        if (match.Points > pontosVistos)
        {
            pulso = 0;
        }
        pontosVistos = match.Points;
        if (contador is null || pulso >= DuracaoDoPulso)
        {
            return;
        }
        pulso = MathF.Min(DuracaoDoPulso, pulso + passo);
        var t = pulso / DuracaoDoPulso;
        contador.Transform.LocalScale = Vector3.One * (1f + (0.3f * MathF.Sin(t * MathF.PI)));
    }
}
