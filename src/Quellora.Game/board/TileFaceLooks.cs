using Quellora.Runtime.Maths;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Board;

/// <summary>
/// Face materials shared by every tile that shows the same face in the same look (normal or
/// "cannot be picked"), so the window draws all of them in one batch instead of one call a tile.
/// Made once with the templates; each material is made the first time it is asked for.
/// </summary>
public sealed class TileFaceLooks
{
    private readonly Material _prototype;
    private readonly Color[] _tints;
    private readonly Dictionary<string, Material[]> _byKey = new();

    /// <param name="prototype">Settings every face material copies (draw order, gloss).</param>
    /// <param name="tints">Colour of each look, by the index of the tile's body looks.</param>
    public TileFaceLooks(Material prototype, params Color[] tints)
    {
        _prototype = prototype;
        _tints = tints;
    }

    /// <summary>The material showing face art <paramref name="key"/> in look <paramref name="look"/> (clamped to the looks there are).</summary>
    public Material Get(string key, int look)
    {
        if (!_byKey.TryGetValue(key, out var looks))
        {
            looks = new Material[_tints.Length];
            _byKey[key] = looks;
        }
        int index = Math.Clamp(look, 0, looks.Length - 1);
        return looks[index] ??= Make(key, _tints[index]);
    }

    private Material Make(string key, Color tint)
    {
        var material = _prototype.Clone();
        material.Name = "Face " + key;
        material.Texture = key;
        material.Color = tint;
        return material;
    }
}
