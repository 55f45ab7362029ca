using System.Numerics;
using Quellora.Game.Bar;
using Quellora.Game.Languages;
using Quellora.Game.Messages;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Sounds;
using Quellora.Game.Tiles;
using Quellora.Runtime.Tweens;

namespace Quellora.Game.Board;

// The tile's flights: into the bar, back to the table, away as part of a set, along the bar, into
// the pool. Each is a tween with the default easing; "then" is the tween's completion.
public sealed partial class TileItem
{
    /// <summary>Message shown when the bar has no room for the tile.</summary>
    public static string NoRoomMessage => GameTexts.Get(TextId.NoRoomInBar);

    /// <summary>Seconds the picking collider takes to grow in after a table deal. Default: 1.</summary>
    public const float ColliderGrowSeconds = 1f;
    /// <summary>Seconds of the glide onto a special level's point. Default: 0.4.</summary>
    public const float MatchGlideSeconds = 0.4f;
    /// <summary>Seconds of the flight into a slot, and of a slide along the bar (after as long a delay). Default: 0.2.</summary>
    public const float SlotSeconds = 0.2f;
    /// <summary>Seconds of the prop tile's shrink and grow. Default: 0.25.</summary>
    public const float PropScaleSeconds = 0.25f;
    /// <summary>Seconds of a set's flight to the bar's centre. Default: 0.5.</summary>
    public const float GatherSeconds = 0.5f;
    /// <summary>How high a tile pushed out of the bar rises before it slides back over the table. Default: 10.</summary>
    public const float PushRise = 10f;
    /// <summary>Seconds of the push's rise, and of its slide back. Defaults: 0.2 and 0.5.</summary>
    public const float PushRiseSeconds = 0.2f, PushSlideSeconds = 0.5f;
    /// <summary>Where the prop tile reappears above the table.</summary>
    public static readonly Vector3 PropDropPoint = new(0f, 20f, -1f);
    /// <summary>Velocity change that drops the prop tile onto the table.</summary>
    public static readonly Vector3 PropDropVelocity = new(0f, -10f, 0f);

    /// <summary>Outlines the tile under the finger (with the selection tick), or lets it go again.</summary>
    public void Highlighting(bool state)
    {
        if (state)
        {
            GameMgr.Instance.Game_SelectionTick();
            ChangeState(TILE_STATE.HIGHLIGHT);
        }
        else ChangeState(TILE_STATE.NORMAL);
    }

    /// <summary>Sends the tile into the bar, or refuses it with a message when its length does not fit.</summary>
    public void Suspending()
    {
        SoundMgr.PlayOneShot(Clips.TILE);
        if (CompareProp())
        {
            RewardMgr.Instance.ShowPropReward(prop_param!);
            Transform.DoScale(Vector3.Zero, PropScaleSeconds).OnComplete(() => ChangeState(TILE_STATE.DISABLE));
            return;
        }

        var bar = TileBar.Instance;
        if (!bar.Containable(length))
        {
            Highlighting(false);
            MessageMgr.Instance.ShowMessage(NoRoomMessage);
            return;
        }

        ChangeState(TILE_STATE.MOVEMENT);
        bar.suspends.Add(this);
        var target = bar.Get_SlotPosition(this);
        Transform.DoRotate(Quaternion.Identity, SlotSeconds);
        Transform.DoMove(target, SlotSeconds).OnComplete(() =>
        {
            ChangeState(TILE_STATE.SUSPEND);
            bar.suspends.Remove(this);
            bar.Check_Matching(this);
        });
    }

    /// <summary>
    /// Sends the tile back to the table: the prop tile drops from above it, a special level's tile
    /// returns to its point, any other rises, slides back over the table and falls onto the pile. The
    /// state holds while it flies (a tile leaving the bar stays SUSPEND, its collider off).
    /// </summary>
    public void Pushing()
    {
        if (CompareProp())
        {
            Transform.Rotation = Quaternion.Identity;
            Transform.Position = PropDropPoint;
            Transform.DoScale(scaleBase, PropScaleSeconds).OnComplete(() =>
            {
                ChangeState(TILE_STATE.NORMAL);
                rigidbodyCom?.AddVelocityChange(PropDropVelocity);
            });
            return;
        }

        if (GameMgr.Matching)
        {
            blocked.Clear();
            triggerObj?.SetActive(false);
            Transform.DoMove(matchPos, PushSlideSeconds).OnComplete(() => ChangeState(TILE_STATE.NORMAL));
            return;
        }

        Transform.DoMoveY(Transform.Position.Y + PushRise, PushRiseSeconds).OnComplete(() =>
            Transform.DoMoveZ(0f, PushSlideSeconds).OnComplete(() =>
                ChangeState(TILE_STATE.NORMAL)));
    }

    /// <summary>Eliminated from the bar as part of a set: to <paramref name="pos"/>, then to the bar's centre, then into the pool.</summary>
    public void Matching(Vector3 pos)
    {
        EndFlights();
        ChangeState(TILE_STATE.MOVEMENT);
        Transform.DoMove(pos, SlotSeconds).OnComplete(() =>
            Transform.DoMove(TileBar.Instance.center_Pos, GatherSeconds).OnComplete(Eliminated));
    }

    /// <summary>Eliminated straight from the board (the auto-match prop): to the bar's centre, then into the pool.</summary>
    public void Matching()
    {
        EndFlights();
        if (CompareState(TILE_STATE.NORMAL)) Transform.DoRotate(Quaternion.Identity, SlotSeconds);
        ChangeState(TILE_STATE.MOVEMENT);
        Transform.DoMove(TileBar.Instance.center_Pos, GatherSeconds).OnComplete(Eliminated);
    }

    /// <summary>Slides to a new place in the bar, after a short delay; no move when it is already there.</summary>
    public void Movement(Vector3 pos)
    {
        if (pos == Transform.Position) return;
        Transform.DoMove(pos, SlotSeconds).SetDelay(SlotSeconds);
    }

    /// <summary>Back to the pool at once, upright and unpickable.</summary>
    public void Recycling()
    {
        StopMoves();
        RemoveOutline();
        ChangeState(TILE_STATE.DISABLE);
        Transform.Rotation = Quaternion.Identity;
        PoolMgr.Instance.Push(GameObject);
    }

    /// <summary>
    /// Ends the moves under way when the tile leaves in a set: a tile sent back from the bar, or sliding
    /// along it, would otherwise finish that flight after it has gone into the pool, and set itself on
    /// the table again (NORMAL) as an idle object, or as the tile a later deal took from the pool.
    /// </summary>
    private void EndFlights() => Engine.Tweens.KillTarget(GameObject);

    private void Eliminated()
    {
        RemoveOutline();
        ChangeState(TILE_STATE.DISABLE);
        PoolMgr.Instance.Push(GameObject);
    }

    /// <summary>
    /// Ends the tile's flights and its collider's growth: a flight finishing after the tile was
    /// recycled would land a pooled tile in the bar, or push it into the pool a second time.
    /// </summary>
    private void StopMoves()
    {
        Engine.Tweens.KillTarget(GameObject);
        TileBar.Instance?.suspends.Remove(this);
        if (colliderCom != null)
        {
            Engine.Tweens.KillTarget(colliderCom.GameObject);
            colliderCom.Transform.LocalScale = Vector3.One;
        }
    }
}
