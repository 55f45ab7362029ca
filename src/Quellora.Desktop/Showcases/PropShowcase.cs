using Quellora.Game.Data;
using Quellora.Game.Props;
using Quellora.Game.Shell;
using Quellora.Play;
using Quellora.Runtime.Core;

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
        var steps = new ShowcaseSteps(engine);
        engine.Store.SetInt(SaveKeys.GameGuide, 1); // past the tutorial: the menu, then level 1
        if (_moment == Moment.GetPage) engine.Store.SetInt(PropTable.Numbered(_prop).StoreKey, 0);
        steps.LaunchToMenu();
        steps.StartLevel(afterRulesSeconds: 3.5f); // the first-tap tip has gone

        CanvasMgr.Instance.Prop_Click("Prop_" + _prop);
        if (_moment != Moment.IconFlight) return;
        // The picture is taken after the smoke's frames: "use" is pressed so that the icon is then
        // past its wait and half-way to the button.
        float smokeSeconds = (options.SmokeFrames ?? 0) / 60f;
        CanvasMgr.Instance.DelayedCall(Math.Max(0f, smokeSeconds - FlightShotSeconds), () => CanvasMgr.Instance.Prop_Click("UseProp_" + _prop));
    }

    private const float FlightShotSeconds = CanvasMgr.PropFxWaitSeconds + CanvasMgr.PropFxFlightSeconds * 0.5f;
}
