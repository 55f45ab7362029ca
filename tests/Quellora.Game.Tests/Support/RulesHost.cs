using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;
using Quellora.Runtime.Objects;
using Quellora.Testing;

namespace Quellora.Game.Tests.Support;

/// <summary>
/// A headless engine on a fresh data folder with the shipped content (or a chosen content folder), for
/// tests of the rule managers without the whole game scene.
/// </summary>
internal sealed class RulesHost : IDisposable
{
    private readonly TempDirectory? _ownedData;

    public RulesHost(int seed = 1234, string? contentDirectory = null, string? dataDirectory = null)
    {
        if (dataDirectory == null)
        {
            _ownedData = new TempDirectory("quellora-rules");
            dataDirectory = _ownedData.Path;
        }
        DataDirectory = dataDirectory;
        Host = new HeadlessHost(new EngineOptions
        {
            DataDirectory = dataDirectory,
            ContentDirectory = contentDirectory,
            Seed = seed,
            ClockStart = new DateTime(2026, 3, 14, 9, 30, 0),
            LogToConsole = false,
        });
    }

    public HeadlessHost Host { get; }
    public Engine Engine => Host.Engine;
    public string DataDirectory { get; }

    /// <summary>One scene object carrying a new <typeparamref name="T"/>; its Awake has run.</summary>
    public T Add<T>() where T : Component, new() => Engine.Scene.CreateObject(typeof(T).Name).AddComponent<T>();

    public int LogCount(string fragment) => Engine.Log.Recent.Count(l => l.Contains(fragment, StringComparison.Ordinal));

    public void Dispose()
    {
        Host.Dispose();
        _ownedData?.Dispose();
    }
}
