namespace Tools.Sounds.Synthesis;

/// <summary>Measures sounds, so that scores and recipes can state levels in decibels whatever the timbre.</summary>
internal static class Level
{
    private const double Window = 0.15;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Peak(this Waveform sound) => sound.Samples.Max(Math.Abs);

    /// <summary>The level in decibels of the loudest moment, discounting deep bass as the ear does.</summary>
    public static double Loudness(this Waveform sound)
    {
        var samples = sound.HighPass(80).Samples;
        var window = Waveform.Count(Window);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return 10 * Math.Log10(most / window);
    }
}
