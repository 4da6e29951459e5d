namespace Tools.Sounds.Synthesis;

/// <summary>The raw materials of every sound: tones, ringing bodies and noise.</summary>
internal static class Sources
{
    private const double HighestPartial = 14000;

    /// <summary>Moves from one value towards another, covering two thirds of the way in the given time.</summary>
    public static Curve Glide(double from, double to, double seconds) =>
        time => to + (from - to) * Math.Exp(-time / seconds);

    public static double Wobble(double time, double hertz, double depth) => 1 + depth * Math.Sin(Math.Tau * hertz * time);

    /// <summary>A steady tone with the given strengths of its harmonics.</summary>
    public static Waveform Tone(double seconds, Curve hertz, params double[] harmonics)
    {
        var phase = 0.0;
        return Waveform.Of(seconds, time =>
        {
            var pitch = hertz(time);
            var sample = 0.0;
            for (var n = 1; n <= harmonics.Length; n++)
            {
                var audible = Math.Clamp((HighestPartial - n * pitch) / 2000, 0, 1);
                sample += audible * harmonics[n - 1] * Math.Sin(n * phase);
            }

            phase += Math.Tau * pitch / Waveform.Rate;
            return sample;
        });
    }

    /// <summary>The harmonics of a reedy or bowed tone.</summary>
    public static double[] Sawtooth(int harmonics) => [.. Enumerable.Range(1, harmonics).Select(n => 1.0 / n)];

    /// <summary>A struck or plucked body: each mode has a multiple of the pitch, a strength and a decay time.</summary>
    public static Waveform Ring(double seconds, double hertz, params IEnumerable<(double Ratio, double Gain, double Decay)> modes)
    {
        var sound = Waveform.Silence(seconds);
        foreach (var (ratio, gain, decay) in modes.Where(mode => mode.Ratio * hertz < HighestPartial))
        {
            var step = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Waveform.Rate)), Math.Tau * hertz * ratio / Waveform.Rate);
            var state = new Complex(gain, 0);
            var audible = Math.Min(sound.Samples.Length, Waveform.Count(decay * 14));
            for (var i = 0; i < audible; i++, state *= step)
            {
                sound.Samples[i] += state.Imaginary;
            }
        }

        return sound.Fade(0.001, seconds / 4);
    }

    /// <summary>White noise, seeded by its length so that every run makes the same files.</summary>
    public static Waveform Noise(double seconds)
    {
        var random = new Random(Waveform.Count(seconds));
        return Waveform.Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>Scattered pops, as of embers or falling grit.</summary>
    public static Waveform Crackle(double seconds, double popsPerSecond)
    {
        var random = new Random(Waveform.Count(seconds));
        var burst = 0.0;
        return Noise(seconds).Times(_ =>
            burst = random.NextDouble() < popsPerSecond / Waveform.Rate ? 0.5 + random.NextDouble() / 2 : burst * 0.99);
    }
}
