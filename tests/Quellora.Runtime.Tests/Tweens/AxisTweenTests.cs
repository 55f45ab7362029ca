/*
 * Checks that tweens on different axes of one transform can overlap, each writing just its own
 * coordinate, and that a completion callback can start the next move.
 */
using System.Numerics;
using Quellora.Runtime.Tweens;

namespace Quellora.Runtime.Tests.Tweens;

public sealed class AxisTweenTests : IDisposable
{
    private readonly EngineFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void An_axis_move_changes_one_coordinate_and_leaves_the_others_to_whatever_moves_them()
    {
        var obj = _f.Scene.CreateObject("tile");
        obj.Transform.Position = new Vector3(1f, 2f, -9f);
        obj.Transform.DoMoveY(12f, 0.2f).OnComplete(() => obj.Transform.DoMoveZ(0f, 0.5f));
        // Something else moves the object sideways meanwhile.
        obj.Transform.DoMoveX(3f, 0.1f);

        _f.Host.RunFrames(12);
        // The rise is over and its callback has run, but Z must still be exactly -9.
        Assert.Equal(new Vector3(3f, 12f, -9f), obj.Transform.Position);
        _f.Host.RunSeconds(0.55f);
        Assert.Equal(new Vector3(3f, 12f, 0f), obj.Transform.Position);
    }
}
