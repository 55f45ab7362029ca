using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>A scene the smoke check renders and photographs (the game itself, art showcases, the bench pile).</summary>
public interface IShowcase
{
    /// <summary>File name of its screenshot, without extension.</summary>
    string Name { get; }
    void Build(Engine engine, DesktopOptions options);
}
