using Tools.Sounds.Music;
using Tools.Sounds.Synthesis;

namespace Tools.Sounds.Effects;

/// <summary>A few notes for an effect, in the battle theme's key, which also sits well over the menu theme.</summary>
internal static class Phrase
{
    public static Waveform Of(Instrument instrument, int octave, double eighth, string line) => Waveform.Mix(
    [
        .. Notation.Read(line).Select(mark =>
            (instrument(new Note(Key.G.Hertz(mark, octave), mark.Length * eighth, mark.Slid)), mark.Start * eighth, 0.0)),
    ]);
}
