namespace Ruvelle.Engine.Audio;

/// <summary>
/// Stores a clip at about one byte a sample. After the header (mark, channels, frames) each channel follows in blocks: a
/// 16-bit step, then for each sample the number of steps by which it differs from the one before.
/// </summary>
public static class ClipFile
{
    public const string Extension = ".clip";

    private const int Mark = 'C' | 'L' << 8 | 'I' << 16 | 'P' << 24;
    private const int HeaderBytes = 3 * sizeof(int);
    private const int BlockFrames = 32;

    /// <summary>
    /// One short of what a byte holds, which leaves room for the rounding error carried in from the last sample.
    /// </summary>
    private const int MostSteps = sbyte.MaxValue - 1;

    public static byte[] Encode(AudioClip clip)
    {
        using var bytes = new MemoryStream(clip.Samples.Length);
        using var writer = new BinaryWriter(bytes);
        writer.Write(Mark);
        writer.Write(clip.Channels);
        writer.Write(clip.FrameCount);
        for (var channel = 0; channel < clip.Channels; channel++)
            EncodeChannel(clip, channel, writer);
        return bytes.ToArray();
    }

    /// <summary>Reads the header alone; the rest waits until the samples are needed.</summary>
    public static AudioClip Open(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var (mark, channels, frames) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        var blocks = (frames + BlockFrames - 1L) / BlockFrames;
        var expectedBytes = HeaderBytes + channels * (frames + blocks * sizeof(ushort));
        if (mark != Mark || channels is not (1 or 2) || frames <= 0 || reader.BaseStream.Length != expectedBytes)
            throw new InvalidDataException($"'{path}' is no sound clip.");

        var name = Path.GetFileNameWithoutExtension(path);
        return new AudioClip(name, channels, frames, () => Decode(File.ReadAllBytes(path), channels, frames));
    }

    private static void EncodeChannel(AudioClip clip, int channel, BinaryWriter writer)
    {
        var samples = clip.Samples[channel..];
        var level = 0;
        for (var start = 0; start < clip.FrameCount; start += BlockFrames)
        {
            var end = Math.Min(start + BlockFrames, clip.FrameCount);
            var widest = Math.Abs(samples[start * clip.Channels] - level);
            for (var frame = start + 1; frame < end; frame++)
                widest = Math.Max(widest, Math.Abs(samples[frame * clip.Channels] - samples[(frame - 1) * clip.Channels]));

            var step = widest / MostSteps + 1;
            writer.Write((ushort)step);
            for (var frame = start; frame < end; frame++)
            {
                var steps = Scalar.RoundToInt((float)(samples[frame * clip.Channels] - level) / step);
                writer.Write((sbyte)steps);
                level += steps * step;
            }
        }
    }

    private static short[] Decode(byte[] bytes, int channels, int frames)
    {
        var samples = new short[channels * frames];
        var at = HeaderBytes;
        for (var channel = 0; channel < channels; channel++)
        {
            var (level, step) = (0, 0);
            for (var frame = 0; frame < frames; frame++)
            {
                if (frame % BlockFrames == 0)
                    step = bytes[at++] | bytes[at++] << 8;
                level += (sbyte)bytes[at++] * step;
                samples[frame * channels + channel] = (short)Math.Clamp(level, short.MinValue, short.MaxValue);
            }
        }

        return samples;
    }
}
