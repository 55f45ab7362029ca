namespace Quellora.Runtime.Core;

/// <summary>How an engine is set up: where data lives, the seed and the clock.</summary>
public sealed record EngineOptions
{
    /// <summary>Folder of the store and the log file. Default: the per-user data folder.</summary>
    public string DataDirectory { get; init; } = Storage.DataPaths.DefaultDataDirectory();
    /// <summary>Folder of the shipped content. Default: "content" beside the program.</summary>
    public string? ContentDirectory { get; init; }
    /// <summary>Seed of the shared random generator; null seeds from the system.</summary>
    public int? Seed { get; init; }
    /// <summary>Start of a virtual local clock that moves with the frames; null uses the machine's clock.</summary>
    public DateTime? ClockStart { get; init; }
    /// <summary>Write log lines to the console. Default: true.</summary>
    public bool LogToConsole { get; init; } = true;
}
