using Quellora.Desktop.Interface;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>The layers drawn each frame, made once per engine.</summary>
public static class RenderPasses
{
    /// <summary>
    /// The passes; the interface's sprites are painted now unless <paramref name="sprites"/> were
    /// uploaded already, and its fonts read now unless <paramref name="fonts"/> were.
    /// </summary>
    public static List<IRenderPass> Create(Engine engine, SpriteLibrary? sprites = null, UiFonts? fonts = null)
    {
        var passes = new List<IRenderPass>
        {
            // Tile faces, bodies and the felt are painted once, the first time a material asks for one,
            // unless the window already gave the engine a library it fills while the game loads.
            new Rendering.MeshPass
            {
                TextureResolver = key => Art.TextureLibrary.For(engine).Get(key),
                TextureCount = () => Art.TextureLibrary.For(engine).Count,
                Backdrop = DesktopApp.TableBackdrop,
            },
            sprites == null ? new CanvasRenderPass(engine) : new CanvasRenderPass(engine, sprites, fonts),
            new Rendering.LetterboxPass(),
            new StatusTextPass(),
            new FaceGalleryPass(),
        };
        passes.Sort((a, b) => a.Order.CompareTo(b.Order));
        return passes;
    }
}
