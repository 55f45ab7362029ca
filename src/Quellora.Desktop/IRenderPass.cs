using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>One layer of the picture drawn each frame (the board in 3D, then the canvas on top).</summary>
public interface IRenderPass : IDisposable
{
    /// <summary>Lower orders draw first.</summary>
    int Order { get; }
    /// <summary>Called inside BeginDrawing/EndDrawing with the window cleared.</summary>
    void Draw(Engine engine);

    /// <summary>
    /// Called before each frame of play, which is skipped when no pass has changes: brings the pass up
    /// to the scene as it stands and tells whether what it would draw now differs from what it drew
    /// last. Default: always, so a pass that cannot tell never leaves a stale picture.
    /// </summary>
    bool HasChanges(Engine engine) => true;
}
