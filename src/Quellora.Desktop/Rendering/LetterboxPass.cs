using System.Numerics;
using Quellora.Desktop.Art;
using Quellora.Game.Tiles;
using Quellora.Runtime.Core;
using Quellora.Runtime.UI;
using Raylib_cs;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// The bars beside or above the letter-boxed picture of a window that is not 9:16: the table's felt,
/// dimmed, with a soft shadow where the picture begins, so the window looks like the table goes on
/// into the dark rather than being cut off by black.
/// </summary>
public sealed class LetterboxPass : IRenderPass
{
    /// <summary>How much of the felt's light the bars keep. Default: 0.45.</summary>
    public const float Dimming = 0.45f;

    /// <summary>Window pixels per felt texel: the weave shows at about the size it has on the table. Default: 1.5.</summary>
    public const float TexelPixels = 1.5f;

    /// <summary>Width of the shadow along the picture's edge, window pixels. Default: 18.</summary>
    public const float ShadowPixels = 18f;

    private static readonly Color Tint = new((byte)(255 * Dimming), (byte)(255 * Dimming), (byte)(255 * Dimming), (byte)255);
    private static readonly Color Shadow = new(0, 0, 0, 110);
    private static readonly Color NoShadow = new(0, 0, 0, 0);

    /// <summary>After the board (0), before the canvas (100).</summary>
    public int Order => 50;

    /// <summary>
    /// The bars change only with the window's size and the canvas's place in it, which the canvas
    /// pass already watches: this pass adds nothing of its own to tell.
    /// </summary>
    public bool HasChanges(Engine engine) => false;

    public bool AddChangedAreas(List<WindowArea> areas) => true;

    public int FirstChanged => int.MaxValue;

    public void Draw(Engine engine)
    {
        var canvas = Canvas.Main(engine);
        if (canvas == null) return;
        // A board camera that fills the window (a wide window's layout) shows the table there itself.
        if (Quellora.Runtime.Rendering.RenderRegistry.Of(engine).MainCamera is { FixedAspect: null }) return;
        int width = engine.Screen.Width, height = engine.Screen.Height;
        var picture = RaylibConvert.CanvasRectToWindow(canvas, new UiRect(Vector2.Zero, Canvas.ReferenceSize), height);
        float left = MathF.Round(picture.X), right = MathF.Round(picture.X + picture.Width);
        float top = MathF.Round(picture.Y), bottom = MathF.Round(picture.Y + picture.Height);
        if (left < 1f && top < 1f && right > width - 1f && bottom > height - 1f) return;

        var felt = TextureLibrary.For(engine).Get(TextureKeys.TableFelt);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        if (left >= 1f)
        {
            Bar(felt, new Rectangle(0f, 0f, left, height));
            Raylib.DrawRectangleGradientH((int)left - (int)ShadowPixels, 0, (int)ShadowPixels, height, NoShadow, Shadow);
        }
        if (right <= width - 1f)
        {
            Bar(felt, new Rectangle(right, 0f, width - right, height));
            Raylib.DrawRectangleGradientH((int)right, 0, (int)ShadowPixels, height, Shadow, NoShadow);
        }
        if (top >= 1f)
        {
            Bar(felt, new Rectangle(0f, 0f, width, top));
            Raylib.DrawRectangleGradientV(0, (int)top - (int)ShadowPixels, width, (int)ShadowPixels, NoShadow, Shadow);
        }
        if (bottom <= height - 1f)
        {
            Bar(felt, new Rectangle(0f, bottom, width, height - bottom));
            Raylib.DrawRectangleGradientV(0, (int)bottom, width, (int)ShadowPixels, Shadow, NoShadow);
        }
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>One bar: the felt repeated over it at a fixed weave size, or its dimmed colour when the felt is missing.</summary>
    private static void Bar(Texture2D? felt, Rectangle area)
    {
        if (felt is not { Id: not 0 } texture)
        {
            Raylib.DrawRectangleRec(area, new Color(14, 38, 28, 255));
            return;
        }
        // The source rectangle runs past the texture, which repeats; it starts where the bar does, so
        // the weave stays put when the window is resized along the other axis.
        var source = new Rectangle(area.X / TexelPixels, area.Y / TexelPixels, area.Width / TexelPixels, area.Height / TexelPixels);
        Raylib.DrawTexturePro(texture, source, area, Vector2.Zero, 0f, Tint);
    }

    public void Dispose() { }
}
