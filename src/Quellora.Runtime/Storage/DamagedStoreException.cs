namespace Quellora.Runtime.Storage;

/// <summary>The file opened as a database but is not a sound store of ours.</summary>
public sealed class DamagedStoreException : Exception
{
    public DamagedStoreException(string message) : base(message) { }
}
