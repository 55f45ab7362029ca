/*
 * Holds a temporary data folder and a headless host running on it, and hands tests the host's
 * engine and scene; whoever creates the fixture must dispose it.
 */
using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;
using Quellora.Testing;

namespace Quellora.Runtime.Tests;

/// <summary>A headless engine on a temporary data folder; faults in components fail the test.</summary>
public sealed class EngineFixture : IDisposable
{
    private readonly TempDirectory _dir = new("quellora-runtime");

    public EngineFixture(int? seed = 7)
    {
        Host = new HeadlessHost(new EngineOptions { DataDirectory = _dir.Path, LogToConsole = false, Seed = seed });
        Host.Engine.RethrowComponentErrors = true;
    }

    public HeadlessHost Host { get; }
    public Quellora.Runtime.Core.Engine Engine => Host.Engine;
    public Quellora.Runtime.Objects.Scene Scene => Host.Engine.Scene;
    public string DataDirectory => _dir.Path;

    public void Dispose()
    {
        // The host goes first, as its engine works in the folder that is deleted next.
        Host.Dispose();
        _dir.Dispose();
    }
}
