using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quellora.Desktop.Rendering;

/// <summary>
/// The few GL calls the outline needs that Raylib does not wrap: the stencil test, the depth
/// comparison and a renderbuffer holding depth and stencil, reached through the GL loader inside
/// Raylib's native library (as <see cref="GlFlush"/> is). <see cref="IsAvailable"/> is false when an
/// entry cannot be found; the outline is then not drawn. The entries are read when first used, which
/// must be after the window has opened (the loader fills them in then).
/// </summary>
internal static unsafe class GlStencil
{
    public const int Never = 0x0200, Less = 0x0201, LessEqual = 0x0203, Greater = 0x0204, NotEqual = 0x0205, Always = 0x0207;
    public const int Keep = 0x1E00, Replace = 0x1E01;
    private const int StencilTest = 0x0B90, StencilBufferBit = 0x0400, Renderbuffer = 0x8D41, Depth24Stencil8 = 0x88F0;

    private static readonly delegate* unmanaged<int, void> EnableEntry = (delegate* unmanaged<int, void>)Find("glad_glEnable");
    private static readonly delegate* unmanaged<int, void> DisableEntry = (delegate* unmanaged<int, void>)Find("glad_glDisable");
    private static readonly delegate* unmanaged<int, int, uint, void> StencilFuncEntry = (delegate* unmanaged<int, int, uint, void>)Find("glad_glStencilFunc");
    private static readonly delegate* unmanaged<int, int, int, void> StencilOpEntry = (delegate* unmanaged<int, int, int, void>)Find("glad_glStencilOp");
    private static readonly delegate* unmanaged<uint, void> StencilMaskEntry = (delegate* unmanaged<uint, void>)Find("glad_glStencilMask");
    private static readonly delegate* unmanaged<int, void> ClearEntry = (delegate* unmanaged<int, void>)Find("glad_glClear");
    private static readonly delegate* unmanaged<int, void> ClearStencilEntry = (delegate* unmanaged<int, void>)Find("glad_glClearStencil");
    private static readonly delegate* unmanaged<int, void> DepthFuncEntry = (delegate* unmanaged<int, void>)Find("glad_glDepthFunc");
    private static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffersEntry = (delegate* unmanaged<int, uint*, void>)Find("glad_glGenRenderbuffers");
    private static readonly delegate* unmanaged<int, uint, void> BindRenderbufferEntry = (delegate* unmanaged<int, uint, void>)Find("glad_glBindRenderbuffer");
    private static readonly delegate* unmanaged<int, int, int, int, void> RenderbufferStorageEntry = (delegate* unmanaged<int, int, int, int, void>)Find("glad_glRenderbufferStorage");

    public static bool IsAvailable =>
        EnableEntry != null && DisableEntry != null && StencilFuncEntry != null && StencilOpEntry != null && StencilMaskEntry != null
        && ClearEntry != null && ClearStencilEntry != null && DepthFuncEntry != null && GenRenderbuffersEntry != null && BindRenderbufferEntry != null && RenderbufferStorageEntry != null;

    /// <summary>Turns the stencil test on or off; what Raylib has queued is drawn first, under the old state.</summary>
    public static void Enable(bool on)
    {
        Rlgl.DrawRenderBatchActive();
        if (on) EnableEntry(StencilTest);
        else DisableEntry(StencilTest);
    }

    /// <summary>Pixels pass where (reference <paramref name="func"/> stored value); those that also pass the depth test get <paramref name="passOp"/>.</summary>
    public static void Set(int func, int reference, int passOp)
    {
        StencilMaskEntry(0xFF);
        StencilFuncEntry(func, reference, 0xFF);
        StencilOpEntry(Keep, Keep, passOp);
    }

    /// <summary>Sets the whole stencil of the target drawn into to zero, the value the outline leaves behind.</summary>
    public static void Clear()
    {
        Rlgl.DrawRenderBatchActive();
        StencilMaskEntry(0xFF);
        ClearStencilEntry(0);
        ClearEntry(StencilBufferBit);
    }

    /// <summary>The depth comparison; Raylib's own is <see cref="LessEqual"/>, which every other pass expects.</summary>
    public static void DepthFunc(int func) => DepthFuncEntry(func);

    /// <summary>A renderbuffer of 24-bit depth and 8-bit stencil, for an off-screen image the outline can be drawn into.</summary>
    public static uint CreateDepthStencil(int width, int height)
    {
        uint id;
        GenRenderbuffersEntry(1, &id);
        BindRenderbufferEntry(Renderbuffer, id);
        RenderbufferStorageEntry(Renderbuffer, Depth24Stencil8, width, height);
        BindRenderbufferEntry(Renderbuffer, 0);
        return id;
    }

    private static void* Find(string name)
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return null;
        if (!NativeLibrary.TryGetExport(library, name, out var variable)) return null;
        return (void*)*(IntPtr*)variable;
    }
}
