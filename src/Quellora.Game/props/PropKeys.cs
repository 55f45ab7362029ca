using Quellora.Game.Shell;
using Quellora.Runtime.Input;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Props;

/// <summary>
/// The keys 1 to 4 press the heads-up buttons of props 1 to 4, as a tap on them would: only while the
/// game view shows them and nothing lies over them (a popup, the tutorial's mask).
/// </summary>
public sealed class PropKeys : Component
{
    private static readonly Key[] Keys = { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4 };

    protected override void Update()
    {
        for (int k = 0; k < Keys.Length && k < PropTable.All.Count; k++)
            if (Engine.Input.KeyPressedThisFrame(Keys[k])) Press(k + 1);
    }

    /// <summary>Presses the heads-up button of prop <paramref name="number"/> (1 to 4) if a tap could.</summary>
    public void Press(int number)
    {
        var view = CanvasMgr.Instance.views[(int)GAME_VIEW.GAME];
        if (view is not { ActiveInHierarchy: true }) return;
        KeyedButtons.Press(Engine, view, ButtonName(number));
    }

    /// <summary>The heads-up button of prop <paramref name="number"/>.</summary>
    public static string ButtonName(int number) => "Prop_" + number;
}
