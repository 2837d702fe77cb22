namespace Talvoro.Titles.Miskarra;

/// <summary>How long a gold-bar win is celebrated, by the board, the symbols and the sounds alike.</summary>
public enum GoldBarShow
{
    Fast,
    Normal,
    High,
}
