namespace Talvoro.Server.Titles.Orrinel;

public sealed class OrrinelState
{
    /// <summary>Its winnings are the pot: the series' line wins, paid only by its last spin.</summary>
    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>The series' end multiplier: 0 until a full stack has raised it.</summary>
    public int FullMultiplay { get; set; }

    public ReelScreen? LastScreen { get; set; }
}
