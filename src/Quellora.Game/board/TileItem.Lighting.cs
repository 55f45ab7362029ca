using Quellora.Game.Tiles;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Board;

// A tile shows lit (outlined and raised) while it is highlighted under a held button, and while the
// pointer merely rests over it. Resting over it changes nothing but the picture: the state, and with
// it the body's physics, the board matching and the bar, stay as they were.
public sealed partial class TileItem
{
    /// <summary>Name of the child holding the body and face meshes, which a lit tile raises.</summary>
    public const string LookChild = "Look";

    private bool _hovered;
    private TileLift _lift = new(null);

    /// <summary>Whether the pointer rests over this tile, lighting it.</summary>
    public bool Hovered => _hovered;

    /// <summary>Whether the tile shows lit: highlighted, or hovered while it can be picked.</summary>
    public bool Lit => state == TILE_STATE.HIGHLIGHT || (_hovered && state == TILE_STATE.NORMAL);

    /// <summary>Whether the look is raised out of the tile.</summary>
    public bool Raised => _lift.Raised;

    /// <summary>The pointer came over the tile (<paramref name="on"/> true) or left it; only a tile that can be picked lights.</summary>
    public void Hover(bool on)
    {
        on &= CompareState(TILE_STATE.NORMAL) || CompareState(TILE_STATE.HIGHLIGHT);
        if (_hovered == on) return;
        _hovered = on;
        ShowLit();
    }

    private void ShowLit()
    {
        bool lit = Lit;
        if (highlightCom != null) highlightCom.Enabled = lit;
        if (!lit)
        {
            _lift.Lower();
            return;
        }
        if (_lift.Raised || RenderRegistry.Of(Engine).MainCamera is not { } camera) return;
        var pictureUp = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitY, camera.Transform.Rotation);
        _lift.Raise(TileLift.Towards(camera.Transform.Position, pictureUp, Transform.Position));
    }

    // A tile set up again starts dark and settled, whatever it showed when it last left the table.
    private void ResetLit()
    {
        _hovered = false;
        _lift.Reset();
    }
}
