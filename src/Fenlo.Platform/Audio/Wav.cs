/*
 * Wraps a clip's 16-bit samples in a 44-byte header, whose fields are found by position, so the
 * writes must keep their order and widths.
 */
using System.Runtime.InteropServices;

namespace Fenlo.Platform.Audio;

public static class Wav
{
    /// <summary>
    /// Counts "WAVE" (4), the format chunk with its name and size (8 + 16) and the name and size of
    /// the data chunk (8); the samples are added when it is written.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PlainSamples = 1;
    private const short BytesPerFrame = Clip.Channels * sizeof(short);

    /// <summary>The clip as the contents of a 16-bit WAV file.</summary>
    public static byte[] Encode(Clip clip)
    {
        var data = MemoryMarshal.AsBytes(clip.Samples);
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PlainSamples);
        writer.Write((short)Clip.Channels);
        writer.Write(Clip.SampleRate);
        writer.Write(Clip.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }
}
