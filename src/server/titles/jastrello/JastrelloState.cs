namespace Talvoro.Server.Titles.Jastrello;

public sealed class JastrelloState
{
    /// <summary>Its win is the series' line wins alone: the pot pays on its own.</summary>
    public FreeSpins FreeSpins { get; set; } = new();

    /// <summary>The high symbol that stands for every high symbol through the running series.</summary>
    public int SelectedSymbol { get; set; }

    /// <summary>Kept between visits.</summary>
    public Pot Pot { get; set; } = new();

    /// <summary>Each pot symbol adds to it at its own spin's bet.</summary>
    public long PotChips { get; set; }

    public ReelScreen? LastScreen { get; set; }
}
