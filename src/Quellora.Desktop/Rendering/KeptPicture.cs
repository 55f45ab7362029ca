using Quellora.Runtime.Core;
using Raylib_cs;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// The window's whole picture, table and interface, kept from one frame to the next. While every pass
/// can tell where its picture changed and none of them needs the window to itself (the table stands
/// still, so the board shows its own kept image), a frame draws the passes again only over the changed
/// parts: a pulsing hand or a turning light costs its own pixels, not the whole window's. Any other
/// frame is drawn straight to the window and swapped, and the picture is kept again from the next frame
/// that can be.
/// <para>
/// Where the GL can show part of the back buffer (<see cref="CopySubBuffer"/>), the picture is the back
/// buffer itself: such frames are never swapped, only their changed parts are shown. Elsewhere it is an
/// image the size of the window, drawn over in part and shown whole each frame.
/// </para>
/// <para>
/// A change that goes on (the same element the first to change for a few frames running: a pulse, a
/// turning light) is drawn every other frame, 30 a second (<see cref="Defers"/>): it does not need
/// more, and that halves its cost.
/// </para>
/// </summary>
internal sealed class KeptPicture : IDisposable
{
    private readonly StillFrame _image = new();
    // What lies under a change that goes on: the passes before the changing one, and that pass's
    // elements before the changing element, drawn once. While the change goes on each frame shows it
    // and draws only the rest over it, instead of every layer under a turning light again.
    private readonly StillFrame _under = new();
    private readonly UnderPicturePlan _underPlan = new();
    private readonly ChangeUnderWay _change = new();
    private readonly List<WindowArea> _underAreas = new();
    // Changes under that picture in frames put off, drawn into it with the next frame drawn.
    private readonly List<WindowArea> _deferredUnder = new();
    private readonly List<WindowArea> _areas = new();
    private readonly List<WindowArea> _toShow = new();
    private readonly List<WindowArea> _deferred = new();
    private bool _deferredLast;
    private readonly bool _inBackBuffer = CopySubBuffer.IsAvailable;
    // True while the back buffer holds the picture on screen (no swap since it was shown from it).
    private bool _backBufferHolds;
    private bool _showPending;

    /// <summary>Frames whose drawing <see cref="Defers"/> put off to the next one so far.</summary>
    public long Deferred { get; private set; }

    /// <summary>
    /// True when the frame about to be drawn only goes on with a change under way (its first changed
    /// element the same as the last frames') and the frame before was drawn: its changed parts wait
    /// for the next frame's drawing, and the window shows the picture it has.
    /// </summary>
    public bool Defers(List<IRenderPass> passes)
    {
        if (_deferredLast || !_change.GoesOn || !(_inBackBuffer ? _backBufferHolds : _image.IsValid))
        {
            _deferredLast = false;
            return false;
        }
        int count = _deferred.Count;
        int pass = -1, from = int.MaxValue;
        bool holds = true;
        foreach (var p in passes)
        {
            holds = holds && p.AddChangedAreas(_deferred) && p.CanDrawIntoPicture;
            if (pass < 0 && p.FirstChanged is var first and < int.MaxValue) (pass, from) = (passes.IndexOf(p), first);
        }
        holds = holds && _deferred.Count > count && _change.IsAt(pass, from);
        // What changed under the picture kept under the change is drawn into it with the next frame.
        int underCount = _deferredUnder.Count;
        if (holds && _underPlan.Pass >= 0) holds = AddChangesUnder(passes, _deferredUnder);
        if (!holds)
        {
            _deferred.RemoveRange(count, _deferred.Count - count);
            _deferredUnder.RemoveRange(underCount, _deferredUnder.Count - underCount);
            return false;
        }
        _deferredLast = true;
        Deferred++;
        return true;
    }

    /// <summary>Window pixels drawn again by the last <see cref="Draw"/> that drew through the picture.</summary>
    public long LastPixelsDrawn { get; private set; }

