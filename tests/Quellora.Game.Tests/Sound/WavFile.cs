/*
 * Parses a WAV file into floats so that tests can measure an exported sound. Read checks the
 * header, then walks the chunks, taking the format from one and the samples from the next "data"
 * chunk, where it stops. Samples stay interleaved by channel, and Mono folds them into one
 * channel. Unsupported input ends in an exception, never in a partial result.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quellora.Game.Tests.Sound;

/// <summary>A 16-bit PCM WAV file read back: its rate, channels and samples in [-1, 1].</summary>
internal sealed record WavFile(int SampleRate, int Channels, float[] Samples)
{
    public int FrameCount => Samples.Length / Channels;
    public float Duration => (float)FrameCount / SampleRate;

    public static WavFile Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (Encoding.ASCII.GetString(bytes, 0, 4) != "RIFF" || Encoding.ASCII.GetString(bytes, 8, 4) != "WAVE")
            throw new InvalidDataException($"{path} is not a WAV file.");
        int rate = 0, channels = 0, bits = 0;
        for (int at = 12; at + 8 <= bytes.Length;)
        {
            string id = Encoding.ASCII.GetString(bytes, at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 4));
            // Slicing throws if the stated size is negative or runs past the end of the file.
            var body = bytes.AsSpan(at + 8, size);
            if (id == "fmt ")
            {
                if (BinaryPrimitives.ReadInt16LittleEndian(body) != 1) throw new InvalidDataException($"{path} is not integer PCM.");
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
            }
            else if (id == "data")
            {
                // Also catches a data chunk that comes before the format, since bits is then still
                // 0.
                if (bits != 16) throw new InvalidDataException($"{path} holds {bits}-bit samples.");
                var samples = new float[size / 2];
                // Dividing by 32768 maps -32768 to exactly -1 and 32767 to just under 1.
                for (int i = 0; i < samples.Length; i++)
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]) / 32768f;
                return new WavFile(rate, channels, samples);
            }
            // Chunks are padded to an even length: a size of 5 advances 14 bytes.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{path} has no sample data.");
    }

    /// <summary>The channels averaged into one.</summary>
    public float[] Mono()
    {
        // Hands out the record's own array, not a copy, so callers must not write to it.
        if (Channels == 1) return Samples;
        var mono = new float[FrameCount];
        for (int f = 0; f < mono.Length; f++)
        {
            float sum = 0f;
            for (int c = 0; c < Channels; c++) sum += Samples[f * Channels + c];
            mono[f] = sum / Channels;
        }
        return mono;
    }
}
