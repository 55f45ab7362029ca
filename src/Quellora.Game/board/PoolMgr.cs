using System.Numerics;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Board;

/// <summary>
/// The pool of idle scene objects, keyed by template name. Objects are never destroyed: they wait,
/// inactive, under "ObjectPool/&lt;template&gt;Pool" until the next <see cref="Get"/> of their template,
/// and a new copy is made only when none is idle. A plain object made on first use; each game has its own.
/// </summary>
public sealed class PoolMgr
{
    public const string RootName = "ObjectPool";
    public const string HolderSuffix = "Pool";
    public const string CloneSuffix = "(Clone)";

    /// <summary>Idle objects of each template, first in first out.</summary>
    public Dictionary<string, Queue<GameObject>> objectPool = new();

    /// <summary>The root holder "ObjectPool", made by the first <see cref="Get"/>.</summary>
    public GameObject? pool;

    /// <summary>The one pool, made the first time it is asked for.</summary>
    public static PoolMgr Instance => GameContext.Current.Pool;

    /// <summary>An active object made from <paramref name="template"/>: an idle one if there is one, else a new copy.</summary>
    public GameObject Get(GameObject template) => Take(template, null, null);

    /// <summary>As <see cref="Get(GameObject)"/>, moved to <paramref name="position"/>.</summary>
    public GameObject Get(GameObject template, Vector3 position) => Take(template, position, null);

    /// <summary>As <see cref="Get(GameObject)"/>, turned to <paramref name="rotation"/> and moved to <paramref name="position"/>.</summary>
    public GameObject Get(GameObject template, Vector3 position, Quaternion rotation) => Take(template, position, rotation);

    /// <summary>Takes an object back: it becomes inactive and idle under its template's key.</summary>
    public void Push(GameObject obj)
    {
        string key = obj.Name.Replace(CloneSuffix, "", StringComparison.Ordinal);
        if (!objectPool.TryGetValue(key, out var queue))
        {
            queue = new Queue<GameObject>();
            objectPool[key] = queue;
        }
        // A second push of an idle object would hand the same object out twice.
        if (!queue.Contains(obj)) queue.Enqueue(obj);
        obj.SetActive(false);
    }

    private GameObject Take(GameObject template, Vector3? position, Quaternion? rotation)
    {
        if (pool == null || pool.IsDestroyed)
        {
            pool = template.Scene.CreateObject(RootName);
            objectPool = new Dictionary<string, Queue<GameObject>>();
        }

        string key = template.Name;
        GameObject obj;
        if (objectPool.TryGetValue(key, out var queue) && queue.Count > 0)
        {
            obj = queue.Dequeue();
        }
        else
        {
            var made = template.Scene.Instantiate(template);
            Push(made);
            var holder = pool.FindChild(key + HolderSuffix) ?? template.Scene.CreateObject(key + HolderSuffix, pool);
            made.SetParent(holder, worldPositionStays: false);
            obj = objectPool[key].Dequeue();
        }

        if (rotation is { } r) obj.Transform.Rotation = r;
        if (position is { } p) obj.Transform.Position = p;
        obj.SetActive(true);
        return obj;
    }
}