    /// <summary>
    /// Draws the frame through the picture; false when it cannot, and the caller draws into the window
    /// and swaps (the picture is out of date from then on). A frame drawn while no pass found a change
    /// is the window's timed refresh, for what the passes cannot watch: it draws the picture again whole.
    /// </summary>
    public bool Draw(Engine engine, List<IRenderPass> passes, Color backdrop)
    {
        _showPending = false;
        _deferredLast = false;
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        _areas.Clear();
        _areas.AddRange(_deferred);
        _deferred.Clear();
        bool partial = width == Raylib.GetRenderWidth() && height == Raylib.GetRenderHeight();
        foreach (var pass in passes) partial = partial && pass.AddChangedAreas(_areas) && pass.CanDrawIntoPicture;
        if (!partial || (!_inBackBuffer && !_image.Reserve()))
        {
            Invalidate();
            return false;
        }
        bool whole = _areas.Count == 0 || (_inBackBuffer ? !_backBufferHolds : !_image.IsValid);
        if (whole)
        {
            _areas.Clear();
            _areas.Add(WindowArea.Whole(width, height));
        }
        else WindowArea.FitAndMerge(_areas, width, height);
        NoteFirstChanged(passes, whole);
        bool under = KeepsUnder(engine, passes, backdrop, width, height);
        _deferredUnder.Clear();
        if (_inBackBuffer) DrawIntoBackBuffer(engine, passes, backdrop, width, height, under);
        else if (!DrawIntoImage(engine, passes, backdrop, width, height, under)) return false;
        return true;
    }

    /// <summary>
    /// True when the frame can be drawn over the picture under the change that goes on: made now if it
    /// is not made yet, drawn again in the frame's changed areas if something under it changed.
    /// </summary>
    private bool KeepsUnder(Engine engine, List<IRenderPass> passes, Color backdrop, int width, int height)
    {
        var step = _underPlan.Next(_change, _change.Pass >= 0 && passes[_change.Pass].DrawsInParts);
        if (step == UnderPictureStep.Reuse && _deferredUnder.Count > 0) step = UnderPictureStep.Refresh;
        // A picture of another size (the window was resized) cannot be mended in parts.
        if ((step is UnderPictureStep.Reuse or UnderPictureStep.Refresh) && !_under.IsValidForWindow) step = UnderPictureStep.None;
        switch (step)
        {
            case UnderPictureStep.Make:
                if (_under.Begin(backdrop))
                {
                    DrawUnder(engine, passes, WindowArea.Whole(width, height));
                    _under.End();
                    return true;
                }
                break;
            case UnderPictureStep.Refresh:
                if (MendUnder(engine, passes, backdrop, width, height)) return true;
                break;
            case UnderPictureStep.Reuse:
                return true;
        }
        _underPlan.Forget();
        _under.Dispose();
        return false;
    }

    /// <summary>
    /// Draws the picture under the change again where anything under it changed, in this frame or one
    /// put off; false when a pass cannot tell where, or the picture cannot be drawn into.
    /// </summary>
    private bool MendUnder(Engine engine, List<IRenderPass> passes, Color backdrop, int width, int height)
    {
        _underAreas.Clear();
        _underAreas.AddRange(_deferredUnder);
        if (!AddChangesUnder(passes, _underAreas)) return false;
        WindowArea.FitAndMerge(_underAreas, width, height);
        foreach (var area in _underAreas)
        {
            if (!_under.BeginWithin(area, backdrop)) return false;
            DrawUnder(engine, passes, area);
            _under.End();
        }
        return true;
    }

    /// <summary>Adds where the passes found changes under the picture's first element; false when one cannot tell.</summary>
    private bool AddChangesUnder(List<IRenderPass> passes, List<WindowArea> areas)
    {
        bool known = true;
        for (int i = 0; i < _underPlan.Pass && known; i++) known = passes[i].AddChangedAreas(areas);
        return known && passes[_underPlan.Pass].AddChangedAreasBefore(areas, _underPlan.From);
    }

