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
            // Tile faces, bodies and the felt are painted once, the first time a material asks for one.
            new Rendering.MeshPass { TextureResolver = key => Art.TextureLibrary.For(engine).Get(key), Backdrop = DesktopApp.TableBackdrop },
            new CanvasRenderPass(engine),
            new Rendering.LetterboxPass(),
            new StatusTextPass(),
            new FaceGalleryPass(),
        };
        passes.Sort((a, b) => a.Order.CompareTo(b.Order));
        return passes;
    }
}
