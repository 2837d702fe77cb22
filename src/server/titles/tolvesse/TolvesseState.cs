namespace Talvoro.Server.Titles.Tolvesse;

public sealed class TolvesseState
{
    /// <summary>Lamps lit by the star, kept across visits; a full pot empties into the pot game.</summary>
    public Pot Pot { get; set; } = new();

    /// <summary>The red or black on the last pot win, open until the next spin or entry.</summary>
    public Gamble Gamble { get; set; } = new();
}
