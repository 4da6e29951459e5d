using System.Diagnostics;
using Tools.Sounds.Synthesis;

namespace Tools.Sounds;

/// <summary>Writes an Ogg Vorbis or MP3 file, by its extension, through oggenc or lame.</summary>
internal static class Encoder
{
    public static void Write(string path, Waveform[] channels)
    {
        if (channels.Any(channel => channel.Peak() >= 1))
        {
            throw new InvalidDataException($"{path} would clip.");
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Path.GetExtension(path) == ".ogg")
        {
            // The fixed serial number keeps an unchanged sound's file unchanged.
            Run("oggenc", ["--quiet", "--quality", "5", "--serial", "1", "--output", path, "-"], channels);
        }
        else
        {
            // The header that lame writes tells the player how much silence to cut from each end, so a loop has no gap.
            Run("lame", ["--quiet", "-b", "160", "-", path], channels);
        }
    }

    private static void Run(string program, string[] arguments, Waveform[] channels)
    {
        using var encoder = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardInput = true })!;
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            WriteWave(input, channels);
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"{program} {string.Join(' ', arguments)} failed.");
        }
    }

    private static void WriteWave(BinaryWriter output, Waveform[] channels)
    {
        const short IntegerSamples = 1, BitsPerSample = 16;
        var frames = channels[0].Samples.Length;
        var frameBytes = channels.Length * sizeof(short);
        output.Write("RIFF"u8);
        output.Write(36 + frames * frameBytes);
        output.Write("WAVEfmt "u8);
        output.Write(16);
        output.Write(IntegerSamples);
        output.Write((short)channels.Length);
        output.Write(Waveform.Rate);
        output.Write(Waveform.Rate * frameBytes);
        output.Write((short)frameBytes);
        output.Write(BitsPerSample);
        output.Write("data"u8);
        output.Write(frames * frameBytes);
        for (var i = 0; i < frames; i++)
        {
            foreach (var channel in channels)
            {
                output.Write((short)Math.Round(channel.Samples[i] * short.MaxValue));
            }
        }
    }
}
