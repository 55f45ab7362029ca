using System.Runtime.CompilerServices;

namespace Quellora.Runtime.Determinism;

/// <summary>
/// Makes <see cref="HashCode"/> give the same values in every process. .NET seeds it at random per
/// process, and Jitter keeps its candidate contact pairs in a table placed by <see cref="HashCode.Combine{T1,T2}"/>:
/// the pairs are visited, and contacts made and solved, in an order that changes with the process,
/// so the same deal settles into a different pile each run. Within one process the order is stable.
/// </summary>
public static class ProcessHashSeed
{
    /// <summary>The seed every process gets. Default: 0x5EED_0001.</summary>
    public const uint Seed = 0x5EED_0001;

    /// <summary>
    /// Replaces the process's hash seed. Call it first thing in Main, before anything has hashed with
    /// <see cref="HashCode"/>: tables filled under the old seed would no longer find their entries.
    /// Returns false (and changes nothing) when this runtime keeps its seed elsewhere.
    /// </summary>
    public static bool Pin()
    {
        try
        {
            SeedField(default) = Seed;
            return true;
        }
        catch (MissingFieldException)
        {
            return false;
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.StaticField, Name = "s_seed")]
    private static extern ref uint SeedField(HashCode owner);
}
