using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Match;

/// <summary>
/// The scene's pool: hands out an inactive object of a tag, or a new copy of the tag's template.
/// Objects return by deactivating themselves; nothing is ever destroyed or made in advance.
/// Placement always happens before activation, so an object's set-up sees its new place.
/// </summary>
public sealed class ObjectPool : Behaviour, IMatchPart
{
    /// <summary>One catalogue entry: a tag and the template copied for it.</summary>
    public sealed class Pool
    {
        public string explosionId = "nuke";
        public Template? prefab;
    }

    /// <summary>Every copy made joins this match before it is first enabled.</summary>
    public MatchState match = new();
    public List<Pool> possibleExplosions = [];
    public Dictionary<string, List<GameObject>> objectList = [];
    Dictionary<string, Template> templates = [];

    public void JoinMatch(MatchState match) => this.match = match;

    protected override void Start() => InitExplosions();

    public void InitExplosions()
    {
        objectList = [];
        templates = [];
        foreach (var pool in possibleExplosions)
        {
            if (pool.prefab is null || templates.ContainsKey(pool.explosionId))
            {
                Log.Error($"pool entry '{pool.explosionId}' is missing its template or listed twice", "pool");
                continue;
            }
            objectList[pool.explosionId] = [];
            templates[pool.explosionId] = pool.prefab;
        }
    }

    public ExplosionDamage? RequestAtPosition(string id, Vector3 position) =>
        Request(id, out var free) is not { } list ? null
        : free is null ? InstantiateInDictionary(id, list, position)
        : Activate(free, position, null, null);

    public ExplosionDamage? RequestAtPosition(string id, Vector3 position, float explosionMultiplier) =>
        Request(id, out var free) is not { } list ? null
        : free is null ? InstantiateInDictionary(id, list, position, explosionMultiplier)
        : Activate(free, position, null, explosionMultiplier);

    public ExplosionDamage? RequestExplosion(string id, Transform position) =>
        Request(id, out var free) is not { } list ? null
        : free is null ? InstantiateInDictionary(id, list, position)
        : Activate(free, position.Position, position.Rotation, null);

    /// <summary>A reused object keeps its rotation; a new copy takes the transform's.</summary>
    public ExplosionDamage? RequestExplosion(string id, Transform position, float explosionSize) =>
        Request(id, out var free) is not { } list ? null
        : free is null ? InstantiateInDictionary(id, list, position, explosionSize)
        : Activate(free, position.Position, null, explosionSize);

    public ExplosionDamage? RequestExplosionWithoutRotation(string id, Transform position) =>
        Request(id, out var free) is not { } list ? null
        : free is null ? InstantiateInDictionary(id, list, position)
        : Activate(free, position.Position, null, null);

    public ExplosionDamage? InstantiateInDictionary(string id, List<GameObject> list, Vector3 position) =>
        Create(id, list, position, null, null);

    public ExplosionDamage? InstantiateInDictionary(string id, List<GameObject> list, Vector3 position, float scale) =>
        Create(id, list, position, null, scale);

    public ExplosionDamage? InstantiateInDictionary(string id, List<GameObject> list, Transform position) =>
        Create(id, list, position.Position, position.Rotation, null);

    public ExplosionDamage? InstantiateInDictionary(string id, List<GameObject> list, Transform position, float scale) =>
        Create(id, list, position.Position, position.Rotation, scale);

    /// <summary>The tag's list and its first free object, or null after the warning for an unknown tag.</summary>
    List<GameObject>? Request(string id, out GameObject? free)
    {
        free = null;
        if (!objectList.TryGetValue(id, out var list))
        {
            Log.Warning("Não existe objeto com tag: " + id);
            return null;
        }
        foreach (var obj in list)
        {
            if (!obj.ActiveInHierarchy)
            {
                free = obj;
                break;
            }
        }
        return list;
    }

    ExplosionDamage? Create(string id, List<GameObject> list, Vector3 position, Quaternion? rotation, float? scale)
    {
        var copy = templates[id].BuildInactive();
        match.Join(copy);
        list.Add(copy);
        return Activate(copy, position, rotation, scale);
    }

    static ExplosionDamage? Activate(GameObject obj, Vector3 position, Quaternion? rotation, float? scale)
    {
        obj.Transform.Position = position;
        if (rotation is { } r)
        {
            obj.Transform.Rotation = r;
        }
        if (scale is { } s)
        {
            obj.Transform.LocalScale = s * Vector3.One;
        }
        var damage = obj.GetComponent<ExplosionDamage>();
        obj.SetActive(true);
        return damage;
    }
}
