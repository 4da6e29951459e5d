namespace Engine;

/// <summary>
/// One pass through a file as interleaved samples, in stereo or in mono, cut to the sound proper so that its end
/// meets its beginning.
/// </summary>
internal sealed class Decoder(SoundFile file, int firstFrame, int channels = Mixer.Channels) : IDisposable
{
    private const int ChunkFrames = 2048;

    private readonly (SoundFile.SampleReader Read, IDisposable Source) reader = file.Open();
    private readonly float[] chunk = new float[ChunkFrames * file.Channels];
    private int toSkip = file.LeadIn + firstFrame;
    private int toGive = file.Frames - firstFrame;

    /// <summary>Fills the output unless the sound ends first, and tells how many samples it wrote.</summary>
    public int Read(Span<float> output)
    {
        while (toSkip > 0 && ReadChunk(toSkip) is > 0 and int skipped)
        {
            toSkip -= skipped;
        }

        int written = 0;
        while (ReadChunk(Math.Min(toGive, (output.Length - written) / channels)) is > 0 and int frames)
        {
            toGive -= frames;
            for (int i = 0; i < frames; i++)
            {
                output[written++] = chunk[i * file.Channels];
                if (channels > 1)
                {
                    output[written++] = chunk[(i + 1) * file.Channels - 1];
                }
            }
        }

        return written;
    }

    public void Dispose() => reader.Source.Dispose();

    private int ReadChunk(int frames) => frames == 0 ? 0 : reader.Read(chunk, 0, Math.Min(frames, ChunkFrames) * file.Channels) / file.Channels;
}
