namespace Quellora.Game;

/// <summary>
/// One part of the game scene: a manager, a view, a popup, a layer of the interface or of the board.
/// It builds its objects, registers its popup and its buttons' handlers, subscribes to the stored values
/// it shows, and keeps what it holds in its own objects or the game's context, so each game starts fresh.
/// </summary>
public interface IGameFeature
{
    /// <summary>Builds the feature into the scene being made; the features before it in the list are built.</summary>
    void Build(SceneBuild build);
}
