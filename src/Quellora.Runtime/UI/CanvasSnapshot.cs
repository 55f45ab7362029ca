using System.Numerics;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.UI;

/// <summary>
/// What the canvases show, entry by entry in drawing order, compared with what they showed when it
/// was last taken: a window can skip drawing a frame that would come out the same. It walks the tree
/// as a canvas renderer does (active objects, enabled graphics, texts and masks, children after their
/// parent) and keeps what that drawing reads: each visible graphic's mesh by its rebuild count, its
/// place and sprite; each text's words, look and box; each mask's rectangle; each canvas's scale.
/// Taking it again on an unchanged interface allocates nothing.
/// </summary>
public sealed class CanvasSnapshot
{
    private readonly List<ShownElement> _shown = new();
    private int _count;
    private bool _changed;

    /// <summary>
    /// Takes the snapshot of <paramref name="canvases"/> (in drawing order) on a screen of the given
    /// size, laying each canvas out first; true when anything shown differs from the last snapshot.
    /// </summary>
    public bool Take(IReadOnlyList<Canvas> canvases, int screenWidth, int screenHeight)
    {
        _count = 0;
        _changed = false;
        Record(new ShownElement(ShownKind.Screen, null, default, new Vector4(screenWidth, screenHeight, 0f, 0f), 0, null, default));
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled) continue;
            canvas.SyncLayout();
            var offset = canvas.ScreenOffset;
            Record(new ShownElement(ShownKind.Canvas, canvas, default, new Vector4(offset, canvas.Scale, 0f), 0, null, default));
            Walk(canvas.GameObject);
        }
        if (_count != _shown.Count)
        {
            _shown.RemoveRange(_count, _shown.Count - _count);
            _changed = true;
        }
        return _changed;
    }

    private void Walk(GameObject obj)
    {
        if (!obj.ActiveSelf) return;
        var components = obj.Components;
        RectMask? mask = null;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Text text when text.Enabled:
                    Record(new ShownElement(ShownKind.Text, text, text.Transform.LocalToWorldMatrix, Box(text.RectTransform), 0, null, TextLook.Of(text)));
                    break;
                // An invisible graphic is skipped, as drawing skips it; its mesh is rebuilt when it shows again.
                case Graphic graphic when graphic.Enabled && graphic.Color.A > 0f:
                    graphic.GetMesh();
                    Record(new ShownElement(ShownKind.Graphic, graphic, graphic.Transform.LocalToWorldMatrix, default, graphic.MeshRebuildCount, graphic.TextureKey, default));
                    break;
                case RectMask m when m.Enabled:
                    mask = m;
                    break;
            }
        }
        var children = obj.Children;
        if (children.Count == 0) return;
        if (mask != null) Record(new ShownElement(ShownKind.ClipStart, mask, default, Box(mask.RectTransform), 0, null, default));
        for (int i = 0; i < children.Count; i++) Walk(children[i]);
        if (mask != null) Record(new ShownElement(ShownKind.ClipEnd, mask, default, default, 0, null, default));
    }

    private static Vector4 Box(RectTransform rect)
    {
        var world = rect.WorldRect;
        return new Vector4(world.Min, world.Max.X, world.Max.Y);
    }

    private void Record(in ShownElement entry)
    {
        if (_count < _shown.Count)
        {
            if (!_shown[_count].Equals(entry))
            {
                _shown[_count] = entry;
                _changed = true;
            }
        }
        else
        {
            _shown.Add(entry);
            _changed = true;
        }
        _count++;
    }
}
