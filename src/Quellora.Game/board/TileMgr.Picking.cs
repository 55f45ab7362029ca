using Quellora.Game.Messages;
using Quellora.Game.Round;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Board;

// Picking with a mouse: the tile under the pointer lights up (outlined and raised) with or without
// the button held, and a click on it sends it to the bar. Pressed, it is highlighted too; slid onto
// another tile and released there, that one goes. A press that lands on the interface picks nothing
// until the button comes up and presses again on the table.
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
    /// <summary>The pickable tile under the pointer, lit whether or not the button is held.</summary>
    public TileItem? tile_Hovered;

    /// <summary>The last picking ray.</summary>
    public Ray ray;
    /// <summary>What the last picking ray hit.</summary>
    public RaycastHit hit;

    protected override void Update() => Click_Tile();

    /// <summary>Picking, once per frame.</summary>
    public void Click_Tile()
    {
        if (!GameMgr.Instance.CompareState(GAME_STATE.GAME))
        {
            HoverOver(null);
            return;
        }
        var input = Engine.Input;
        if (!input.PointerInside || input.IsPointerOverInterface())
        {
            // A finger that slid off the table onto the interface lets its tile go: lifted later
            // over another tile, it must not send the one it left behind.
            clicked = false;
            LetGo();
            HoverOver(null);
            return;
        }
        if (input.PointerPressedThisFrame)
        {
            if (clicked) return;
            clicked = true;
        }
        if (input.PointerReleasedThisFrame)
        {
            // A click quicker than a frame comes down and up together: the tile it meets is the one under it now.
            if (input.PointerPressedThisFrame && tile_Selected == null) tile_Selected = PickableUnderPointer();
            clicked = false;
            if (tile_Selected != null && (tile_Selected.CompareState(TILE_STATE.NORMAL) || tile_Selected.CompareState(TILE_STATE.HIGHLIGHT)))
                Release(tile_Selected);
            tile_Lasted = null;
            tile_Selected = null;
        }

        var candidate = PickableUnderPointer();
        if (!clicked)
        {
            HoverOver(GuideMgr.Guiding && candidate != ExpectedGuideTile() ? null : candidate);
            return;
        }
        HoverOver(candidate);
        if (candidate == null)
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

    /// <summary>The tile the picking ray through the pointer meets first, when it can be picked; otherwise none.</summary>
    private TileItem? PickableUnderPointer()
    {
        var camera = RenderRegistry.Of(Engine).MainCamera;
        if (camera == null) return null;
        ray = camera.ScreenPointToRay(Engine.Input.PointerPosition);
        if (!PhysicsWorld.Of(Engine).Raycast(ray, PickDistance, layerMask, out hit)) return null;
        var candidate = hit.GameObject.GetComponentInParent<TileItem>();
        if (candidate == null || candidate.CompareState(TILE_STATE.MOVEMENT) || candidate.CompareState(TILE_STATE.SUSPEND)
            || candidate.CompareState(TILE_STATE.DISABLE))
            return null;
        return candidate;
    }

    // With no button held the pointer lights the tile under it; during the tutorial only the tile
    // the hand points at, so the others do not invite a click that would be refused.
    private void HoverOver(TileItem? tile)
    {
        if (tile_Hovered == tile && (tile == null || tile.Hovered)) return;
        tile_Hovered?.Hover(false);
        tile_Hovered = tile;
        tile?.Hover(true);
    }

    private TileItem? ExpectedGuideTile()
    {
        int expected = GuideMgr.Instance.index - 1;
        return expected >= 0 && expected < tiles_Guide.Count ? tiles_Guide[expected] : null;
    }

    /// <summary>The finger came up over <paramref name="tile"/>: send it, unless the tutorial expects another.</summary>
    private void Release(TileItem tile)
    {
        if (GuideMgr.Guiding)
        {
            var guide = GuideMgr.Instance;
            if (ExpectedGuideTile() == tile)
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
