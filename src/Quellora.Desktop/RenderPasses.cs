using Quellora.Desktop.Ui;
using Quellora.Runtime.Engine;

namespace Quellora.Desktop;

/// <summary>The layers drawn each frame, made once per engine.</summary>
public static class RenderPasses
{
    public static List<IRenderPass> Create(Engine engine)
    {
        var passes = new List<IRenderPass>
        {
            new Rendering.MeshPass(),
            new CanvasRenderPass(engine),
            new StatusTextPass(),
            new FaceGalleryPass(),
        };
        passes.Sort((a, b) => a.Order.CompareTo(b.Order));
        return passes;
    }
}
