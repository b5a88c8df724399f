using Wreckridge.Platform.Core;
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
    static readonly string[] ChavesDoId = Chaves(StoreKeys.MissionIdPrefix);
    static readonly string[] ChavesDoProgresso = Chaves(StoreKeys.MissionProgressPrefix);
    static readonly string[] ChavesDoAlvo = Chaves(StoreKeys.MissionTargetPrefix);
    static readonly string[] ChavesDaDescricao = Chaves(StoreKeys.MissionTextPrefix);

    /// <summary>Raised with the slot's description when a report completes a mission.</summary>
    public static event Action<string>? MissaoConcluida
    {
        add => World.Current.Service<MissionListeners>().Completed += value;
        remove => World.Current.Service<MissionListeners>().Completed -= value;
    }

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

    /// <summary>Points of the big-reward meter that pay the legendary chest.</summary>
    public const int PontosDoBigReward = 15;

    /// <summary>A free slot holds no mission; its other keys keep the last one's values.</summary>
    public static bool Livre(int slot) => PlayerPrefs.GetString(ChavesDoId[slot]).Length == 0;

    /// <summary>The slot holds a mission that reached its target and waits to be collected.</summary>
    public static bool Concluida(int slot) =>
        !Livre(slot) && PlayerPrefs.GetInt(ChavesDoProgresso[slot]) >= PlayerPrefs.GetInt(ChavesDoAlvo[slot]);

    /// <summary>Something on the missions screen can be collected: a finished mission or a full meter.</summary>
    public static bool AlgoParaColetar()
    {
        for (var slot = 0; slot < QtdSlots; slot++)
        {
            if (Concluida(slot))
            {
                return true;
            }
        }
        return ValorBigReward() >= 1f;
    }

    public static float ValorBigReward() => PlayerPrefs.GetInt(StoreKeys.BigRewardPoints) / (float)PontosDoBigReward;

    /// <summary>
    /// Pays a finished mission and frees its slot; the meter grows by 2 for coins, 3 for a common chest
    /// and 5 for an epic one. A free slot pays nothing, so a second press before the refresh cannot pay twice.
    /// </summary>
    public static bool Coletar(int slot)
    {
        if (!Concluida(slot))
        {
            return false;
        }
        PlayerPrefs.SetString(ChavesDoId[slot], "");
        var quantidade = PlayerPrefs.GetInt(StoreKeys.MissionPrizeAmountPrefix + slot);
        switch (PlayerPrefs.GetString(StoreKeys.MissionPrizePrefix + slot))
        {
            case "coins":
                Economia.SomarMoedas(quantidade);
                Somar(StoreKeys.BigRewardPoints, 2);
                break;
            case StoreKeys.CommonChests:
                Somar(StoreKeys.CommonChests, quantidade);
                Somar(StoreKeys.BigRewardPoints, 3);
                break;
            case StoreKeys.EpicChests:
                Somar(StoreKeys.EpicChests, quantidade);
                Somar(StoreKeys.BigRewardPoints, 5);
                break;
        }
        Somar("completedMissions", 1);
        return true;
    }

    /// <summary>A full meter pays one legendary chest and starts again from 0 (points above it are lost).</summary>
    public static bool ColetarBigReward()
    {
        if (PlayerPrefs.GetInt(StoreKeys.BigRewardPoints) < PontosDoBigReward)
        {
            return false;
        }
        Somar(StoreKeys.LegendaryChests, 1);
        PlayerPrefs.SetInt(StoreKeys.BigRewardPoints, 0);
        return true;
    }

    static void Somar(string chave, int quantidade) => PlayerPrefs.SetInt(chave, PlayerPrefs.GetInt(chave) + quantidade);

    static void Concluir(int slot) => World.Current.Service<MissionListeners>().Completed?.Invoke(PlayerPrefs.GetString(ChavesDaDescricao[slot]));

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
