namespace Talvoro.Content;

/// <summary>One written note. Its start and length are in steps, or in bars within a tune.</summary>
readonly record struct Stroke(float Start, float Length, Stroke.Tone From, Stroke.Tone To, float Gain)
{
    public enum Kind { Degree, Hit, Chord }

    public readonly record struct Tone(Kind Kind, int Step, int Semitones)
    {
        public const int MiddleC = 60;

        /// <summary>A hit is the same in every key.</summary>
        public int Pitch(Func<int, int> scale) => (Kind == Kind.Hit ? MiddleC : scale(Step)) + Semitones;
    }
}
