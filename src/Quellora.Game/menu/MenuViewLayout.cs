using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Menu;

/// <summary>
/// Lays the menu out for the window's shape. Portrait: as built, the entries over the ladder's edges
/// and in the top band. Wider than tall: the ladder keeps the middle and the entries stand in a column
/// on each side of it, the settings, gift and missions on the left, the ranking, shop and challenge on
/// the right. Runs when the menu is shown and whenever the window changes size.
/// </summary>
public sealed class MenuViewLayout : Component
{
    /// <summary>Distance of each column's middle from the ladder's edge, canvas units. Default: 200.</summary>
    public const float ColumnGap = 200f;

    /// <summary>Height of the top entry's middle above the picture's middle, and the step down to the next, canvas units. Defaults: 420 and 300.</summary>
    public const float ColumnTop = 420f, ColumnPitch = 300f;

    /// <summary>Set with the scene: the entries of the left and of the right column, top down (several may share a place).</summary>
    public RectTransform[][] left = System.Array.Empty<RectTransform[]>(), right = System.Array.Empty<RectTransform[]>();

    private readonly Dictionary<RectTransform, Vector2> _built = new();
    private int _width = -1, _height = -1;

    protected override void OnEnable() => Apply();

    protected override void Update()
    {
        if (Engine.Screen.Width != _width || Engine.Screen.Height != _height) Apply();
    }

    /// <summary>Lays the menu out for the window as it is now.</summary>
    public void Apply()
    {
        var canvas = GameObject.GetComponentInParent<Canvas>();
        if (canvas == null) return;
        _width = Engine.Screen.Width;
        _height = Engine.Screen.Height;
        foreach (var entry in left.Concat(right).SelectMany(row => row)) _built.TryAdd(entry, entry.AnchoredPosition);
        float scale = WideReadability.ColumnScale(canvas);
        foreach (var entry in _built.Keys) entry.Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (!canvas.IsLandscape)
        {
            foreach (var (entry, at) in _built) entry.AnchoredPosition = at;
            return;
        }
        // The columns stand beside the ladder, pulled in when the window is barely wider than tall.
        float half = GameTheme.MenuEntry.X * scale * 0.5f;
        float room = canvas.VisibleRect.Width * 0.5f - half - 20f;
        float x = MathF.Min(Canvas.ReferenceWidth * 0.5f + ColumnGap + half - GameTheme.MenuEntry.X * 0.5f,
            MathF.Max(Canvas.ReferenceWidth * 0.5f - half, room));
        Place(left, -x, scale);
        Place(right, x, scale);
    }

    private static void Place(RectTransform[][] column, float x, float scale)
    {
        for (int row = 0; row < column.Length; row++)
            foreach (var entry in column[row]) entry.AnchoredPosition = new Vector2(x, (ColumnTop - row * ColumnPitch) * scale);
    }
}
