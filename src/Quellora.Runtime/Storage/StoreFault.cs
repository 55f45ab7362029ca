namespace Quellora.Runtime.Storage;

/// <summary>Why a save file could not be used as it stands.</summary>
public enum StoreFault
{
    /// <summary>The file is not a readable store of ours: it may be set aside and replaced.</summary>
    Damaged,
    /// <summary>Another program holds the file locked: it is healthy and must be left alone.</summary>
    InUse,
    /// <summary>Another copy of the game has claimed the data folder: its save is read, never written.</summary>
    InUseByAnotherGame,
    /// <summary>The file or its folder cannot be written (permissions, a folder in its place, a full disk).</summary>
    CannotWrite,
}
