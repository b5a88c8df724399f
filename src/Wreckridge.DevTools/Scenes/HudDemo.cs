using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>Holds the HUD test's sample match: a combo at x3 with 12 kills, and the chosen screen after a second.</summary>
public sealed class DemonstracaoDoHud : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public CenaDeTesteDoHud.Tela qual;
    public PlayerHandler? hud;
    public TelasDeResultado? telas;
    public GameManager? diretor;
    public LifeManager? vitais;

    protected override void Start()
    {
        match.Points = 1000;
        match.ComboMultiplier = 3;
        match.KillsInCombo = 12;
        match.LongestCombo = 12;
        match.TopMultiplier = 3;
        hud?.MudarStatusCombo(true);
        if (qual != CenaDeTesteDoHud.Tela.Combo)
        {
            Invoke(AbrirTela, 1f);
        }
    }

    protected override void Update()
    {
        if (diretor is not null && qual == CenaDeTesteDoHud.Tela.Combo)
        {
            diretor.auxTempoCombo = 1.2f + (0.6f * MathF.Sin(Time.TimeSeconds));
        }
        if (vitais is not null && qual == CenaDeTesteDoHud.Tela.Combo)
        {
            vitais.valorVidaAtual = 72;
        }
    }

    void AbrirTela()
    {
        if (telas is null)
        {
            return;
        }
        switch (qual)
        {
            case CenaDeTesteDoHud.Tela.DiaVencido:
                match.ClearDay();
                break;
            case CenaDeTesteDoHud.Tela.DiaFalhado:
            case CenaDeTesteDoHud.Tela.FimEndless:
                vitais?.Morrer();
                break;
            case CenaDeTesteDoHud.Tela.Pausa:
                telas.ControleDePausa.Pausar();
                break;
        }
    }
}
