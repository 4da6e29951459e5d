using Tools.Sounds.Synthesis;

namespace Tools.Sounds.Music;

/// <summary>A stereo loop being written. Notes and echoes that outlast its end sound at its start.</summary>
internal sealed class Score(Key key, double beatsPerMinute, int bars)
{
    private readonly double eighth = 30 / beatsPerMinute;
    private readonly Waveform left = Blank(beatsPerMinute, bars);
    private readonly Waveform right = Blank(beatsPerMinute, bars);
    private readonly Waveform echoing = Blank(beatsPerMinute, bars);
    private readonly Dictionary<(Instrument, Note), (Waveform Sound, double Loudness)> sounds = [];
    private readonly Random touch = new(1);

    public void Play(Player player, int bar, string line)
    {
        foreach (var mark in Notation.Read(line))
        {
            Place(player, bar, mark);
        }
    }

    /// <summary>Plays a one-bar pattern in each of several bars.</summary>
    public void Repeat(Player player, int bar, int count, string pattern)
    {
        for (var i = 0; i < count; i++)
        {
            Play(player, bar + i, pattern);
        }
    }

    /// <summary>Plays a one-bar figure, whose digits pick chord tones, over a chord a bar. "ii/V" shares a bar between two.</summary>
    public void Accompany(Player player, int bar, string chords, string figure)
    {
        foreach (var (index, word) in chords.Split(' ').Index())
        {
            var shared = word.Split('/');
            foreach (var mark in Notation.Read(figure))
            {
                var chord = shared[(int)mark.Start * shared.Length / Notation.EighthsPerBar];
                var tone = Key.ChordTone(chord, mark.Symbol - '0');
                Place(player, bar + index, mark with { Symbol = tone.Symbol, Octave = tone.Octave + mark.Octave });
            }
        }
    }

    /// <summary>Adds the room and brings the whole to an average level. Nothing may be played afterwards.</summary>
    public Waveform[] Finish(double echoSeconds, double decibels)
    {
        left.Add(echoing.Echo(echoSeconds), 0, 1);
        right.Add(echoing.Echo(echoSeconds, size: 1.13), 0, 1);
        var power = left.Samples.Concat(right.Samples).Average(sample => sample * sample);
        var gain = Level.Gain(decibels) / Math.Sqrt(power);
        return [left.Times(_ => gain), right.Times(_ => gain)];
    }

    private static Waveform Blank(double beatsPerMinute, int bars) => Waveform.Silence(bars * 4 * 60 / beatsPerMinute);

    private void Place(Player player, int bar, Mark mark)
    {
        var note = char.IsDigit(mark.Symbol) ? new Note(key.Hertz(mark, player.Octave), mark.Length * eighth, mark.Slid) : default;
        if (!sounds.TryGetValue((player.Instrument, note), out var made))
        {
            var sound = player.Instrument(note);
            sounds[(player.Instrument, note)] = made = (sound, sound.Loudness());
        }

        // Players lean on the beat, and no two of their notes are quite alike in weight or timing.
        var stress = (mark.Symbol == 'x' ? -6 : 0) + (mark.Start % 2 == 0 ? 0 : -1.5) + touch.NextDouble() * 1.5;
        var at = (bar * Notation.EighthsPerBar + mark.Start) * eighth + touch.NextDouble() * 0.007;
        var gain = Level.Gain(player.Decibels + stress - made.Loudness);
        var (toRight, toLeft) = Math.SinCos((player.Pan + 1) * Math.PI / 4);
        left.Add(made.Sound, at, gain * toLeft);
        right.Add(made.Sound, at, gain * toRight);
        echoing.Add(made.Sound, at, gain * player.Echo);
    }
}
