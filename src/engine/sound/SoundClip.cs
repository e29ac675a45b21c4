/*
 * Turns WAV bytes into samples in memory and back again. Load hands a resource's bytes to FromWav,
 * which looks up the format and data chunks with FindChunk and copies the samples out. ToWav
 * writes the same layout, so FromWav can read its result. A Voice plays the samples, using
 * SampleRate to step through them at the mixer's own rate.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Lanekeep.Engine;

/// <summary>A recording in memory: one channel of 16-bit samples.</summary>
public sealed class SoundClip(string name, short[] samples, int sampleRate)
{
    const int FileHeaderSize = 12;
    const int ChunkHeaderSize = 8;
    const int FormatChunkSize = 16;
    const short PcmFormat = 1;

    /// <summary>The last part of the clip's resource path.</summary>
    public string Name { get; } = name;

    public int SampleRate { get; } = sampleRate;

    public ReadOnlySpan<short> Samples => samples;

    /// <summary>The playing time in seconds.</summary>
    public float Length => (float)samples.Length / SampleRate;

    /// <summary>The clip at a resource path; a missing one is logged and gives null.</summary>
    public static SoundClip? Load(string? path) => Resources.Load(path, [".wav"], static file =>
        FromWav(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file)));

    /// <summary>Reads a WAV file of 16-bit mono PCM.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or in another format.</exception>
    public static SoundClip FromWav(string name, ReadOnlySpan<byte> file)
    {
        // The length is tested first, so that slicing at 8 cannot run past the end.
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException($"The sound \"{name}\" is not a WAV file.");

        var format = FindChunk(name, file, "fmt "u8);
        // Within the chunk, the format code is at 0, the channels at 2, the rate at 4 and the bits
        // per sample at 14. The length test must come first, as it covers these reads. A rate of
        // zero would make Length divide by zero and keep a Voice from ever advancing.
        bool isMonoPcm = format.Length >= FormatChunkSize
            && BinaryPrimitives.ReadInt16LittleEndian(format) == PcmFormat
            && BinaryPrimitives.ReadInt16LittleEndian(format[2..]) == 1
            && BinaryPrimitives.ReadInt32LittleEndian(format[4..]) > 0
            && BinaryPrimitives.ReadInt16LittleEndian(format[14..]) == 16;
        if (!isMonoPcm)
            throw new InvalidDataException($"The sound \"{name}\" is not 16-bit mono PCM.");

        // The cast drops an odd last byte: 5 bytes give 2 samples.
        short[] samples = MemoryMarshal.Cast<byte, short>(FindChunk(name, file, "data"u8)).ToArray();
        return new SoundClip(name, samples, BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
    }

    /// <summary>The clip as a WAV file.</summary>
    public byte[] ToWav()
    {
        var data = MemoryMarshal.AsBytes(Samples);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // This size counts what follows it: 200 bytes of samples give 12 + 8 + 16 + 200 = 236, in
        // a file of 244.
        writer.Write(FileHeaderSize + ChunkHeaderSize + FormatChunkSize + data.Length);
        writer.Write("WAVEfmt "u8);
        // The constants' types set the width written: four bytes for this int, two for the short
        // after it.
        writer.Write(FormatChunkSize);
        writer.Write(PcmFormat);
        writer.Write((short)1);
        writer.Write(SampleRate);
        writer.Write(SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    static ReadOnlySpan<byte> FindChunk(string name, ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[FileHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            // Stops at a size that is negative or overruns the file. A chunk that is absent ends
            // in the same exception.
            if (size < 0 || size > rest.Length - ChunkHeaderSize)
                break;
            if (rest.StartsWith(id))
                return rest.Slice(ChunkHeaderSize, size);

            // Chunks start at even offsets, so one of 5 bytes takes up 6. The minimum below allows
            // a last chunk without its padding.
            int paddedSize = size + size % 2;
            rest = rest[Math.Min(rest.Length, ChunkHeaderSize + paddedSize)..];
        }

        throw new InvalidDataException($"The sound \"{name}\" is cut short.");
    }
}
