namespace Talvoro.Content;

/// <summary>All that the synthesiser needs to render a clip.</summary>
sealed class Score
{
    public List<Note> Notes { get; } = [];

    /// <summary>Zero for a clip that plays once.</summary>
    public float LoopSeconds { get; set; }

    /// <summary>The share of reverb, 0 to 1.</summary>
    public float Room { get; set; }

    /// <summary>Whose kit plays it: the name of the file that it comes from.</summary>
    public string Owner { get; set; } = "";

    /// <summary>Loudness, where 1 is an ordinary win.</summary>
    public float Level { get; set; } = 1;
}
