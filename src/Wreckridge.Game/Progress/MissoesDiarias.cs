using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The three mission slots as the store holds them, and the progress rules gameplay reports into.
/// Each rule acts on the slot whose id matches; ids never repeat across slots.
/// </summary>
public static class MissoesDiarias
{
    public const int QtdSlots = 3;

    // Every hit reports damage: the slots' keys are made once, not per report.
    static readonly string[] ChavesDoId = Chaves("idm");
    static readonly string[] ChavesDoProgresso = Chaves("progressm");
    static readonly string[] ChavesDoAlvo = Chaves("targetm");
    static readonly string[] ChavesDaDescricao = Chaves("descm");

    /// <summary>Raised with the slot's description when a report completes a mission.</summary>
    public static event Action<string>? MissaoConcluida;

    public static int SlotDa(string idMissao)
    {
        for (var slot = 0; slot < QtdSlots; slot++)
        {
            if (PlayerPrefs.GetString(ChavesDoId[slot]) == idMissao)
            {
                return slot;
            }
        }
        return -1;
    }

    /// <summary>Count rule, one step: true when this step completed the mission.</summary>
    public static bool Contar(string idMissao)
    {
        var slot = SlotDa(idMissao);
        if (slot < 0)
        {
            return false;
        }
        var progresso = LeituraGuardada.Contagem(ChavesDoProgresso[slot]);
        var alvo = LeituraGuardada.Contagem(ChavesDoAlvo[slot]);
        if (progresso >= alvo)
        {
            return false;
        }
        PlayerPrefs.SetInt(ChavesDoProgresso[slot], progresso + 1);
        if (progresso + 1 != alvo)
        {
            return false;
        }
        Concluir(slot);
        return true;
    }

    /// <summary>Amount rule: damage adds up until the target.</summary>
    public static void ContarQuantidade(string idMissao, int quantidade)
    {
        var slot = SlotDa(idMissao);
        if (slot < 0)
        {
            return;
        }
        var progresso = LeituraGuardada.Contagem(ChavesDoProgresso[slot]);
        var alvo = LeituraGuardada.Contagem(ChavesDoAlvo[slot]);
        if (progresso == alvo)
        {
            return;
        }
        if ((long)progresso + quantidade >= alvo)
        {
            PlayerPrefs.SetInt(ChavesDoProgresso[slot], alvo);
            Concluir(slot);
            return;
        }
        PlayerPrefs.SetInt(ChavesDoProgresso[slot], progresso + quantidade);
    }

    /// <summary>Reach rule: only a value at or above the target counts, and it finishes the mission.</summary>
    public static void ContarAlcance(string idMissao, int valorAChegar)
    {
        var slot = SlotDa(idMissao);
        if (slot < 0)
        {
            return;
        }
        var alvo = LeituraGuardada.Contagem(ChavesDoAlvo[slot]);
        if (LeituraGuardada.Contagem(ChavesDoProgresso[slot]) == alvo || valorAChegar < alvo)
        {
            return;
        }
        PlayerPrefs.SetInt(ChavesDoProgresso[slot], alvo);
        Concluir(slot);
    }

    static void Concluir(int slot) => MissaoConcluida?.Invoke(PlayerPrefs.GetString(ChavesDaDescricao[slot]));

    static string[] Chaves(string prefixo)
    {
        var chaves = new string[QtdSlots];
        for (var slot = 0; slot < QtdSlots; slot++)
        {
            chaves[slot] = prefixo + slot;
        }
        return chaves;
    }
}
