using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// glFlush through the GL loader inside Raylib's native library: hands the draws so far to the
/// renderer without waiting for them. A software renderer starts rasterising them on its worker
/// threads while this thread goes on preparing the rest of the frame. Where the loader's entry cannot
/// be found, flushing does nothing (the frame is flushed when it is shown anyway).
/// </summary>
internal static unsafe class GlFlush
{
    private static readonly delegate* unmanaged<void> Entry = Find();

    public static void Now()
    {
        if (Entry == null) return;
        Rlgl.DrawRenderBatchActive();
        Entry();
    }

    private static delegate* unmanaged<void> Find()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return null;
        if (!NativeLibrary.TryGetExport(library, "glad_glFlush", out var variable)) return null;
        return (delegate* unmanaged<void>)*(IntPtr*)variable;
    }
}
