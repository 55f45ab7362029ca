namespace Quellora.Game.Scene;

/// <summary>
/// One part of the game scene: a manager, a view, a popup, a layer of the interface or of the board.
/// It builds its objects, registers its popup and its buttons' handlers, subscribes to the stored values
/// it shows, and forgets its class-wide values when a new run of the game begins.
/// </summary>
public interface IGameFeature
{
    /// <summary>Builds the feature into the scene being made; the features before it in the list are built.</summary>
    void Build(SceneBuild build);

    /// <summary>Forgets the feature's class-wide values, as a new run of the game does.</summary>
    void ResetStatics() { }
}
