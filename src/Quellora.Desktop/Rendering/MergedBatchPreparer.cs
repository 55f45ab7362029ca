using System.Numerics;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// Brings a frame's merged batches up to date on several threads at once. Each batch's vertices and
/// triangle lists are its own and touch no GL, so the batches are independent: this thread and a few
/// pool threads take them one at a time, the largest first, and this thread waits only for batches
/// already taken, never for a pool thread that has not started (on a busy machine it may start late,
/// and then finds nothing left). The pool threads are otherwise idle while the frame is handed over
/// (the physics runs after it). Nothing is allocated per frame.
/// </summary>
public sealed class MergedBatchPreparer : IThreadPoolWorkItem
{
    /// <summary>Below this much work in all (see <see cref="IBatchPreparation.Work"/>), waking threads costs more than they save.</summary>
    private const int SharedFrom = 2048;
    /// <summary>Taking batches is closed between frames: any index taken then is past the end.</summary>
    private const int Closed = int.MaxValue / 2;

    private static readonly Comparison<IBatchPreparation> LargestFirst = static (a, b) => b.Work.CompareTo(a.Work);

    private readonly int _helpers;
    private readonly List<IBatchPreparation> _batches = new();
    private Vector3 _eye, _forward;
    private int _next = Closed;
    /// <summary>Threads between trying to take a batch and having finished the one they took.</summary>
    private int _taking;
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
        _changed = 0;
        _failure = null;
        long work = 0;
        foreach (var batch in _batches) work += batch.Work;
        int helpers = work < SharedFrom ? 0 : Math.Min(_helpers, _batches.Count - 1);
        // Open: from here on any thread may take batches.
        Interlocked.Exchange(ref _next, 0);
        for (int i = 0; i < helpers; i++) ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        TakeBatches();
        // Closed again once none is left, then the batches taken by others are waited for.
        Interlocked.Exchange(ref _next, Closed);
        var wait = new SpinWait();
        while (Volatile.Read(ref _taking) != 0) wait.SpinOnce();
        if (_failure != null) throw new InvalidOperationException("Preparing the merged batches failed.", _failure);
        return _changed != 0;
    }

    void IThreadPoolWorkItem.Execute() => TakeBatches();

    private void TakeBatches()
    {
        while (true)
        {
            Interlocked.Increment(ref _taking);
            try
            {
                int i = Interlocked.Increment(ref _next) - 1;
                if (i >= _batches.Count) return;
                if (_batches[i].Prepare(_eye, _forward)) Volatile.Write(ref _changed, 1);
            }
            catch (Exception ex)
            {
                Interlocked.CompareExchange(ref _failure, ex, null);
                // The others stop taking batches; the frame is given up.
                Interlocked.Exchange(ref _next, Closed);
                return;
            }
            finally
            {
                Interlocked.Decrement(ref _taking);
            }
        }
    }
}
