namespace Quellora.Desktop.Rendering;

/// <summary>Draw order of batches: by render queue, then by the order they first appeared.</summary>
internal sealed class DrawBatchOrder : IComparer<DrawBatch>
{
    public static readonly DrawBatchOrder Instance = new();
    /// <summary>The order as a delegate made once: sorting a list with an IComparer makes a new delegate every call.</summary>
    public static readonly Comparison<DrawBatch> Comparison = Instance.Compare;

    public int Compare(DrawBatch? a, DrawBatch? b)
    {
        if (ReferenceEquals(a, b)) return 0;
        if (a == null) return -1;
        if (b == null) return 1;
        int byQueue = a.Look.RenderQueue.CompareTo(b.Look.RenderQueue);
        return byQueue != 0 ? byQueue : a.Order.CompareTo(b.Order);
    }
}
