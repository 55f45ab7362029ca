using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;

namespace Quellora.Runtime.UI;

/// <summary>
/// Something drawn on a canvas: a coloured mesh over the element's rectangle. Subclasses shape the
/// mesh in <see cref="OnPopulateMesh"/> and may refuse touches at some points in
/// <see cref="IsRaycastLocationValid"/> (a mask with a hole). The mesh is rebuilt only when something
/// that shapes it changes.
/// </summary>
public abstract class Graphic : Component, IHasColor
{
    private Color _color = Color.White;
    private Color _stateTint = Color.White;
    private RectTransform? _rect;
    private VertexHelper? _mesh;
    private bool _dirty = true;
    private UiRect _builtRect;

    /// <summary>Colour multiplied over the sprite or the plain shape. Default: white.</summary>
    public Color Color
    {
        get => _color;
        set { if (_color != value) { _color = value; SetVerticesDirty(); } }
    }

    /// <summary>Tint a button lays over its graphic while pressed or disabled. Default: white (none).</summary>
    public Color StateTint
    {
        get => _stateTint;
        set { if (_stateTint != value) { _stateTint = value; SetVerticesDirty(); } }
    }

    /// <summary>Colour written into the mesh: <see cref="Color"/> times <see cref="StateTint"/>.</summary>
    public Color VertexColor => new(_color.R * _stateTint.R, _color.G * _stateTint.G, _color.B * _stateTint.B, _color.A * _stateTint.A);

    /// <summary>Whether touches stop at this graphic (and count as over the interface). Default: true.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The element's rectangle; added when missing.</summary>
    public RectTransform RectTransform => _rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Sprite drawn by the renderer over the mesh; null draws the mesh in plain colour.</summary>
    public virtual string? TextureKey => null;

    /// <summary>How many times the mesh was built (a moving hole rebuilds it, a still one does not).</summary>
    public int MeshRebuildCount { get; private set; }

    /// <summary>
    /// Ray-cast filter: whether a touch at this screen pixel (bottom-left origin) inside the rectangle
    /// stops here. Default: always.
    /// </summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint) => true;

    /// <summary>Marks the mesh for rebuilding before it is next drawn.</summary>
    public void SetVerticesDirty() => _dirty = true;

    /// <summary>Same as <see cref="SetVerticesDirty"/>; the whole graphic is rebuilt.</summary>
    public void SetAllDirty() => _dirty = true;

    /// <summary>The current mesh, rebuilt first when the graphic or its rectangle changed.</summary>
    public VertexHelper GetMesh()
    {
        _mesh ??= new VertexHelper();
        var rect = RectTransform.LocalRect;
        if (_dirty || rect != _builtRect)
        {
            _dirty = false;
            _builtRect = rect;
            _mesh.Clear();
            OnPopulateMesh(_mesh);
            MeshRebuildCount++;
        }
        return _mesh;
    }

    /// <summary>Fills the mesh; the default is the plain rectangle in <see cref="VertexColor"/>.</summary>
    protected virtual void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var r = RectTransform.LocalRect;
        vh.AddRect(r.Min, r.Max, Vector2.Zero, Vector2.One, VertexColor);
    }

    protected internal sealed override void OnCloned()
    {
        _rect = null;
        _mesh = null;
        _dirty = true;
        OnGraphicCloned();
    }

    /// <summary>Called on a copy made from a template, after the graphic's own handles were reset.</summary>
    protected virtual void OnGraphicCloned() { }
}
