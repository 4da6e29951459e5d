namespace Tools.Sounds.Synthesis;

/// <summary>A value that changes over the seconds since a sound began.</summary>
internal delegate double Curve(double time);

/// <summary>One channel of sound. Every operation but <see cref="Add"/> leaves it as it is and returns a new one.</summary>
internal sealed class Waveform(double[] samples)
{
    public const int Rate = 44100;

    public double[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Waveform Silence(double seconds) => new(new double[Count(seconds)]);

    /// <summary>Samples a curve once for each instant, in order, so the curve may keep state.</summary>
    public static Waveform Of(double seconds, Curve curve) => Silence(seconds).Map((_, time) => curve(time));

    /// <summary>Layers sounds, each starting at its own time and brought to its own loudness.</summary>
    public static Waveform Mix(params (Waveform Sound, double At, double Decibels)[] layers)
    {
        var mix = Silence(layers.Max(layer => layer.At + layer.Sound.Seconds));
        foreach (var (sound, at, decibels) in layers)
        {
            mix.Add(sound, at, Level.Gain(decibels - sound.Loudness()));
        }

        return mix;
    }

    /// <summary>Mixes a sound in. What runs past the end comes round to the start, as a loop needs.</summary>
    public void Add(Waveform sound, double at, double gain)
    {
        var start = Count(at);
        for (var i = 0; i < sound.Samples.Length; i++)
        {
            Samples[(start + i) % Samples.Length] += sound.Samples[i] * gain;
        }
    }

    /// <summary>Turns each sample and its time into a new sample, in order.</summary>
    public Waveform Map(Func<double, double, double> change)
    {
        var result = new double[Samples.Length];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = change(Samples[i], (double)i / Rate);
        }

        return new Waveform(result);
    }

    public Waveform Times(Curve gain) => Map((sample, time) => sample * gain(time));

    /// <summary>Rises from silence at the start and returns to it at the end.</summary>
    public Waveform Fade(double rise, double fall) => Times(time => Ease(time / rise) * Ease((Seconds - time) / fall));

    /// <summary>Rises, then dies away by 40 dB over the rest of its length, like something struck.</summary>
    public Waveform Struck(double rise = 0.002) =>
        Times(time => Math.Exp(-4.6 * Math.Max(0, time - rise) / (Seconds - rise))).Fade(rise, Seconds / 5);

    /// <summary>Rounds off the peaks, which adds the overtones that small speakers need to carry a low sound.</summary>
    public Waveform Drive(double amount)
    {
        var scale = amount / this.Peak();
        return Map((sample, _) => Math.Tanh(sample * scale));
    }

    /// <summary>Plays at a changing speed, which bends the pitch.</summary>
    public Waveform Bend(Curve speed)
    {
        var position = 0.0;
        return Of(Seconds, time =>
        {
            var index = (int)position;
            var sample = index + 1 < Samples.Length ? double.Lerp(Samples[index], Samples[index + 1], position - index) : 0;
            position += speed(time);
            return sample;
        });
    }

    private static double Ease(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);
}
