using System.Text;

namespace Talvoro.Runtime;

/// <summary>One character of a laid-out text. Lengths are in font sizes.</summary>
struct Letter
{
    public Rune Character;

    /// <summary>Where it is in the text with its mark-up.</summary>
    public int Source;

    public ITypeface Typeface;
    public int Glyph;
    public Color Color;
    public bool Coloured;
    public bool Bold;
    public float Advance;

    /// <summary>The pen's distance from the start of the line.</summary>
    public float X;

    /// <summary>Centres a narrow digit in its cell.</summary>
    public float Inset;

    public readonly bool IsSpace => Character.Value == ' ';

    public readonly bool IsBreak => Character.Value == '\n';
}
