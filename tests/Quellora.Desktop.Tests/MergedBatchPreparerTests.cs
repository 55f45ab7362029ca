/*
 * Checks that MergedBatchPreparer prepares each added batch exactly once per frame, with or
 * without helper threads, and reports whether any of them changed. The fake Batch counts its own
 * calls and can be told to change or to fail. Each frame follows the same order: Clear, Add for
 * each batch, then Prepare.
 */
using System.Numerics;
using Quellora.Desktop.Rendering;

namespace Quellora.Desktop.Tests;

public class MergedBatchPreparerTests
{
    private sealed class Batch(long work, bool changes, bool fails = false) : IBatchPreparation
    {
        private int _prepared;

        /// <summary>
        /// Volatile because the count may have been raised on a pool thread.
        /// </summary>
        public int Prepared => Volatile.Read(ref _prepared);
        public long Work { get; } = work;

        public bool Prepare(Vector3 eye, Vector3 forward)
        {
            // Counted before the possible throw, and atomically, so that two threads taking the
            // same batch would show as 2.
            Interlocked.Increment(ref _prepared);
            // Long enough for the pool threads to take batches of their own.
            Thread.SpinWait(20_000);
            if (fails) throw new IOException("a batch failed");
            return changes;
        }
    }

    /// <summary>Helpers joining this thread, batches, which of them change (by index), and whether the frame is changed.</summary>
    public static TheoryData<string, int, int, int[], bool> Cases => new()
    {
        { "nothing moved: a still frame", 3, 40, [], false },
        { "only the smallest batch changed", 3, 40, [39], true },
        { "only the largest batch changed", 3, 40, [0], true },
        { "every batch changed", 3, 40, Enumerable.Range(0, 40).ToArray(), true },
        { "one helper", 1, 7, [5], true },
        { "this thread alone", 0, 7, [], false },
        { "a single batch", 3, 1, [0], true },
        { "too little to share", 3, 3, [1], true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_batch_is_prepared_once_and_any_change_is_reported(string why, int helpers, int count, int[] changing, bool changed)
    {
        // One preparer serves all three frames, so state left over from an earlier frame would
        // show up in a later one.
        var preparer = new MergedBatchPreparer(helpers);
        for (int frame = 0; frame < 3; frame++)
        {
            // Falling work, so the largest-first order differs from the order they were added in.
            var batches = Enumerable.Range(0, count).Select(i => new Batch(count == 3 ? 10 : 1000 + i * 10, changing.Contains(i))).ToList();
            preparer.Clear();
            foreach (var batch in batches) preparer.Add(batch);
            Assert.True(changed == preparer.Prepare(Vector3.Zero, Vector3.UnitZ), why);
            // Exactly 1 rules out both a skipped batch and one taken twice.
            Assert.All(batches, b => Assert.Equal(1, b.Prepared));
        }
    }

    [Fact]
    public void A_failing_batch_fails_the_frame_and_the_next_frame_is_prepared_whole()
    {
        var preparer = new MergedBatchPreparer(3);
        for (int i = 0; i < 20; i++) preparer.Add(new Batch(1000, changes: false, fails: i == 7));
        var failure = Assert.Throws<InvalidOperationException>(() => preparer.Prepare(Vector3.Zero, Vector3.UnitZ));
        // The batch's own exception must survive as the inner one, whichever thread it was thrown
        // on.
        Assert.IsType<IOException>(failure.InnerException);

        var batches = Enumerable.Range(0, 20).Select(i => new Batch(1000, changes: i == 3)).ToList();
        // Drops the earlier batches, including the failing one, which would otherwise be prepared
        // again.
        preparer.Clear();
        foreach (var batch in batches) preparer.Add(batch);
        Assert.True(preparer.Prepare(Vector3.Zero, Vector3.UnitZ));
        Assert.All(batches, b => Assert.Equal(1, b.Prepared));
    }
}
