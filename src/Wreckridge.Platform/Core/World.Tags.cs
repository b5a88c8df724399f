namespace Wreckridge.Platform.Core;

/// <summary>
/// The objects of each tag, in creation order, so a search by tag looks at those alone and not at
/// every part of every model in the scene. Untagged objects are most of them and are not listed.
/// </summary>
public sealed partial class World
{
    internal const string Untagged = "Untagged";

    static readonly List<GameObject> NoObjects = [];

    readonly Dictionary<string, List<GameObject>> tagged = [];

    /// <summary>The objects that may carry <paramref name="tag"/>, in creation order; the caller still checks.</summary>
    List<GameObject> WithTag(string tag) =>
        tag == Untagged ? objects : tagged.TryGetValue(tag, out var list) ? list : NoObjects;

    internal void Retag(GameObject gameObject, string old)
    {
        if (gameObject.IsDestroyed)
        {
            return;
        }
        Untag(gameObject, old);
        if (gameObject.Tag == Untagged)
        {
            return;
        }
        if (!tagged.TryGetValue(gameObject.Tag, out var list))
        {
            list = [];
            tagged[gameObject.Tag] = list;
        }
        var at = Place(list, gameObject.Serial);
        list.Insert(at < 0 ? ~at : at, gameObject);
    }

    void Untag(GameObject gameObject, string tag)
    {
        if (tag != Untagged && tagged.TryGetValue(tag, out var list) && Place(list, gameObject.Serial) is var at and >= 0)
        {
            list.RemoveAt(at);
        }
    }

    /// <summary>Where an object of that serial is in the list, or the complement of where it would go.</summary>
    static int Place(List<GameObject> list, long serial)
    {
        var low = 0;
        var high = list.Count - 1;
        while (low <= high)
        {
            var middle = (low + high) >>> 1;
            var found = list[middle].Serial;
            if (found == serial)
            {
                return middle;
            }
            if (found < serial)
            {
                low = middle + 1;
            }
            else
            {
                high = middle - 1;
            }
        }
        return ~low;
    }
}
