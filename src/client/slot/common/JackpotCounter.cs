namespace Talvoro.Client;

/// <summary>A jackpot's label, creeping up to its cap for show. It hosts its own roll, so it must be active when it is set.</summary>
public class JackpotCounter : Component
{
    public required Label label;

    /// <summary>Seconds between two writings of the label.</summary>
    public float stepInterval = 0.1f;

    /// <summary>The shares of the way from base to cap between which a climb begins. Some titles use (0, 0.5).</summary>
    public (float Min, float Max) startRange = (0.1f, 0.3f);

    /// <summary>Climbs from a random point to the cap within the hour, again and again.</summary>
    public void Roll(BetLevelInfo jackpot)
    {
        var share = Rand.Range(startRange.Min, startRange.Max);
        var start = jackpot.jackpotChip + Math.Round((jackpot.maxJackpotChip - jackpot.jackpotChip) * share);
        Hold(start);
        RollingInt.StartRolling2(this, stepInterval, start, jackpot.maxJackpotChip, Constant.JACKPOT_UPDATE_TIME, Write, () => Roll(jackpot));
    }

    /// <summary>Shows an amount that stays as it is, as for a locked jackpot.</summary>
    public void Hold(double chips)
    {
        StopAllSequences();
        Write(chips);
    }

    void Write(double chips) => label.SetNumber(chips);
}
