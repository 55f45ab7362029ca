using Quellora.Runtime.Core;
using Raylib_cs;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// The window's whole picture, table and interface, kept as an image. While every pass can tell where
/// its picture changed and none of them needs the window to itself (the table stands still, so the
/// board shows its own kept image), a frame draws the passes again only over the changed part of this
/// image and shows the image: a pulsing hand or a turning light costs its own few pixels, not the
/// whole window's. Any other frame is drawn straight to the window, and the image is made again whole
/// the next time it can be used.
/// </summary>
internal sealed class KeptPicture : IDisposable
{
    private readonly StillFrame _image = new();

    /// <summary>Window pixels drawn again by the last <see cref="Draw"/>; the whole window when it drew into the window.</summary>
    public long LastPixelsDrawn { get; private set; }

    /// <summary>
    /// Draws the frame through the image; false when it cannot, and the caller draws into the window
    /// (the image is out of date from then on). A frame drawn while no pass found a change is the
    /// window's timed refresh, for what the passes cannot watch: it draws the image again whole.
    /// </summary>
    public bool Draw(Engine engine, List<IRenderPass> passes, Color backdrop)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        LastPixelsDrawn = (long)width * height;
        var area = WindowArea.None;
        foreach (var pass in passes)
        {
            if (pass.ChangedArea is not { } changed || !pass.CanDrawIntoPicture)
            {
                _image.Invalidate();
                return false;
            }
            area = area.Union(changed);
        }
        // The image is as large as the render buffer; a window whose points are not pixels draws straight.
        if (width != Raylib.GetRenderWidth() || height != Raylib.GetRenderHeight() || !_image.Reserve())
        {
            _image.Invalidate();
            return false;
        }
        if (area.IsEmpty || !_image.IsValid) area = WindowArea.Whole(width, height);
        area = area.Within(width, height);
        LastPixelsDrawn = area.Pixels;
        if (!area.IsEmpty)
        {
            if (!_image.BeginWithin(area, backdrop)) return false;
            foreach (var pass in passes) pass.DrawWithin(engine, area);
            Rlgl.DrawRenderBatchActive();
            _image.End();
        }
        _image.Show();
        return true;
    }

    /// <summary>The window was drawn some other way: the image no longer shows it.</summary>
    public void Invalidate() => _image.Invalidate();

    public void Dispose() => _image.Dispose();
}
