/*
 * Encodes one small stereo clip and reads the bytes back at the fixed offsets of a 44-byte WAV
 * header, then compares the samples behind it.
 */
using System.Buffers.Binary;
using Quellora.Runtime.Audio;

namespace Quellora.Runtime.Tests.Audio;

public sealed class WavEncoderTests
{
    [Fact]
    public void A_stereo_clip_becomes_a_16_bit_wav_image_with_its_rate_channels_and_samples()
    {
        var clip = new AudioClip("x", new[] { 0f, 1f, -1f, 0.5f, 2f, -3f }, 22050, channels: 2);
        var bytes = WavEncoder.Encode(clip);

        // Six samples of 2 bytes each make 12 data bytes.
        Assert.Equal(44 + 12, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(bytes, 8, 4));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        Assert.Equal(12, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
        // Samples scale by 32767, so 0.5 gives 16383.5, rounded to 16384. The 2 and -3 are clamped
        // to 1 and -1 first.
        short[] expected = { 0, short.MaxValue, -short.MaxValue, 16384, short.MaxValue, -short.MaxValue };
        for (int i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + i * 2)));
    }
}
