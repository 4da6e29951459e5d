/*
 * Runs a sound through one shared Filter, which splits each sample into low, band and high parts;
 * the extension methods differ in the part or blend they pick. A fixed frequency is passed as a
 * constant curve.
 */
namespace Tools.Sounds.Synthesis;

/// <summary>Two-pole state-variable filters, which stay stable while their frequency sweeps.</summary>
internal static class Filters
{
    /// <summary>
    /// At this sharpness the response has no peak at the cutoff.
    /// </summary>
    private const double Flat = 0.707;

    public static Waveform LowPass(this Waveform sound, double hertz) => sound.LowPass(_ => hertz);

    public static Waveform LowPass(this Waveform sound, Curve hertz) => Filter(sound, hertz, Flat, (low, _, _) => low);

    public static Waveform HighPass(this Waveform sound, double hertz) => Filter(sound, _ => hertz, Flat, (_, _, high) => high);

    public static Waveform BandPass(this Waveform sound, double hertz, double sharpness) => sound.BandPass(_ => hertz, sharpness);

    public static Waveform BandPass(this Waveform sound, Curve hertz, double sharpness) =>
        Filter(sound, hertz, sharpness, (_, band, _) => band);

    /// <summary>Lifts one band, as the body of an instrument or a mouth does.</summary>
    public static Waveform Resonate(this Waveform sound, double hertz, double sharpness, double lift) =>
        Filter(sound, _ => hertz, sharpness, (low, band, high) => low + band * lift + high);

    private static Waveform Filter(Waveform sound, Curve hertz, double sharpness, Func<double, double, double, double> pick)
    {
        double bandState = 0, lowState = 0, damping = 1 / sharpness;
        return sound.Map((sample, time) =>
        {
            // This is worked out for each sample because the frequency may sweep. The frequency
            // must stay below half of Rate, where the tangent runs off to infinity.
            var tuning = Math.Tan(Math.PI * hertz(time) / Waveform.Rate);
            var high = (sample - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            // Scaling the band by the damping gives it a gain of 1 at its centre whatever the
            // sharpness. The three parts then add up to the input, so Resonate with a lift of 1
            // would change nothing.
            return pick(low, band * damping, high);
        });
    }
}
