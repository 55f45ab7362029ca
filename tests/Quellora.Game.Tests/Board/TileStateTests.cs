/*
 * Checks what a tile looks like and how its body behaves in each TILE_STATE, on ordinary and
 * special boards. ChangeState is the centre of it: it sets the rigid body, collider, outline,
 * covering volume and material look together. Other tests cover what surrounds it: faces shown on
 * a tile's own renderers, the collider growing after a deal, the gold prop tile, the outline's
 * life from Init to Recycling, and face materials shared between tiles. Changes to shared
 * materials need care, since one tile's look must not leak to another.
 */
using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Effects;
using Quellora.Game.Tiles;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Tests.Board;

public sealed class TileStateTests
{
    /// <summary>
    /// Each state appears twice, for an ordinary and a special board, because they differ. In
    /// NORMAL an ordinary tile falls under gravity, while a special one stays kinematic; a special
    /// tile also keeps its collider on in MOVEMENT and DISABLE, where an ordinary one loses it.
    /// </summary>
    public static TheoryData<TILE_STATE, bool, bool, bool, bool, bool, bool?, int?> States() => new()
    {
        // state, special, kinematic, gravity, collider, outline, volume (null: left as it was), look (null: unchanged)
        { TILE_STATE.NORMAL, false, false, true, true, false, null, TileItem.NormalLook },
        { TILE_STATE.NORMAL, true, true, false, true, false, true, TileItem.NormalLook },
        { TILE_STATE.HIGHLIGHT, false, true, false, true, true, null, null },
        { TILE_STATE.HIGHLIGHT, true, true, false, true, true, true, null },
        { TILE_STATE.MOVEMENT, false, true, false, false, false, null, null },
        { TILE_STATE.MOVEMENT, true, true, false, true, false, false, null },
        { TILE_STATE.SUSPEND, false, true, false, false, false, null, null },
        { TILE_STATE.SUSPEND, true, true, false, false, false, false, null },
        { TILE_STATE.DISABLE, false, true, false, false, false, null, TileItem.DisabledLook },
        { TILE_STATE.DISABLE, true, true, false, true, false, true, TileItem.DisabledLook },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void Each_state_sets_body_collider_outline_volume_and_look(TILE_STATE state, bool special, bool kinematic, bool gravity,
        bool collider, bool outline, bool? volume, int? look)
    {
        using var board = new BoardFixture(special);
        var tile = special ? board.Lay(TILE_TYPE.DOT_5, new Vector3(0f, 0.35f, -2f)) : board.Drop(TILE_TYPE.DOT_5, new Vector3(0f, 0.4f, -2f));
        board.Run(0.5f);
        // Start from the opposite look and volume so that "unchanged" can be seen.
        var body = tile.rendererCom.First(r => Array.IndexOf(tile.meshs, r) < 0);
        // For a null look this picks NormalLook, which must then survive the state change.
        int otherLook = look == TileItem.NormalLook ? TileItem.DisabledLook : TileItem.NormalLook;
        tile.ChangeMaterial(otherLook);
        // Gives the opposite of the expected volume: true starts as false, and false starts as
        // true. A null expectation starts as true and has to stay so.
        bool volumeBefore = !(volume ?? false);
        tile.triggerObj!.SetActive(volumeBefore);

        tile.ChangeState(state);

        Assert.Equal(state, tile.state);
        Assert.Equal(kinematic, tile.rigidbodyCom!.IsKinematic);
        Assert.Equal(gravity, tile.rigidbodyCom.UseGravity);
        Assert.Equal(collider, tile.colliderCom!.Enabled);
        Assert.Equal(outline, tile.highlightCom!.Enabled);
        Assert.Equal(volume ?? volumeBefore, tile.triggerObj.ActiveSelf);
        Assert.Same(tile.materials[look ?? otherLook], body.Materials[0]);
        // The face has its own material carrying the texture, so only its colour can be compared
        // with the look.
        Assert.Equal(tile.materials[look ?? otherLook].Color, tile.meshs[0].Materials[0].Color);
    }

    [Fact]
    public void A_tile_shows_its_faces_on_its_own_holders_without_touching_other_tiles()
    {
        using var board = new BoardFixture();
        var run = board.Drop(TILE_TYPE.BAM_S45, new Vector3(-2f, 0.4f, -2f));
        var pair = board.Drop(TILE_TYPE.DOT_D9, new Vector3(2f, 0.4f, -2f));
        var single = board.Drop(TILE_TYPE.WIND_NORTH, new Vector3(0f, 0.4f, 1f));

        // The name decides the two halves: BAM_S45 shows 4 and 5, while DOT_D9 shows 9 twice.
        Assert.Equal(new[] { "face/bam/4", "face/bam/5" }, run.meshs.Select(m => m.Materials[0].Texture));
        Assert.Equal(new[] { "face/dot/9", "face/dot/9" }, pair.meshs.Select(m => m.Materials[0].Texture));
        Assert.Equal(new[] { "face/wind/north" }, single.meshs.Select(m => m.Materials[0].Texture));
        Assert.Equal((TILE_LENGTH.DOUBLE, TILE_LENGTH.DOUBLE, TILE_LENGTH.SINGLE), (run.length, pair.length, single.length));
        // The template that double tiles are made from must stay blank, or its face would appear
        // on later tiles.
        Assert.Null(board.Tiles.tile_Double!.GetComponent<TileItem>()!.meshs[0].Materials[0].Texture);
    }

    [Fact]
    public void The_picking_collider_is_tagged_on_layer_8_and_grows_in_over_a_second_after_a_table_deal()
    {
        using var board = new BoardFixture();
        var tile = board.Drop(TILE_TYPE.CRAK_3, new Vector3(0f, 0.4f, -2f));
        var collider = tile.colliderCom!;
        Assert.Equal(("Tile", 8), (collider.GameObject.Tag, collider.GameObject.Layer));
        // The collider starts at zero size, so a tile cannot be picked right after the deal. It is
        // part-way after 0.5 s and full size by 1.1 s.
        Assert.Equal(Vector3.Zero, collider.Transform.LocalScale);
        board.Run(0.5f);
        Assert.InRange(collider.Transform.LocalScale.X, 0.3f, 0.95f);
        board.Run(0.6f);
        Assert.Equal(Vector3.One, collider.Transform.LocalScale);
        Assert.False(tile.triggerObj!.ActiveSelf); // no covering outside special levels
    }

    [Fact]
    public void The_prop_tile_keeps_its_gold_whatever_its_state()
    {
        using var board = new BoardFixture();
        // Taken straight from the pool and set up with Init_Prop, since Drop would give it an
        // ordinary face.
        var obj = PoolMgr.Instance.Get(board.Tiles.tile_Prop!, new Vector3(0f, 0.4f, -2f), Quaternion.Identity);
        var prop = obj.GetComponent<TileItem>()!;
        prop.Init_Prop();
        var body = prop.rendererCom.First(r => r.GameObject.Name == "Body");
        var gold = body.Materials[0];
        Assert.Equal(TILE_STATE.DISABLE, prop.state);
        Assert.True(prop.CompareProp());
        // NORMAL gives other tiles the normal look, so this is the change that would lose the
        // gold.
        prop.ChangeState(TILE_STATE.NORMAL);
        Assert.Same(gold, body.Materials[0]);
        Assert.Equal(TileLooks.Gold, gold.Color);
        Assert.NotNull(prop.prop_param?.callback_Confirm);
        Assert.NotNull(prop.prop_param?.callback_Cancel);
    }

    [Fact]
    public void Each_initialisation_leaves_the_tile_with_one_outline_and_recycling_removes_it()
    {
        using var board = new BoardFixture();
        var tile = board.Drop(TILE_TYPE.DOT_1, new Vector3(0f, 0.4f, -2f));
        // The outline is lit before the second Init, so the replacement happens while its
        // materials are on the renderers.
        tile.Highlighting(true);
        tile.Init(TILE_TYPE.DOT_2, Vector3.Zero);
        tile.Highlighting(true);
        // Counting waits for a frame, which gives the replaced component time to be removed.
        board.Driver.RunFrames(1);
        Assert.Single(tile.GameObject.GetComponents<Game.Effects.Highlight>());
        // Two outline materials per renderer belong to the current outline; leftovers from the old
        // one would raise the count.
        Assert.Equal(TileLooks.Outline, tile.highlightCom!.OutlineColor);
        // The old outline, lit when it was replaced, leaves nothing behind on the renderers.
        Assert.All(tile.rendererCom, r => Assert.Equal(2, r.Materials.Count(OutlineShaders.IsOutline)));

        tile.Recycling();
        board.Driver.RunFrames(1);
        Assert.Empty(tile.GameObject.GetComponents<Game.Effects.Highlight>());
        Assert.Null(tile.highlightCom);
        // Recycling has to strip the outline from the renderers as well as remove the component,
        // or the next user of the pooled tile would inherit it.
        Assert.All(tile.rendererCom, r => Assert.DoesNotContain(r.Materials, OutlineShaders.IsOutline));
        Assert.Equal(TILE_STATE.DISABLE, tile.state);
        Assert.False(tile.GameObject.ActiveSelf);
    }

    [Fact]
    public void Tiles_showing_the_same_face_in_the_same_look_share_one_face_material()
    {
        using var board = new BoardFixture();
        var a = board.Drop(TILE_TYPE.DOT_D9, new Vector3(-2f, 0.4f, -2f));
        var b = board.Drop(TILE_TYPE.DOT_9, new Vector3(2f, 0.4f, -2f));
        // Sharing crosses both the halves of one tile and different face types, since DOT_D9 and
        // DOT_9 show the same texture.
        Assert.Same(a.meshs[0].Materials[0], a.meshs[1].Materials[0]);
        Assert.Same(a.meshs[0].Materials[0], b.meshs[0].Materials[0]);

        b.ChangeState(TILE_STATE.DISABLE);
        // A new look must switch b to another material; recolouring the shared one would change a
        // as well.
        Assert.NotSame(a.meshs[0].Materials[0], b.meshs[0].Materials[0]);
        Assert.Equal("face/dot/9", b.meshs[0].Materials[0].Texture);
        Assert.Equal(b.materials[TileItem.DisabledLook].Color, b.meshs[0].Materials[0].Color);
        Assert.Equal(TileLooks.Normal, a.meshs[0].Materials[0].Color); // the other tile keeps its look
    }
}
