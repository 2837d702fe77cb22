namespace Talvoro.Runtime;

/// <summary>The way in which a filled sprite grows. The radial ones start at twelve o'clock.</summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    Anticlockwise,
}
