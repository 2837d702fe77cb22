namespace Talvoro.Server;

/// <summary>A series of free spins, kept in a title's state. After the last spin it still tells how the series went.</summary>
public sealed class FreeSpins
{
    /// <summary>Spins still to be played.</summary>
    public int Left { get; set; }

    /// <summary>All spins awarded, extra ones included.</summary>
    public int Total { get; set; }

    /// <summary>Chips won by the series so far.</summary>
    public long Won { get; set; }

    public bool IsRunning => Left > 0;

    public void Start(int spins) => (Left, Total, Won) = (spins, spins, 0);

    /// <summary>Counts one spin as played, with what it won and the spins that it added.</summary>
    public void Play(long won, int extraSpins = 0)
    {
        Left += extraSpins - 1;
        Total += extraSpins;
        Won += won;
    }
}
