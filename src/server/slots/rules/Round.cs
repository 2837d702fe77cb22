namespace Talvoro.Server;

/// <summary>One spin or side request as the rules see it: the bet, the draw and the time going in, the chips won coming out.</summary>
/// <param name="now">The server's clock; rules played with none run at the start of 1970.</param>
public sealed class Round(Draw draw, JackpotPools jackpots, DateTimeOffset? now = null)
{
    public Draw Draw => draw;

    /// <summary>When the round is played, for what runs out with time, such as a pot that empties at a deadline.</summary>
    public DateTimeOffset Now { get; } = now ?? DateTimeOffset.UnixEpoch;

    /// <summary><see cref="Now"/> in seconds since 1970, as replies write times.</summary>
    public long Timestamp => Now.ToUnixTimeSeconds();

    /// <summary>The bet of this spin, or of the spin that started the running feature.</summary>
    public Bet Bet => jackpots.Bet;

    public JackpotPools Jackpots => jackpots;

    /// <summary>The common part of the reply. Paying fills it in; a title whose client wants other figures may change them.</summary>
    public SlotSpinResult Reply { get; } = new() { jackpotResult = new JackpotResult() };

    /// <summary>What the player holds once the stake is taken: the most that a lost gamble can take back. Rules played alone have no limit.</summary>
    public long Chips { get; init; } = long.MaxValue;

    /// <summary>Chips taken for this round; 0 inside a feature.</summary>
    public long Stake { get; internal set; }

    /// <summary>Chips credited by this round, jackpots included.</summary>
    public long Won { get; private set; }

    /// <summary>The part of <see cref="Won"/> that came from jackpots.</summary>
    public long JackpotWon { get; private set; }

    /// <summary>The star count of the highest jackpot paid, if any.</summary>
    public int? JackpotStarCount { get; private set; }

    /// <summary>Set by the rules for a feature that starts and ends within one reply, so that the odds count it.</summary>
    public bool PlayedFeature { get; set; }

    /// <summary>Credits chips; a negative amount takes back a lost gamble. Returns the amount.</summary>
    public long Pay(long chips)
    {
        Won += chips;
        Reply.common.chip += chips;
        return chips;
    }

    /// <summary>Takes a jackpot and credits it. Returns the amount.</summary>
    public long WinJackpot(int starCount) => PayJackpot(starCount, jackpots.Take(starCount));

    /// <summary>Credits a jackpot that an earlier round took. Returns the amount.</summary>
    public long PayJackpot(int starCount, long chips)
    {
        Won += chips;
        JackpotWon += chips;
        JackpotStarCount = Math.Max(starCount, JackpotStarCount ?? starCount);
        Reply.common.isJackpot = true;
        Reply.jackpotResult!.chip += chips;
        return chips;
    }
}
