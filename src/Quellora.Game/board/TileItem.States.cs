using Quellora.Game.Round;
using Quellora.Game.Tiles;

namespace Quellora.Game.Board;

// What each state means for the body, the look, the picking collider, the outline and the covering
// volume. In a special level tiles never fall: they are kinematic in every state.
public sealed partial class TileItem
{
    /// <summary>Index into <see cref="materials"/> of the normal look.</summary>
    public const int NormalLook = 1;
    /// <summary>Index into <see cref="materials"/> of the look of a tile that cannot be picked.</summary>
    public const int DisabledLook = 0;

    public void ChangeState(TILE_STATE s)
    {
        state = s;
        bool special = GameMgr.Matching;
        bool kinematic = true, gravity = false, collider, volume;
        switch (s)
        {
            case TILE_STATE.NORMAL:
                ChangeMaterial(NormalLook);
                kinematic = special;
                gravity = !special;
                collider = true;
                volume = true;
                break;
            case TILE_STATE.HIGHLIGHT:
                collider = true;
                volume = true;
                break;
            case TILE_STATE.MOVEMENT:
                collider = special;
                volume = false;
                break;
            case TILE_STATE.SUSPEND:
                collider = false;
                volume = false;
                break;
            default:
                ChangeMaterial(DisabledLook);
                collider = special;
                volume = true;
                break;
        }

        if (rigidbodyCom != null)
        {
            rigidbodyCom.IsKinematic = kinematic;
            rigidbodyCom.UseGravity = gravity;
        }
        if (colliderCom != null) colliderCom.Enabled = collider;
        // Outlined while highlighted, or hovered while it can still be picked; a tile leaving the table goes dark.
        if (s != TILE_STATE.NORMAL && s != TILE_STATE.HIGHLIGHT) _hovered = false;
        ShowLit();
        // Outside special levels the volume stays as the initialisations left it: off.
        if (special) triggerObj?.SetActive(volume);
    }

    /// <summary>Shows look <paramref name="index"/> of <see cref="materials"/> on the body and dims the faces with it; the prop tile keeps its gold.</summary>
    public void ChangeMaterial(int index)
    {
        if (CompareProp() || index < 0 || index >= materials.Length) return;
        _look = index;
        var look = materials[index];
        foreach (var renderer in rendererCom)
            if (renderer.Materials.Count > 0 && Array.IndexOf(meshs, renderer) < 0) renderer.Materials[0] = look;
        for (int i = 0; i < meshs.Length; i++) PaintFace(i);
    }
}
