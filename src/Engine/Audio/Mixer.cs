using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Sums everything that sounds. The audio device pulls from it, on a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly ConcurrentQueue<Voice> arriving = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    /// <summary>
    /// For a listener that is not bound to real time: waits for each block of a sound to be decoded, where a real
    /// device goes on without that sound for the moment.
    /// </summary>
    public bool WaitsForDecoding { get; init; }

    /// <summary>Fills the output with the next samples, left and right in turn, none of them beyond full scale.</summary>
    public void Mix(Span<float> output)
    {
        while (arriving.TryDequeue(out var voice))
        {
            voices.Add(voice);
        }

        output.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(frames, WaitsForDecoding))
            {
                voices[i].End();
                voices.RemoveAt(i);
            }
        }

        limiter.Apply(frames);
    }

    internal void Add(Voice voice) => arriving.Enqueue(voice);
}
