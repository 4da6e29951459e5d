using System.Collections.Concurrent;

namespace Engine;

/// <summary>An Ogg or MP3 file. It never changes, so all launches share it; nothing is decoded until a device plays it.</summary>
public sealed class AudioClip
{
    /// <summary>Longer clips are decoded as they play instead of being kept whole.</summary>
    private const float LongestKept = 10;

    private static readonly ConcurrentDictionary<string, AudioClip> Clips = new();

    private readonly Lazy<Task<short[]>> samples;

    private AudioClip(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        File = SoundFile.Read(path);
        samples = new(() => Background.Run(File.DecodeAll));
        if (Length > LongestKept)
        {
            File.LeaveOnDisk();
        }
    }

    /// <summary>The file's name without its extension.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)File.Frames / File.SampleRate;

    internal SoundFile File { get; }

    /// <summary>Null when there is no such file.</summary>
    public static AudioClip? Load(string path) =>
        SoundFile.Exists(path) ? Clips.GetOrAdd(path, static key => new AudioClip(key)) : null;

    internal ISampleFeed OpenFeed(float position)
    {
        int frame = (int)(position * File.SampleRate) % File.Frames;
        return Length > LongestKept ? new StreamedFeed(File, frame) : new KeptFeed(samples.Value, frame, File.KeptChannels);
    }
}
