using System.Numerics;
using Quellora.Desktop.Art;
using Quellora.Game.Art;
using Quellora.Game.Tiles;
using Quellora.Runtime.Core;
using Raylib_cs;

namespace Quellora.Desktop;

/// <summary>
/// Draws the face gallery flat on the felt, over everything else, when the engine has one; draws nothing
/// otherwise. Lets a screenshot judge every face at the size a player sees it.
/// </summary>
public sealed class FaceGalleryPass : IRenderPass
{
    private const float ReferenceWidth = 540f;
    private const float Margin = 10f;
    private const float Gap = 7f;
    private const int TitleSize = 15;
    private static readonly Color TitleColour = new(244, 238, 220, 255);
    private static readonly Color Missing = new(255, 0, 255, 255);

    /// <summary>After the placeholder title, so the gallery covers it.</summary>
    public int Order => 1100;

    /// <summary>A gallery is a still picture for screenshots; it is drawn every frame while there is one.</summary>
    public bool HasChanges(Engine engine) => _shown = engine.Services.Get<FaceGallery>() != null;

    public bool AddChangedAreas(List<Rendering.WindowArea> areas) => !_shown;

    public int FirstChanged => _shown ? 0 : int.MaxValue;

    private bool _shown;

    public unsafe void Draw(Engine engine)
    {
        var gallery = engine.Services.Get<FaceGallery>();
        if (gallery == null) return;
        float screenW = engine.Screen.Width, screenH = engine.Screen.Height;
        float scale = screenW / ReferenceWidth;

        if (gallery.Library.Get(TextureKeys.TableFelt) is { } felt)
            Raylib.DrawTexturePro(felt, new Rectangle(0, 0, screenW, screenH), new Rectangle(0, 0, screenW, screenH), Vector2.Zero, 0f, Color.White);

        float y = Margin * scale;
        var sections = gallery.Sections;
        for (int s = 0; s < sections.Count; s++)
        {
            var section = sections[s];
            int titleSize = (int)(TitleSize * scale);
            fixed (byte* title = section.TitleUtf8)
                Raylib.DrawText((sbyte*)title, (int)(Margin * scale), (int)y, titleSize, TitleColour);
            y += titleSize + 4 * scale;

            float faceW = section.TileWidth * scale;
            float tileH = TileHeight(faceW);
            float tileW = faceW * section.FacesPerTile;
            float x = Margin * scale;
            for (int i = 0; i < section.Textures.Length; i += section.FacesPerTile)
            {
                if (x + tileW > screenW - Margin * scale + 0.5f)
                {
                    x = Margin * scale;
                    y += tileH + Gap * scale;
                }
                var rect = new Rectangle(x, y, tileW, tileH);
                if (section.AsTiles) DrawTile(gallery.Library, section.Textures, i, section.FacesPerTile, rect);
                else if (section.Textures[i] is not { } texture) Raylib.DrawRectangleRec(rect, Missing);
                else
                {
                    DrawTexture(texture, rect);
                    Raylib.DrawRectangleLinesEx(rect, 1f, TitleColour);
                }
                x += tileW + Gap * scale;
            }
            y += tileH + Gap * scale;
        }
    }

    public void Dispose() { }

    /// <summary>A tile seen from straight above and a little in front: jade back peeking out below the ivory body.</summary>
    private static float TileHeight(float width) => width * 4f / 3f + width * 0.16f;

    /// <summary>One tile showing <paramref name="count"/> faces side by side, starting at faces[first].</summary>
    private static void DrawTile(TextureLibrary library, Texture2D?[] faces, int first, int count, Rectangle rect)
    {
        float faceW = rect.Width / count;
        float depth = faceW * 0.12f;
        float rim = faceW * 0.05f;
        float roundness = 0.18f / count;
        var body = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height - depth);
        var back = new Rectangle(rect.X, rect.Y + depth, rect.Width, rect.Height - depth);
        Raylib.DrawRectangleRounded(back, roundness, 6, FacePalette.JadeBevel.ToRaylib());
        if (library.Get(TextureKeys.TileIvory) is { } ivory) DrawTexture(ivory, body, roundness);
        else Raylib.DrawRectangleRounded(body, roundness, 6, FacePalette.Ivory.ToRaylib());
        for (int k = 0; k < count; k++)
        {
            var slot = new Rectangle(body.X + k * faceW + rim, body.Y + rim, faceW - 2 * rim, body.Height - 2 * rim);
            if (faces[first + k] is { } face) DrawTexture(face, slot);
            else Raylib.DrawRectangleRec(slot, Missing);
        }
    }

    private static void DrawTexture(Texture2D texture, Rectangle rect, float roundness = 0f)
    {
        if (roundness > 0f)
        {
            // Round the body's corners by drawing it rounded in its average colour and the texture inset.
            Raylib.DrawRectangleRounded(rect, roundness, 6, FacePalette.IvoryShade.ToRaylib());
            float inset = MathF.Min(rect.Width, rect.Height) * 0.04f;
            rect = new Rectangle(rect.X + inset, rect.Y + inset, rect.Width - 2 * inset, rect.Height - 2 * inset);
        }
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), rect, Vector2.Zero, 0f, Color.White);
    }
}
