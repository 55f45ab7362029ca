using System.Collections;
using System.Numerics;
using Quellora.Game.Data;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Routines;

namespace Quellora.Game.Results;

/// <summary>
/// The stars a set earns, flying from the middle of the screen to the star counter: each burst takes
/// free stars of a small pool, spreads them on a circle and sends each on to the counter, where it
/// adds one to the round's stars. When the pool cannot fly them all, a burst's stars are added at once.
/// </summary>
public sealed class StarsItem : Component
{
    /// <summary>Radius of the circle the stars burst onto, canvas units.</summary>
    public const float BurstRadius = 120f;

    /// <summary>The star pool; each entry carries a <see cref="StarItem"/>.</summary>
    public GameObject[] stars = Array.Empty<GameObject>();

    /// <summary>Where the stars fly to: the star counter of the heads-up display.</summary>
    public Transform? target;

    /// <summary>Stars asked for by the last <see cref="Show_Stars"/>.</summary>
    public int show_Count;

    /// <summary>Real seconds between a burst being asked for and its stars appearing. Default: 0.3.</summary>
    public float waitSeconds = 0.3f;

    /// <summary>The burst position of each pool entry, in the order of <see cref="stars"/>.</summary>
    public List<Vector3> positions = new();

    /// <summary>The <see cref="StarItem"/> of each pool entry, in the order of <see cref="stars"/>.</summary>
    public List<StarItem> starItems = new();

    /// <summary>Pool entries now in flight (chosen and not yet landed).</summary>
    public List<GameObject> usedItems = new();

    // Stars in flight whose landing still adds to the round. Settle empties it: those stars are counted
    // then, and their flights land without counting a second time.
    private readonly HashSet<GameObject> _owed = new();
    private bool _prepared;

    /// <summary>Stars on their way whose landing has not been counted in the round yet.</summary>
    public int PendingStars => _owed.Count;

    protected override void Start() => Prepare();

    // Whatever is in the air when the game view is left belongs to a round nobody plays any more.
    protected override void OnDisable()
    {
        foreach (var star in starItems) star.Stop();
        foreach (var item in usedItems) Park(item);
        usedItems.Clear();
        _owed.Clear();
    }

    /// <summary>Sends <paramref name="count"/> stars to the counter; each adds one to the round's stars as it lands.</summary>
    public void Show_Stars(int count)
    {
        show_Count = count;
        if (count <= 0) return;
        Prepare();
        if (!GameObject.ActiveInHierarchy || target == null)
        {
            DataMgr.Game_Stars += count; // nothing could be seen flying
            return;
        }
        StartRoutine(Burst(count), "Stars");
    }

    /// <summary>Takes a landed (or called-back) star out of the flights and puts it away.</summary>
    public void RemoveItem(GameObject item)
    {
        if (!usedItems.Remove(item)) return;
        Park(item);
    }

    /// <summary>A star has reached the counter: one more star in the round, unless it was settled already.</summary>
    public void Count_Landing(GameObject item)
    {
        if (_owed.Remove(item)) DataMgr.Game_Stars += 1;
    }

    /// <summary>
    /// Closes the round's books on its stars: every star still on its way is counted now, so a round that
    /// ends while its last set's stars fly is settled in full, and their landings add nothing more.
    /// </summary>
    public void Settle()
    {
        int owed = _owed.Count;
        _owed.Clear();
        if (owed > 0) DataMgr.Game_Stars += owed;
    }

    private void Prepare()
    {
        if (_prepared) return;
        _prepared = true;
        positions.Clear();
        starItems.Clear();
        int n = stars.Length;
        for (int i = 0; i < n; i++)
        {
            stars[i].SetActive(false);
            var item = stars[i].GetComponent<StarItem>() ?? stars[i].AddComponent<StarItem>();
            item.owner = this;
            starItems.Add(item);
            float angle = 2f * MathF.PI * i / n;
            positions.Add(new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * BurstRadius);
        }
        usedItems.Clear();
    }

    private IEnumerator Burst(int count)
    {
        if (usedItems.Count + count > stars.Length)
        {
            GameDebugSwitch.Log(Engine.Log, "使用的星星数量超出限制");
            DataMgr.Game_Stars += count;
            yield break;
        }
        var chosen = new List<int>(count);
        while (chosen.Count < count)
        {
            int index = Engine.Random.Range(0, stars.Length);
            var star = stars[index];
            if (usedItems.Contains(star)) continue;
            usedItems.Add(star);
            _owed.Add(star);
            chosen.Add(index);
        }
        // One wait per burst: bursts overlap, and a shared wait would be restarted by the later one.
        yield return new WaitRealSeconds(waitSeconds);
        var end = target!.Position;
        foreach (int index in chosen)
        {
            var star = stars[index];
            if (!usedItems.Contains(star)) continue;
            star.Transform.LocalPosition = Vector3.Zero;
            star.SetActive(true);
            starItems[index].Show(positions[index], end);
        }
    }

    private static void Park(GameObject item)
    {
        item.Transform.LocalPosition = Vector3.Zero;
        item.SetActive(false);
    }
}
