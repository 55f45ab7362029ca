using System.Text;

namespace Quellora.Desktop;

/// <summary>
/// A text writer over the standard output or error whose writes never fail: text the stream cannot
/// take (a full disk behind it, a closed pipe) is dropped and the program goes on. Each write goes to
/// the stream at once, as the console's own writer does.
/// </summary>
/// <param name="encoding">The console's own; UTF-8 unless given.</param>
public sealed class UnfailingWriter(Stream stream, Encoding? encoding = null) : TextWriter
{
    private readonly Encoding _encoding = encoding ?? new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    private Encoder? _encoder;
    private byte[] _bytes = new byte[256];

    public override Encoding Encoding => _encoding;

    /// <summary>Writes the stream could not take.</summary>
    public int Dropped { get; private set; }

    /// <summary>The standard output and error, each wrapped and made the console's, safe for any thread.</summary>
    public static void InstallForConsole()
    {
        Console.SetOut(Synchronized(new UnfailingWriter(Console.OpenStandardOutput(), Console.OutputEncoding)));
        Console.SetError(Synchronized(new UnfailingWriter(Console.OpenStandardError(), Console.OutputEncoding)));
    }

    public override void Write(char value) => Write(new ReadOnlySpan<char>(in value));

    public override void Write(string? value) => Write(value.AsSpan());

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    // A line and its end in one write, so a line is either written whole or dropped whole.
    public override void WriteLine(string? value) => Write(string.Concat(value, NewLine).AsSpan());

    public override void WriteLine(ReadOnlySpan<char> buffer) => Write(string.Concat(buffer, NewLine).AsSpan());

    public override void Write(ReadOnlySpan<char> buffer)
    {
        if (buffer.IsEmpty) return;
        int most = _encoding.GetMaxByteCount(buffer.Length);
        if (_bytes.Length < most) _bytes = new byte[Math.Max(most, _bytes.Length * 2)];
        _encoder ??= _encoding.GetEncoder(); // an encoder writes no byte-order mark
        int count = _encoder.GetBytes(buffer, _bytes, flush: false);
        if (count == 0) return; // half a surrogate pair, kept for the next write
        try
        {
            stream.Write(_bytes, 0, count);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ObjectDisposedException)
        {
            Dropped++;
        }
    }

    public override void Flush()
    {
        try { stream.Flush(); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ObjectDisposedException) { Dropped++; }
    }
}
