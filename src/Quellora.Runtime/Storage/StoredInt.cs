namespace Quellora.Runtime.Storage;

/// <summary>What the store holds under a key that is read as an integer.</summary>
public enum StoredIntKind
{
    Missing,
    /// <summary>An integer in the 32-bit range: <see cref="StoredInt.Value"/>.</summary>
    Value,
    /// <summary>A text, real, blob or empty value where an integer belongs.</summary>
    NotANumber,
    /// <summary>An integer beyond the 32-bit range.</summary>
    OutOfRange,
}

/// <summary>An integer read from the store with what was found, so a caller can tell damage from absence.</summary>
/// <param name="Shown">The stored value as text, for log lines.</param>
public readonly record struct StoredInt(StoredIntKind Kind, int Value, string Shown);
