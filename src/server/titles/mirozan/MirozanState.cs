namespace Talvoro.Server.Titles.Mirozan;

public sealed class MirozanState
{
    /// <summary>The spin that started the running bingo.</summary>
    public ReelScreen? Trigger { get; set; }

    /// <summary>The running bingo.</summary>
    public BingoCard? Card { get; set; }
}
