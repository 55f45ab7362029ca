using System.Runtime.InteropServices;
using Quellora.Runtime.Audio;
using Raylib_cs;

namespace Quellora.Desktop.Audio;

/// <summary>
/// A clip streamed as raylib music from an in-memory WAV image. The decoder reads the image while
/// the music plays, so the image lives in unmanaged memory until the music is unloaded.
/// </summary>
internal sealed unsafe class RaylibMusicClip : IDisposable
{
    private byte* _image;

    /// <summary>Raylib takes the music by value; its looping flag is read from the copy passed each frame.</summary>
    public Music Music;

    public RaylibMusicClip(AudioClip clip)
    {
        var bytes = WavEncoder.Encode(clip);
        _image = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(_image, bytes.Length));
        fixed (byte* fileType = ".wav\0"u8)
            Music = Raylib.LoadMusicStreamFromMemory((sbyte*)fileType, _image, bytes.Length);
    }

    public void Dispose()
    {
        if (_image == null) return;
        Raylib.UnloadMusicStream(Music);
        NativeMemory.Free(_image);
        _image = null;
    }
}
