using System.Numerics;
using Quellora.Game.Data;
using Quellora.Play;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>
/// The menu as a returning player sees it, from a save of <c>unlocked</c> levels with some boxes
/// collected, optionally with one of its popups opened by its button.
/// </summary>
public sealed class MenuShowcase : IShowcase
{
    private readonly int _unlocked;
    private readonly int[] _collected;
    private readonly string? _button;
    private readonly Action<Engine>? _save;
    private readonly float _wheel;

    /// <param name="button">The menu button pressed once the menu is up, or null.</param>
    /// <param name="save">Further stored values of the player, written before the game starts.</param>
    /// <param name="wheel">Mouse-wheel notches turned over the ladder once the menu is up (positive shows higher levels).</param>
    public MenuShowcase(string name, int unlocked, int[] collected, string? button = null, Action<Engine>? save = null, float wheel = 0f)
    {
        _wheel = wheel;
        Name = name;
        _unlocked = unlocked;
        _collected = collected;
        _button = button;
        _save = save;
    }

    public string Name { get; }

    public void Build(Engine engine, DesktopOptions options)
    {
        engine.Store.SetInt(SaveKeys.GameGuide, 1);
        engine.Store.SetInt(SaveKeys.LevelUnlocks, _unlocked);
        engine.Store.SetString(SaveKeys.LevelRewardData, "{\"datas\":[" + string.Join(",", _collected) + "]}");
        _save?.Invoke(engine);
        var steps = new ShowcaseSteps(engine);
        steps.LaunchToMenu();
        if (_wheel != 0f)
        {
            steps.Hands.PointerMove(new Vector2(engine.Screen.Width / 2f, engine.Screen.Height / 2f));
            engine.Input.QueueScroll(_wheel);
        }
        if (_button != null) ShowcaseSteps.Press(_button);
        steps.Run(0.3f);
    }
}
