using Quellora.Game.Round;
using Quellora.Game.Sounds;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Rendering;
using Quellora.Runtime.Tweens;

namespace Quellora.Game.Bar;

/// <summary>
/// Warns that the bar is about to fill: while one slot is left in a round, the tray's wood glows red
/// and back, and a soft warning sounds once as it starts. It calms down when a set clears room.
/// </summary>
public sealed class BarWarning : Component
{
    /// <summary>The red the wood swells to, and how long one swell lasts (seconds).</summary>
    public static readonly Color WarningColour = Color.FromHex("#C8321E");
    public const float PulseSeconds = 0.4f;

    /// <summary>The tray's wooden body. Set with the scene.</summary>
    public MeshRenderer? body;

    private Color _calmColour;
    private Tween? _pulse;

    /// <summary>Whether the warning is on.</summary>
    public bool Warning => _pulse != null;

    protected override void Start() => _calmColour = body?.Material?.Color ?? Color.White;

    protected override void Update()
    {
        bool warn = OneSlotLeft();
        if (warn == Warning) return;
        if (warn) Begin();
        else End();
    }

    /// <summary>One slot left in a round the player is playing: no set waiting in flight to clear room.</summary>
    public static bool OneSlotLeft()
    {
        var game = GameMgr.Instance;
        if (!(game.CompareState(GAME_STATE.GAME) || game.CompareState(GAME_STATE.PAUSED)) || GuideMgr.Guiding) return false;
        var bar = TileBar.Instance;
        return bar.suspends.Count == 0 && bar.Capacity - bar.slots == 1;
    }

    private void Begin()
    {
        SoundMgr.PlayOneShot(Clips.BARWARN);
        if (body?.Material is not { } wood) return;
        _pulse = Engine.Tweens.Value(0f, 1f, PulseSeconds, t => wood.Color = Color.Lerp(_calmColour, WarningColour, t))
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(realTime: true).SetTarget(this);
    }

    private void End()
    {
        _pulse?.Kill();
        _pulse = null;
        if (body?.Material is { } wood) wood.Color = _calmColour;
    }

    protected override void OnDisable() => End();
}
