namespace Talvoro.Runtime;

/// <summary>Everything but the text that decides a layout.</summary>
readonly record struct TextFormat(
    ITypeface Typeface,
    float FontSize,
    Vector2 Box,
    bool Wrap,
    TextOverflow Overflow,
    bool Markup,
    float LineSpacing,
    float LetterSpacing,
    bool EvenDigits,
    bool Capitals);
