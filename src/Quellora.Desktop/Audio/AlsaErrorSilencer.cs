using System.Runtime.InteropServices;

namespace Quellora.Desktop.Audio;

/// <summary>
/// On Linux, the sound library prints a page of configuration errors to the console while it looks
/// for a card that is not there. While the device is opened, its error printer is replaced by one
/// that prints nothing; the game states the outcome itself in one line.
/// </summary>
internal static unsafe class AlsaErrorSilencer
{
    private const string Library = "libasound.so.2";

    [DllImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    /// <summary>Runs <paramref name="action"/> with the library's error printing off (elsewhere than Linux, or without the library, it just runs).</summary>
    public static void Quietly(Action action)
    {
        bool silenced = TrySet(&Ignore);
        try { action(); }
        finally
        {
            if (silenced) TrySet(null);
        }
    }

    private static bool TrySet(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler)
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            SetHandler(handler);
            return true;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // The real handler takes a printf-style list after the format; ignoring all of it is safe.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(System.Runtime.CompilerServices.CallConvCdecl) })]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
