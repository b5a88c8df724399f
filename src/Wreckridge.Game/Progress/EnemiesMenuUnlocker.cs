using System.Collections;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The bestiary list's reveal: each time the list shows, its entries are decided one after another,
/// <see cref="tempoEntreAtivacao"/> apart in list order; a kind's picture shows once one was killed.
/// </summary>
public sealed class EnemiesMenuUnlocker : Behaviour
{
    /// <summary>One entry: the kind (by its kill-count id) and its picture object in the list.</summary>
    public sealed class InimigoDesbloqueavel
    {
        public string idMinion = "";
        public GameObject? graphInimigo;

        public int QtdKills() => PlayerPrefs.GetInt(StoreKeys.KillsPrefix + idMinion);

        public bool MatouInimigo() => QtdKills() > 0;

        public void AtivarInimigo() => graphInimigo?.SetActive(MatouInimigo());
    }

    public List<InimigoDesbloqueavel> possiveisInimigos = [];
    public float tempoEntreAtivacao = 0.3f;

    protected override void OnEnable()
    {
        foreach (var inimigo in possiveisInimigos)
        {
            inimigo.graphInimigo?.SetActive(false);
        }
        StartCoroutine(AtivadorComDelay());
    }

    IEnumerator AtivadorComDelay()
    {
        foreach (var inimigo in possiveisInimigos)
        {
            yield return Wait.Seconds(tempoEntreAtivacao);
            inimigo.AtivarInimigo();
        }
    }
}
