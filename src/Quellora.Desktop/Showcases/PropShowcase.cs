using Quellora.Game.Core;
using Quellora.Game.Scene;
using Quellora.Game.Ui;
using Quellora.Runtime.Engine;

namespace Quellora.Desktop;

/// <summary>
/// Level 1 in play with the prop popup opened from a heads-up prop button: on its use page, on its
/// get-by-video page (the stock is empty), or a moment after "use" with the prop's icon on its way
/// to the button.
/// </summary>
public sealed class PropShowcase : IShowcase
{
    /// <summary>What the picture shows.</summary>
    public enum Moment { UsePage, GetPage, IconFlight }

    private const float Frame = 1f / 60f;
    private readonly Moment _moment;
    private readonly int _prop;

    public PropShowcase(string name, Moment moment, int prop)
    {
        Name = name;
        _moment = moment;
        _prop = prop;
    }

    public string Name { get; }

    public void Build(Engine engine, DesktopOptions options)
    {
        engine.Store.SetInt("GameGuide", 1); // past the tutorial: the menu, then level 1
        if (_moment == Moment.GetPage) engine.Store.SetInt("Prop" + _prop + "_Count", 0);
        GameLauncher.Build(engine);
        Run(engine, 3f);
        CanvasMgr.Instance.Button_Click("LevelMode");
        for (int i = 0; i < 1200 && !GameMgr.Instance.CompareState(GAME_STATE.PAUSED); i++) Run(engine, Frame);
        CanvasMgr.Instance.Button_Click("RuleClose");
        Run(engine, 3.5f); // the first-tap tip has gone

        CanvasMgr.Instance.Prop_Click("Prop_" + _prop);
        if (_moment != Moment.IconFlight) return;
        // The picture is taken after the smoke's frames: "use" is pressed so that the icon is then
        // past its wait and half-way to the button.
        float smokeSeconds = (options.SmokeFrames ?? 0) / 60f;
        CanvasMgr.Instance.DelayedCall(Math.Max(0f, smokeSeconds - FlightShotSeconds), () => CanvasMgr.Instance.Prop_Click("UseProp_" + _prop));
    }

    private const float FlightShotSeconds = CanvasMgr.PropFxWaitSeconds + CanvasMgr.PropFxFlightSeconds * 0.5f;

    private static void Run(Engine engine, float seconds)
    {
        for (float t = 0f; t < seconds; t += Frame) engine.Frame(Frame);
    }
}
