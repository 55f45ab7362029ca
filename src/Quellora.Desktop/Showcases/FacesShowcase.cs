using Quellora.Desktop.Art;
using Quellora.Game.Tiles;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>The tile art laid out flat: every face at the size a player sees it, and a row at twice that.</summary>
public sealed class FacesShowcase : IShowcase
{
    /// <summary>A tile's width in pixels on the default 540×960 window. Default 45.</summary>
    public const float TileWidth = 45f;

    public string Name => "faces";

    public void Build(Engine engine, DesktopOptions options)
    {
        // Sections are drawn from top to bottom in the order added, and each Add looks up its
        // textures at once. With two faces per tile the ten keys make five double tiles; an odd
        // number of keys would throw. At 90 pixels plus a gap of 7, five tiles fit across the
        // 540-pixel window, so the ten double-size faces wrap onto two rows.
        var gallery = new FaceGallery(TextureLibrary.For(engine))
            .Add("Dots", TextureKeys.Dots, TileWidth)
            .Add("Bamboo", TextureKeys.Bamboos, TileWidth)
            .Add("Characters", TextureKeys.Characters, TileWidth)
            .Add("Winds and dragons", [.. TextureKeys.Winds, .. TextureKeys.Dragons], TileWidth)
            .Add("Flowers and seasons", [.. TextureKeys.Flowers, .. TextureKeys.Seasons], TileWidth)
            .Add("Back, body, prop, felt", TextureKeys.Surfaces, TileWidth, asTiles: false)
            .Add("Double tiles", [
                TextureKeys.Dots[4], TextureKeys.Dots[4], TextureKeys.Bamboos[3], TextureKeys.Bamboos[4],
                TextureKeys.Characters[6], TextureKeys.Characters[7], TextureKeys.DragonGreen, TextureKeys.DragonGreen,
                TextureKeys.WindNorth, TextureKeys.WindNorth], TileWidth, facesPerTile: 2)
            .Add("Twice the size", [
                TextureKeys.Dots[0], TextureKeys.Dots[6], TextureKeys.Bamboos[0], TextureKeys.Bamboos[7], TextureKeys.Bamboos[8],
                TextureKeys.Characters[4], TextureKeys.WindEast, TextureKeys.DragonGreen, TextureKeys.DragonWhite, TextureKeys.Flowers[1]],
                TileWidth * 2f);
        // Until this registration the gallery pass reports no changes and draws nothing.
        engine.Services.Add(gallery);
    }
}
