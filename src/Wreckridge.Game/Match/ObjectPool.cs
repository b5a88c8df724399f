using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Match;

/// <summary>
/// The scene's pool: hands out an inactive object of a tag, or a new copy of the tag's template.
/// Objects return by deactivating themselves; nothing is ever destroyed or made in advance.
/// Placement always happens before activation, so an object's set-up sees its new place.
/// </summary>
public sealed class ObjectPooler : Behaviour, IMatchPart
{
    /// <summary>One catalogue entry: a tag and the template copied for it.</summary>
    public sealed class Pool
    {
        public string idExplosao = "nuke";
        public Template? prefab;
    }

    /// <summary>Every copy made joins this match before it is first enabled.</summary>
    public MatchState match = new();
    public List<Pool> explosoesPossiveis = [];
    public Dictionary<string, List<GameObject>> listaDeObjetos = [];
    Dictionary<string, Template> templates = [];

    public void JoinMatch(MatchState partida) => match = partida;

    protected override void Start() => InicializarExplosoes();

    public void InicializarExplosoes()
    {
        listaDeObjetos = [];
        templates = [];
        foreach (var pool in explosoesPossiveis)
        {
            if (pool.prefab is null || templates.ContainsKey(pool.idExplosao))
            {
                Log.Error($"pool entry '{pool.idExplosao}' is missing its template or listed twice", "pool");
                continue;
            }
            listaDeObjetos[pool.idExplosao] = [];
            templates[pool.idExplosao] = pool.prefab;
        }
    }

    public ExplosionDamage? RequisitarPorVetor(string id, Vector3 posicao) =>
        Requisitar(id, out var livre) is not { } lista ? null
        : livre is null ? InstatiateInDictionary(id, lista, posicao)
        : Ativar(livre, posicao, null, null);

    public ExplosionDamage? RequisitarPorVetor(string id, Vector3 posicao, float multExplo) =>
        Requisitar(id, out var livre) is not { } lista ? null
        : livre is null ? InstatiateInDictionary(id, lista, posicao, multExplo)
        : Ativar(livre, posicao, null, multExplo);

    public ExplosionDamage? RequisitarExplosao(string id, Transform posicao) =>
        Requisitar(id, out var livre) is not { } lista ? null
        : livre is null ? InstatiateInDictionary(id, lista, posicao)
        : Ativar(livre, posicao.Position, posicao.Rotation, null);

    /// <summary>A reused object keeps its rotation; a new copy takes the transform's.</summary>
    public ExplosionDamage? RequisitarExplosao(string id, Transform posicao, float tamanhoExplo) =>
        Requisitar(id, out var livre) is not { } lista ? null
        : livre is null ? InstatiateInDictionary(id, lista, posicao, tamanhoExplo)
        : Ativar(livre, posicao.Position, null, tamanhoExplo);

    public ExplosionDamage? RequisitarExplosaoSemRotate(string id, Transform posicao) =>
        Requisitar(id, out var livre) is not { } lista ? null
        : livre is null ? InstatiateInDictionary(id, lista, posicao)
        : Ativar(livre, posicao.Position, null, null);

    public ExplosionDamage? InstatiateInDictionary(string id, List<GameObject> lista, Vector3 posicao) =>
        Criar(id, lista, posicao, null, null);

    public ExplosionDamage? InstatiateInDictionary(string id, List<GameObject> lista, Vector3 posicao, float escala) =>
        Criar(id, lista, posicao, null, escala);

    public ExplosionDamage? InstatiateInDictionary(string id, List<GameObject> lista, Transform posicao) =>
        Criar(id, lista, posicao.Position, posicao.Rotation, null);

    public ExplosionDamage? InstatiateInDictionary(string id, List<GameObject> lista, Transform posicao, float escala) =>
        Criar(id, lista, posicao.Position, posicao.Rotation, escala);

    /// <summary>The tag's list and its first free object, or null after the warning for an unknown tag.</summary>
    List<GameObject>? Requisitar(string id, out GameObject? livre)
    {
        livre = null;
        if (!listaDeObjetos.TryGetValue(id, out var lista))
        {
            Log.Warning("Não existe objeto com tag: " + id);
            return null;
        }
        foreach (var objeto in lista)
        {
            if (!objeto.ActiveInHierarchy)
            {
                livre = objeto;
                break;
            }
        }
        return lista;
    }

    ExplosionDamage? Criar(string id, List<GameObject> lista, Vector3 posicao, Quaternion? rotacao, float? escala)
    {
        var copia = templates[id].BuildInactive();
        match.Join(copia);
        lista.Add(copia);
        return Ativar(copia, posicao, rotacao, escala);
    }

    static ExplosionDamage? Ativar(GameObject objeto, Vector3 posicao, Quaternion? rotacao, float? escala)
    {
        objeto.Transform.Position = posicao;
        if (rotacao is { } r)
        {
            objeto.Transform.Rotation = r;
        }
        if (escala is { } s)
        {
            objeto.Transform.LocalScale = s * Vector3.One;
        }
        var dano = objeto.GetComponent<ExplosionDamage>();
        objeto.SetActive(true);
        return dano;
    }
}
