using System.Numerics;

namespace Quellora.Desktop.Rendering;

/// <summary>One batch's share of getting a frame ready, independent of every other batch's and free of GL calls.</summary>
public interface IBatchPreparation
{
    /// <summary>How much there is to do, in any unit common to the batches: the largest go first.</summary>
    long Work { get; }

    /// <summary>Gets the batch ready for a frame seen from <paramref name="eye"/> looking along <paramref name="forward"/>; true when what it draws changed.</summary>
    bool Prepare(Vector3 eye, Vector3 forward);
}
