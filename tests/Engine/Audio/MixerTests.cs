/*
 * Plays clips through a real Mixer and measures the samples it hands out, with no sound device.
 * Play starts a clip on a node of its own, and Listen pulls the next samples and then steps the
 * stage by the same time. The tests look at peaks, phase and the difference between samples, often
 * over the last 441 frames, one period of the tone.
 */
namespace Tests.Audio;

/// <summary>What reaches the device. Both tone files hold eleven seconds of a 100 Hz sine at half scale.</summary>
public sealed class MixerTests : IDisposable
{
    private readonly Mixer mixer = new() { WaitsForDecoding = true };
    private readonly Stage stage;

    /// <summary>
    /// The mixer's field initialiser has run by now, so the stage can be given it. An error
    /// reported by the stage fails the test.
    /// </summary>
    public MixerTests() => stage = new(new Platform { Store = new MemoryStore(), Mixer = mixer, ReportError = error => Assert.Fail(error.ToString()) });

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("tone.mp3")]
    [InlineData("tone.ogg")]
    public void Streamed_music_loops_without_a_gap(string file)
    {
        Assert.Equal(11, Tone(file).Length);
        // Half a second is left before the seam. The first 0.1 s is dropped, so the loop comes 0.4
        // s into the two seconds examined.
        Play(Tone(file), loop: true, from: 10.5f);
        Listen(0.1f);

        // A period is 441 frames, so a gap or a cut shows as a difference from the period before.
        float[] heard = Listen(2);
        Assert.InRange(heard.Max(), 0.45f, 0.56f);
        Assert.InRange(heard.Zip(heard[441..], (a, b) => Math.Abs(a - b)).Max(), 0, 0.1f);
        // The sine moves at most 0.5 x 2π / 441, about 0.007, in a frame, so the check above would
        // let a slip of some 14 frames pass. Comparing the phase before and after the seam narrows
        // that to half a frame.
        Assert.Equal(PhaseInFrames(heard[..8820]), PhaseInFrames(heard[^8820..]), 0.5);

        // Multiplies the samples by one turn per 441 frames and adds them up; the angle of the
        // sum, scaled from radians, is the phase in frames.
        static double PhaseInFrames(float[] periods) => 441 / Math.Tau * periods
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, i * Math.Tau / 441))
            .Aggregate(Complex.Add).Phase;
    }

    [Fact]
    public void A_loud_mix_is_turned_down_without_clipping_and_recovers()
    {
        Play(Tone());
        float[] alone = Listen(0.2f)[^441..];
        // The first tone has played 20 whole periods, so these 30 add to it in step: 31 x 0.5
        // would peak at 15.5.
        var crowd = Enumerable.Range(0, 30).Select(_ => Play(Tone())).ToList();

        float[] loud = Listen(0.5f);
        Assert.InRange(loud.Max(Math.Abs), 0.8f, 0.95f);
        // Peak over root mean square is about 1.41 for a sine and falls when its tops are cut
        // flat, so an unchanged ratio means the wave was only scaled.
        Assert.InRange(Crest(loud[^441..]), Crest(alone) - 0.05f, Crest(alone) + 0.05f);

        crowd.ForEach(source => source.Stop());
        Assert.Equal(alone.Max(), Listen(1.5f)[^441..].Max(), 0.02f);

        static float Crest(float[] period) => period.Max() / MathF.Sqrt(period.Average(sample => sample * sample));
    }

    [Fact]
    public void The_device_follows_its_source_and_never_jumps()
    {
        var source = Play(Tone(), from: 9);
        List<float> all = [];
        (Action Change, float Peak)[] steps =
        [
            (() => source.Volume = 0.5f, 0.25f),
            (() => source.Mute = true, 0),
            (() => source.Mute = false, 0.25f),
            (source.Pause, 0),
            (source.Resume, 0.25f),
            (source.Stop, 0),
        ];
        foreach (var (change, peak) in steps)
        {
            change();
            // This is ten and a quarter periods, so successive changes meet the wave at different
            // points, not just where it crosses zero and a sudden cut would be silent.
            all.AddRange(Listen(0.1025f));
            Assert.Equal(peak, all[^441..].Max(), 0.02f);
        }

        Assert.InRange(all.Zip(all[1..], (a, b) => Math.Abs(a - b)).Max(), 0, 0.02f);
    }

    [Fact]
    public void A_device_that_runs_behind_the_frames_still_plays_a_sound_to_its_end()
    {
        var source = Play(Tone(), from: 10.875f);
        // The stage runs 0.1 s ahead while nothing is mixed, so the device still has the whole
        // last 0.125 s to play when the source stops.
        stage.Step(0.1f);
        source.Stop();

        Assert.InRange(Listen(0.11f)[^441..].Max(), 0.45f, 0.56f);
        Assert.Equal(0, Listen(0.1f)[^441..].Max());
    }

    [Fact]
    public void A_short_mono_clip_sounds_alike_on_both_sides_for_its_whole_length()
    {
        var clip = AudioClip.Load(AssetFiles.PathOf("sound/SFX/Win.ogg"))!;
        Play(clip);

        float[] samples = new float[(int)MathF.Round((clip.Length + 0.2f) * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(samples);
        var left = samples.Where((_, i) => i % Mixer.Channels == 0).ToArray();
        Assert.Equal(left, samples.Where((_, i) => i % Mixer.Channels == 1));
        int end = (int)(clip.Length * Mixer.SampleRate);
        Assert.InRange(left[(end - 4410)..end].Max(Math.Abs), 0.001f, 1);
        // Silence is required from 441 frames, 10 ms, after the end.
        Assert.Equal(0, left[(end + 441)..].Max(Math.Abs));

        // Kept at 16 bits, it is as loud as the file: its loudest sample decodes to 0.721.
        Assert.Equal(0.721f, left.Max(Math.Abs), 0.001f);
    }

    private static AudioClip Tone(string file = "tone.ogg") => AudioClip.Load(Path.Combine(AppContext.BaseDirectory, "Engine", "Audio", file))!;

    private static AudioSource Play(AudioClip clip, bool loop = false, float from = 0)
    {
        var source = Scene.Add(new Node()).Add(new AudioSource { Loop = loop });
        source.Play(clip, from: from);
        return source;
    }

    /// <summary>The left channel of the next seconds.</summary>
    private float[] Listen(float seconds)
    {
        float[] samples = new float[(int)MathF.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(samples);
        // Stepping by what was just mixed keeps the stage's time level with the device's.
        stage.Step(seconds);
        return [.. samples.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