    private void DrawUnder(Engine engine, List<IRenderPass> passes, WindowArea area)
    {
        for (int i = 0; i < _underPlan.Pass; i++) passes[i].DrawWithin(engine, area);
        passes[_underPlan.Pass].DrawElementsWithin(engine, area, 0, _underPlan.From);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>
    /// Draws every pass within <paramref name="area"/> (the scissor set to it, the area cleared), or,
    /// <paramref name="under"/>, the picture under the change and the rest over it.
    /// </summary>
    private void DrawPasses(Engine engine, List<IRenderPass> passes, WindowArea area, bool under)
    {
        if (!under)
        {
            foreach (var pass in passes) pass.DrawWithin(engine, area);
            return;
        }
        _under.Show();
        passes[_underPlan.Pass].DrawElementsWithin(engine, area, _underPlan.From, int.MaxValue);
        for (int i = _underPlan.Pass + 1; i < passes.Count; i++) passes[i].DrawWithin(engine, area);
    }

    /// <summary>
    /// Shows the frame <see cref="Draw"/> drew into the back buffer, its changed parts alone; false when
    /// there is none, and the caller swaps as usual.
    /// </summary>
    public bool Show()
    {
        if (!_showPending) return false;
        _showPending = false;
        Rlgl.DrawRenderBatchActive();
        int height = Raylib.GetScreenHeight();
        foreach (var area in _toShow) CopySubBuffer.Show(area, height);
        _backBufferHolds = true;
        return true;
    }

    /// <summary>The window was drawn some other way: the picture no longer shows it.</summary>
    public void Invalidate()
    {
        _image.Invalidate();
        _change.Forget();
        _deferred.Clear();
        _backBufferHolds = false;
        _showPending = false;
        _underPlan.Forget();
        _under.Dispose();
        _deferredUnder.Clear();
    }

    // Areas may overlap: each is cleared and drawn whole, so what two share comes out the same.
    private void DrawIntoBackBuffer(Engine engine, List<IRenderPass> passes, Color backdrop, int width, int height, bool under)
    {
        _toShow.Clear();
        LastPixelsDrawn = 0;
        foreach (var changed in _areas)
        {
            var area = changed.Within(width, height);
            if (area.IsEmpty) continue;
            Rlgl.DrawRenderBatchActive();
            Raylib.BeginScissorMode(area.X, area.Y, area.Width, area.Height);
            if (!under) Raylib.ClearBackground(backdrop);
            DrawPasses(engine, passes, area, under);
            Rlgl.DrawRenderBatchActive();
            Raylib.EndScissorMode();
            _toShow.Add(area);
            LastPixelsDrawn += area.Pixels;
        }
        _showPending = true;
    }

    private bool DrawIntoImage(Engine engine, List<IRenderPass> passes, Color backdrop, int width, int height, bool under)
    {
        LastPixelsDrawn = 0;
        foreach (var changed in _areas)
        {
            var area = changed.Within(width, height);
            if (area.IsEmpty) continue;
            if (!_image.BeginWithin(area, backdrop))
            {
                Invalidate();
                return false;
            }
            DrawPasses(engine, passes, area, under);
            Rlgl.DrawRenderBatchActive();
            _image.End();
            LastPixelsDrawn += area.Pixels;
        }
        _image.Show();
        return true;
    }

    /// <summary>Counts the frames running whose first changed element is the same; a frame drawn whole starts again.</summary>
    private void NoteFirstChanged(List<IRenderPass> passes, bool whole)
    {
        int pass = -1, from = int.MaxValue;
        for (int i = 0; i < passes.Count && pass < 0; i++)
            if (passes[i].FirstChanged is var first and < int.MaxValue) (pass, from) = (i, first);
        _change.Note(pass, from, whole);
    }

    public void Dispose()
    {
        _image.Dispose();
        _under.Dispose();
    }
}
