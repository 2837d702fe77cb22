namespace Talvoro.Content;

/// <summary>One sound of an instrument. Times are seconds; pitches are semitones with middle C at 60; pan runs from -1 to 1.</summary>
readonly record struct Note(string Instrument, float Start, float Length, float Pitch, float EndPitch, float Gain, float Pan);
