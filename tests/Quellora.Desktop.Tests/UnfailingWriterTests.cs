using System.Text;
using Quellora.Desktop;

namespace Quellora.Desktop.Tests;

/// <summary>The console's writer drops what its stream cannot take and carries on, whole lines at a time.</summary>
public sealed class UnfailingWriterTests
{
    /// <summary>A stream like a full disk, until it is given room again; it records each write it took.</summary>
    private sealed class FullDisk : MemoryStream
    {
        public bool Full { get; set; } = true;
        public List<string> Writes { get; } = new();

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (Full) throw new IOException("No space left on device");
            Writes.Add(Encoding.UTF8.GetString(buffer, offset, count));
            base.Write(buffer, offset, count);
        }

        public override void Flush()
        {
            if (Full) throw new IOException("No space left on device");
        }
    }

    [Fact]
    public void Writes_to_a_full_stream_are_dropped_and_later_ones_go_through()
    {
        var disk = new FullDisk();
        var writer = new UnfailingWriter(disk);

        writer.WriteLine("lost");
        writer.Write("lost too");
        writer.Flush();
        disk.Full = false;
        writer.WriteLine("{\"round\":1}");
        writer.Write('x');

        Assert.Equal(3, writer.Dropped);
        Assert.Equal(["{\"round\":1}" + Environment.NewLine, "x"], disk.Writes);
    }

    [Fact]
    public void Text_reaches_the_stream_as_utf8_even_split_between_writes()
    {
        var disk = new FullDisk { Full = false };
        var writer = new UnfailingWriter(disk);

        writer.Write("第 12 关 ");
        foreach (char half in "🀄") writer.Write(half); // a surrogate pair, one half a write
        writer.WriteLine(" ok".AsSpan());

        Assert.Equal("第 12 关 🀄 ok" + Environment.NewLine, Encoding.UTF8.GetString(disk.ToArray()));
        Assert.Equal(0, writer.Dropped);
    }
}
