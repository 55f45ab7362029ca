using Quellora.Game.Messages;
using Quellora.Game.Round;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Board;

// Picking: while the finger is down on the table the tile under it is outlined; the tile under it
// when the finger is lifted goes to the bar. A press that lands on the interface picks nothing until
// the finger comes up and presses again on the table.
public sealed partial class TileMgr
{
    /// <summary>Longest picking ray, world units. Default: 100.</summary>
    public const float PickDistance = 100f;

    /// <summary>The first-tap tip is still due. Default: true.</summary>
    public bool first_Tips = true;

    /// <summary>Whether the finger is down on the table (not on an interface element).</summary>
    public bool clicked;

    /// <summary>The tile outlined in the previous frame.</summary>
    public TileItem? tile_Lasted;
    /// <summary>The tile under the finger in the latest frame.</summary>
    public TileItem? tile_Selected;

    /// <summary>The last picking ray.</summary>
    public Ray ray;
    /// <summary>What the last picking ray hit.</summary>
    public RaycastHit hit;

    protected override void Update() => Click_Tile();

    /// <summary>Picking, once per frame.</summary>
    public void Click_Tile()
    {
        if (!GameMgr.Instance.CompareState(GAME_STATE.GAME)) return;
        var input = Engine.Input;
        if (input.IsPointerOverInterface())
        {
            // A finger that slid off the table onto the interface lets its tile go: lifted later
            // over another tile, it must not send the one it left behind.
            clicked = false;
            LetGo();
            return;
        }
        if (input.PointerPressedThisFrame)
        {
            if (clicked) return;
            clicked = true;
        }
        if (input.PointerReleasedThisFrame)
        {
            clicked = false;
            if (tile_Selected != null && (tile_Selected.CompareState(TILE_STATE.NORMAL) || tile_Selected.CompareState(TILE_STATE.HIGHLIGHT)))
                Release(tile_Selected);
            tile_Lasted = null;
            tile_Selected = null;
        }
        if (!clicked) return;

        var camera = RenderRegistry.Of(Engine).MainCamera;
        if (camera == null) return;
        ray = camera.ScreenPointToRay(input.PointerPosition);
        if (!PhysicsWorld.Of(Engine).Raycast(ray, PickDistance, layerMask, out hit))
        {
            LetGo();
            return;
        }
        var candidate = hit.GameObject.GetComponentInParent<TileItem>();
        if (candidate == null || candidate.CompareState(TILE_STATE.MOVEMENT) || candidate.CompareState(TILE_STATE.SUSPEND)
            || candidate.CompareState(TILE_STATE.DISABLE))
        {
            LetGo();
            return;
        }

        tile_Selected = candidate;
        if (!candidate.CompareState(TILE_STATE.HIGHLIGHT)) candidate.Highlighting(true);
        if (tile_Lasted != tile_Selected)
        {
            if (tile_Lasted != null) Unlight(tile_Lasted);
            tile_Lasted = tile_Selected;
        }
    }

    /// <summary>The finger came up over <paramref name="tile"/>: send it, unless the tutorial expects another.</summary>
    private void Release(TileItem tile)
    {
        if (GuideMgr.Guiding)
        {
            var guide = GuideMgr.Instance;
            int expected = guide.index - 1;
            if (expected >= 0 && expected < tiles_Guide.Count && tiles_Guide[expected] == tile)
            {
                Send(tile);
                guide.ShowGuide(guide.index + 1);
            }
            else
            {
                Unlight(tile);
            }
            return;
        }
        Send(tile);
    }

    private void Send(TileItem tile)
    {
        if (first_Tips)
        {
            first_Tips = false;
            MessageMgr.Instance.HideTips();
        }
        tile.Suspending();
    }

    // The finger is over nothing pickable: the tile lit last frame goes dark.
    private void LetGo()
    {
        if (tile_Lasted != null) Unlight(tile_Lasted);
        tile_Lasted = null;
        tile_Selected = null;
    }

    private static void Unlight(TileItem tile)
    {
        if (tile.CompareState(TILE_STATE.HIGHLIGHT)) tile.Highlighting(false);
    }
}
