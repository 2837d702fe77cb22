namespace Talvoro.Runtime;

/// <summary>What becomes of text that is too large for its box.</summary>
public enum TextOverflow
{
    Shrink,

    /// <summary>It is cut off and ends in three dots.</summary>
    Ellipsis,

    /// <summary>It sticks out, for a panel to clip.</summary>
    Visible,
}
