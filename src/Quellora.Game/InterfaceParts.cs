using Quellora.Game.Bar;
using Quellora.Game.Ladder;
using Quellora.Game.Results;
using Quellora.Game.Round;
using Quellora.Game.Settings;

namespace Quellora.Game;

/// <summary>The widgets of the interface that the managers hold references to.</summary>
public sealed class InterfaceParts
{
    public TransitionItem? transition;
    public List<ControlTool> controls = new();
    public BatterItem? batter;
    public MultiplierItem? multiplier;
    public StarsItem? stars;
    public LevelItems? levelItems;
    public UITileBar? slot_TileBar;
}
