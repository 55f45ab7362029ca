using Quellora.Game.Tiles;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Board;

/// <summary>The colours and materials of the tiles, in one place so their look can be changed together.</summary>
public static class TileLooks
{
    /// <summary>Tint of the ivory body and the faces of a tile that can be picked.</summary>
    public static readonly Color Normal = Color.White;
    /// <summary>Tint of a tile that cannot be picked (covered in a special level): the same ivory in shadow.</summary>
    public static readonly Color Disabled = new(0.52f, 0.53f, 0.56f);
    /// <summary>Tint of the prop tile's body: warm gold over the ivory texture.</summary>
    public static readonly Color Gold = new(1f, 0.80f, 0.34f);
    /// <summary>Outline colour of a highlighted tile: warm yellow.</summary>
    public static readonly Color Outline = new(1f, 0.86f, 0.25f);

    public static Material Ivory(Color tint, string name) => new(name)
    {
        Texture = TextureKeys.TileIvory,
        Color = tint,
        Glossiness = 0.35f,
    };

    public static Material Back() => new("TileBack")
    {
        Texture = TextureKeys.TileBack,
        Glossiness = 0.3f,
    };

    /// <summary>A face decal: drawn over the body it lies on.</summary>
    public static Material Face(string? key) => new("TileFace")
    {
        Texture = key,
        RenderQueue = Material.QueueOverlay,
        Glossiness = 0.2f,
    };

    /// <summary>The table: green felt, drawn before everything on it.</summary>
    public static Material Felt() => new("TableFelt")
    {
        Color = Color.FromHex("#2A7A4E"),
        Texture = TextureKeys.TableFelt,
        Glossiness = 0f,
        RenderQueue = Material.QueueBackdrop,
    };
}
