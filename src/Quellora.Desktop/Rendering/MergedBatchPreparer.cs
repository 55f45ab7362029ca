using System.Numerics;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// Brings a frame's merged batches up to date on several threads at once. Each batch's vertices and
/// triangle lists are its own and touch no GL, so the batches are independent: this thread and a few
/// pool threads take them one at a time, the largest first, and this thread waits for the last. The
/// pool threads are otherwise idle while the frame is handed over (the physics runs after it).
/// Nothing is allocated per frame.
/// </summary>
public sealed class MergedBatchPreparer : IThreadPoolWorkItem, IDisposable
{
    /// <summary>Below this many vertices to place in all, the threads' start costs more than they save.</summary>
    private const int SharedFrom = 2048;

    private static readonly Comparison<IBatchPreparation> LargestFirst = static (a, b) => b.Work.CompareTo(a.Work);

    private readonly int _helpers;
    private readonly List<IBatchPreparation> _batches = new();
    private readonly CountdownEvent _done = new(1);
    private Vector3 _eye, _forward;
    private int _next;
    private int _changed;
    private Exception? _failure;

    /// <param name="helpers">Pool threads that join this one; by default one for every four cores, at most three.</param>
    public MergedBatchPreparer(int? helpers = null) => _helpers = helpers ?? Math.Clamp(Environment.ProcessorCount / 4, 0, 3);

    /// <summary>Forgets the batches of the frame before.</summary>
    public void Clear() => _batches.Clear();

    /// <summary>Adds a batch to this frame's.</summary>
    public void Add(IBatchPreparation batch) => _batches.Add(batch);

    /// <summary>
    /// Prepares every batch added since <see cref="Clear"/> for this frame, seen from
    /// <paramref name="eye"/> looking along <paramref name="forward"/>; true when any of them changed.
    /// A batch that fails fails the whole call, once all the others have stopped.
    /// </summary>
    public bool Prepare(Vector3 eye, Vector3 forward)
    {
        _batches.Sort(LargestFirst);
        _eye = eye;
        _forward = forward;
        _next = 0;
        _changed = 0;
        _failure = null;
        long work = 0;
        foreach (var batch in _batches) work += batch.Work;
        int helpers = work < SharedFrom ? 0 : Math.Min(_helpers, _batches.Count - 1);
        if (helpers <= 0)
        {
            TakeBatches();
        }
        else
        {
            _done.Reset(helpers);
            for (int i = 0; i < helpers; i++) ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            TakeBatches();
            _done.Wait();
        }
        if (_failure != null) throw new InvalidOperationException("Preparing the merged batches failed.", _failure);
        return _changed != 0;
    }

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            TakeBatches();
        }
        finally
        {
            _done.Signal();
        }
    }

    private void TakeBatches()
    {
        try
        {
            for (int i = Interlocked.Increment(ref _next) - 1; i < _batches.Count; i = Interlocked.Increment(ref _next) - 1)
            {
                if (_batches[i].Prepare(_eye, _forward)) Volatile.Write(ref _changed, 1);
            }
        }
        catch (Exception ex)
        {
            Interlocked.CompareExchange(ref _failure, ex, null);
            // The others stop taking batches; the frame is given up.
            Volatile.Write(ref _next, int.MaxValue / 2);
        }
    }

    public void Dispose() => _done.Dispose();
}
