using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The daily refresh of the mission slots (tag "dailyMission", one kept across loads): when a manager
/// is made on a new calendar day, every free slot gets a mission drawn from <see cref="listaMissoes"/>;
/// slots that still hold one keep it. Also the count rule's class-level entry point.
/// </summary>
public sealed partial class DailyMissionsManager : Behaviour
{
    public const string TagDoGerente = "dailyMission";

    /// <summary>Seconds after a refresh before the new-missions notice shows.</summary>
    public const float AtrasoDaNotificacao = 1.35f;

    public List<MissionData> listaMissoes = [];

    /// <summary>Count rule, one step; true when this step completed the mission.</summary>
    public static bool ContarMissao(string idMissao) => MissoesDiarias.Contar(idMissao);

    protected override void Awake()
    {
        // A later scene's manager still refreshes first, then leaves the first one in charge.
        if (World.FindAllWithTag(TagDoGerente).Length > 1)
        {
            World.Destroy(GameObject);
        }
        else
        {
            World.KeepAcrossLoads(GameObject);
        }
        if (LogouOutroDia(DataDoDia.Hoje()))
        {
            RegistrarNovasMissoes();
        }
    }

    /// <summary>True the first time it is asked on a day other than the stored one, and stores that day.</summary>
    public static bool LogouOutroDia(string curDate)
    {
        if (PlayerPrefs.GetString(StoreKeys.LastMissionDate) == curDate)
        {
            return false;
        }
        PlayerPrefs.SetString(StoreKeys.LastMissionDate, curDate);
        return true;
    }

    public void RegistrarNovasMissoes()
    {
        for (var slot = 0; slot < MissoesDiarias.QtdSlots; slot++)
        {
            RegistrarMissaoEm(slot);
        }
    }

    /// <summary>True when slot <paramref name="i"/> is free and some record's id is in no slot, so a draw would fill it.</summary>
    public bool CanFill(int i) => MissoesDiarias.Livre(i) && listaMissoes.Exists(m => MissoesDiarias.SlotDa(m.idMission) < 0);

    /// <summary>
    /// Fills slot <paramref name="i"/> if it is free, with a mission whose id no slot holds; true when it did.
    /// With no such record left the slot stays free (and it is logged), so the draw always ends.
    /// </summary>
    public bool RegistrarMissaoEm(int i)
    {
        if (!MissoesDiarias.Livre(i))
        {
            return false;
        }
        var livres = listaMissoes.Where(m => MissoesDiarias.SlotDa(m.idMission) < 0).ToList();
        if (livres.Count == 0)
        {
            Log.Warning($"no mission left to draw for slot {i}: every record's id is already in a slot", "missions");
            return false;
        }
        livres[GameRandom.Range(0, livres.Count)].CadastrarNovaMissao(i);
        if (!IsInvoking(nameof(NotificarNovasMissoes)))
        {
            Invoke(NotificarNovasMissoes, AtrasoDaNotificacao);
        }
        return true;
    }

    void NotificarNovasMissoes()
    {
        if (World.FindObjectOfType<DailyMissionsCollect>() is { } painel)
        {
            painel.AtivarNotificacaNovaMissao();
        }
        else
        {
            Log.Error("POP UP NAO ENCONTRADO!", "missions");
        }
    }
}
