/*
 * Renders and encodes the listed sounds one by one, printing the length, peak and loudness of
 * each. Run returns 0 on success, 1 if an encoder cannot be started and 2 if the output folder is
 * absent; a clipping sound or a failing encoder throws instead.
 */
using System.ComponentModel;
using Tools.Sounds.Synthesis;

namespace Tools.Sounds;

/// <summary>Synthesises the music and effects into assets/sound. The same scores always give the same files.</summary>
internal static class SoundsTool
{
    private const string Folder = "assets/sound";

    public static int Run()
    {
        // Encoder creates missing folders, so without this check a run from elsewhere would build
        // a new tree there.
        if (!Directory.Exists(Folder))
        {
            Console.Error.WriteLine($"There is no {Folder} here: run this from the repository's root.");
            return 2;
        }

        try
        {
            foreach (var (file, render) in SoundBank.All)
            {
                var channels = render();
                Encoder.Write(Path.Combine(Folder, file), channels);
                var peak = 20 * Math.Log10(channels.Max(Level.Peak));
                Console.WriteLine($"{file,-24}{channels[0].Seconds,6:F2} s   peak {peak,5:F1} dB   loudest {channels.Max(Level.Loudness),5:F1} dB");
            }

            return 0;
        }
        catch (Win32Exception error)
        {
            Console.Error.WriteLine($"{error.Message}\nEncoding needs oggenc and lame (on Debian, the packages vorbis-tools and lame).");
            return 1;
        }
    }
}
