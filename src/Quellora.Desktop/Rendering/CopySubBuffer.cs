using System.Runtime.InteropServices;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// glXCopySubBufferMESA, where the GL under the window offers it (Mesa's software renderer on X does):
/// shows a rectangle of the back buffer in the window without swapping, so the back buffer keeps
/// the whole picture and a frame that changed a little can draw and show that little alone.
/// </summary>
internal static unsafe class CopySubBuffer
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private static Entries? _gl;
    private static bool _looked;

    /// <summary>True where the window's GL shows parts of its back buffer; asked once a window is open.</summary>
    public static bool IsAvailable => Gl != null;

    private static Entries? Gl
    {
        get
        {
            if (_looked) return _gl;
            _looked = true;
            _gl = Find();
            return _gl;
        }
    }

    /// <summary>Shows a rectangle of the back buffer (window pixels, top-left origin) in a window <paramref name="windowHeight"/> high.</summary>
    public static void Show(WindowArea area, int windowHeight)
    {
        if (Gl == null || area.IsEmpty) return;
        var display = Gl.Display();
        var drawable = Gl.Drawable();
        if (display == IntPtr.Zero || drawable == IntPtr.Zero) return;
        // GLX counts rows from the bottom.
        Gl.Copy(display, drawable, area.X, windowHeight - (area.Y + area.Height), area.Width, area.Height);
    }

    private sealed class Entries(
        delegate* unmanaged<IntPtr> display, delegate* unmanaged<IntPtr> drawable,
        delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> copy)
    {
        public IntPtr Display() => display();
        public IntPtr Drawable() => drawable();
        public void Copy(IntPtr dpy, IntPtr draw, int x, int y, int width, int height) => copy(dpy, draw, x, y, width, height);
    }

    private static Entries? Find()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            if (!NativeLibrary.TryLoad("libGL.so.1", out var library)) return null;
            if (!NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out var display)
                || !NativeLibrary.TryGetExport(library, "glXGetCurrentDrawable", out var drawable)
                || !NativeLibrary.TryGetExport(library, "glXQueryExtensionsString", out var extensions)
                || !NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out var procAddress))
                return null;
            var currentDisplay = ((delegate* unmanaged<IntPtr>)display)();
            if (currentDisplay == IntPtr.Zero) return null;
            var list = Marshal.PtrToStringAnsi(((delegate* unmanaged<IntPtr, int, IntPtr>)extensions)(currentDisplay, 0)) ?? "";
            if (!list.Split(' ').Contains(Extension)) return null;
            var name = Marshal.StringToHGlobalAnsi("glXCopySubBufferMESA");
            try
            {
                var copy = ((delegate* unmanaged<IntPtr, IntPtr>)procAddress)(name);
                if (copy == IntPtr.Zero) return null;
                return new Entries((delegate* unmanaged<IntPtr>)display, (delegate* unmanaged<IntPtr>)drawable,
                    (delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void>)copy);
            }
            finally
            {
                Marshal.FreeHGlobal(name);
            }
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return null;
        }
    }
}
