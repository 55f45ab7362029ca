using Quellora.Runtime.Engine;

namespace Quellora.Desktop;

/// <summary>One layer of the picture drawn each frame (the board in 3D, then the canvas on top).</summary>
public interface IRenderPass : IDisposable
{
    /// <summary>Lower orders draw first.</summary>
    int Order { get; }
    /// <summary>Called inside BeginDrawing/EndDrawing with the window cleared.</summary>
    void Draw(Engine engine);
}
