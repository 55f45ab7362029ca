using Quellora.Game.Shell;
using Quellora.Runtime.Core;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game;

/// <summary>
/// The scene being made, as the features see it: the engine, and once the canvas manager stands, the
/// interface's canvas, its layer of popups and the builder of interface objects.
/// </summary>
public sealed class SceneBuild(Engine engine)
{
    private UiBuilder? _ui;
    private GameObject? _canvasRoot;
    private GameObject? _popupLayer;

    public Engine Engine { get; } = engine;

    /// <summary>The widgets built so far that the managers hold references to.</summary>
    public InterfaceParts Parts { get; } = new();

    public CanvasMgr Canvas => CanvasMgr.Instance;

    public UiBuilder Ui => _ui ??= new UiBuilder(Engine, Canvas);

    /// <summary>The interface's canvas. Objects made under it later draw on top and take touches first.</summary>
    public GameObject CanvasRoot => _canvasRoot ??= Runtime.UI.Ui.CreateCanvas(Engine, "Canvas").GameObject;

    /// <summary>
    /// The layer the popups and overlays are made under, above the views: in it the one opened last is
    /// raised over the others. Made after the views, so they must be built first.
    /// </summary>
    public GameObject PopupLayer
    {
        get
        {
            if (_popupLayer != null) return _popupLayer;
            _popupLayer = Runtime.UI.Ui.Stretch(CanvasRoot, "PopupLayer").GameObject;
            Canvas.popupStack.layer = _popupLayer;
            return _popupLayer;
        }
    }
}
