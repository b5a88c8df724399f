using Wreckridge.Game.Audio;
using Wreckridge.Game.Content;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Gives a boss its entrance and its bar: when one arrives, a warning banner with its name, a camera
/// rumble, a pad rumble and a heavy sound; while one lives, a wide bar with its name at the top of the
/// screen, under the points, showing the life it has left. A boss that comes with the countdown's last
/// line ("BOSS Day!") has its banner wait until that line is gone, so the two never cover each other.
/// </summary>
public sealed class BarraDoChefe : Behaviour, IMatchPart
{
    const float DuracaoDoAviso = 2.2f;

    /// <summary>Frames between looks for a boss while none is out: one arriving is met within a sixth of a second.</summary>
    const int QuadrosEntreBuscas = 10;

    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public GameObject? barra;
    public Image? preenchimento;
    public Text? nome;
    public GameObject? aviso;
    public Text? textoDoAviso;
    public GameObject? contagem;
    public VistaDosInimigos? vista;

    readonly Dictionary<string, string> nomes = [];
    readonly Dictionary<string, string> avisos = [];
    InimigoScript? chefe;
    float avisoAte;
    bool avisoPendente;
    int quadrosAteBuscar;

    protected override void Start()
    {
        var port = Economia.LinguagemEmPort();
        foreach (var dados in CatalogoDeInimigos.Padrao.Inimigos)
        {
            if (dados.isBoss)
            {
                var proprio = port ? dados.nomePort : dados.nomeIngles;
                nomes[dados.idMinion] = proprio.ToUpperInvariant();
                avisos[dados.idMinion] = GameTexts.For(port).BossWarning(proprio.ToUpperInvariant());
            }
        }
        barra?.SetActive(false);
        aviso?.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if ((chefe is not { isAlive: true } || !chefe.GameObject.ActiveInHierarchy) && --quadrosAteBuscar <= 0)
        {
            quadrosAteBuscar = QuadrosEntreBuscas;
            chefe = Procurar();
            if (chefe is not null)
            {
                Entrada(chefe);
            }
        }
        if (barra is not null && barra.ActiveSelf != chefe is not null)
        {
            barra.SetActive(chefe is not null);
        }
        if (chefe is not null && preenchimento is not null)
        {
            preenchimento.FillAmount = chefe.refVidaTotal > 0 ? Math.Clamp(chefe.vidaAtual / chefe.refVidaTotal, 0f, 1f) : 0f;
        }
        if (avisoPendente && contagem is not { ActiveSelf: true })
        {
            avisoPendente = false;
            aviso!.SetActive(true);
            avisoAte = Time.TimeSeconds + DuracaoDoAviso;
        }
        else if (aviso is not null && aviso.ActiveSelf && Time.TimeSeconds > avisoAte)
        {
            aviso.SetActive(false);
        }
    }

    InimigoScript? Procurar()
    {
        if (vista is null)
        {
            return null;
        }
        var inimigos = vista.Inimigos;
        for (var i = 0; i < inimigos.Count; i++)
        {
            if (inimigos[i].GetComponent<InimigoScript>() is { dados.isBoss: true, isAlive: true } achado)
            {
                return achado;
            }
        }
        return null;
    }

    void Entrada(InimigoScript novo)
    {
        if (nome is not null)
        {
            nome.Value = nomes.GetValueOrDefault(novo.dados.idMinion, "BOSS");
        }
        if (aviso is not null && textoDoAviso is not null)
        {
            textoDoAviso.Value = avisos.GetValueOrDefault(novo.dados.idMinion, "BOSS!");
            avisoPendente = true;
        }
        match.Shaker?.Shake(0.8f, 2.5f, 0.5f);
        AppServices.Vibrate();
        SoundManager.PlaySound(BibliotecaDeSons.Padrao.Efeito(NomesDeSons.ExplosaoGrande), 0.8f);
    }
}
