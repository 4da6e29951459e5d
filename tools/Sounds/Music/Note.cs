using Tools.Sounds.Synthesis;

namespace Tools.Sounds.Music;

/// <summary>What an instrument is asked to play. A slid note is approached from a tone below.</summary>
internal readonly record struct Note(double Hertz, double Seconds, bool Slid = false);

/// <summary>Makes the sound of one note, which may ring on after the note's length.</summary>
internal delegate Waveform Instrument(Note note);

/// <summary>An instrument's place in the band: its octave, level, side (-1 left to 1 right) and share of echo.</summary>
internal sealed record Player(Instrument Instrument, int Octave, double Decibels, double Pan = 0, double Echo = 0.3);
