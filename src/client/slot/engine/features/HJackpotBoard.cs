namespace Talvoro.Client;

/// <summary>The jackpots of the current bet level, each creeping up towards its cap.</summary>
public class HJackpotBoard : Component
{
    /// <summary>The effect group in which boards keep their jackpot marks.</summary>
    public const string JackpotGroup = "JPG";

    const float StepInterval = 0.05f;

    /// <summary>In the order of a level's records. Each hosts its own count, so it must be active.</summary>
    public Label?[] jackpotLabels = [];

    /// <summary>With the states "chain_idle" and "chain_effect".</summary>
    public Animator? grandJackpotChain, majorJackpotChain;

    bool isJackpotInfoUpdated;

    public BetLevelInfos? betLevelInfos { get; private set; }

    public int currentBetLevel { get; private set; } = 1;

    /// <summary>Only the first call starts the numbers.</summary>
    public void SetInfo(BetLevelInfos levels, int betLevel)
    {
        (betLevelInfos, currentBetLevel) = (levels, betLevel);
        if (!isJackpotInfoUpdated)
            UpdateJackpotInfo();
    }

    public void OnChangeBetLevel(int betLevel)
    {
        if (betLevel == currentBetLevel)
            return;

        currentBetLevel = betLevel;
        UpdateJackpotInfo();
    }

    /// <summary>Starts every number anew, a little above its base. One that the bet cannot win stays there.</summary>
    public virtual void UpdateJackpotInfo()
    {
        foreach (var (jackpot, label) in (betLevelInfos?.GetInfosByLevel(currentBetLevel) ?? []).Zip(jackpotLabels))
        {
            isJackpotInfoUpdated = true;
            if (label is not null)
                StartNumber(jackpot, label);
        }
    }

    public void ShowChainEffect(int jackpotType)
    {
        if (jackpotType == Constant.JACKPOT_TYPE_GRAND)
            grandJackpotChain?.Play("chain_effect");
        else if (jackpotType == Constant.JACKPOT_TYPE_MAJOR)
            majorJackpotChain?.Play("chain_effect");
    }

    public void ResetChainEffect()
    {
        grandJackpotChain?.Play("chain_idle");
        majorJackpotChain?.Play("chain_idle");
    }

    void StartNumber(BetLevelInfo jackpot, Label label)
    {
        var cap = jackpot.maxJackpotChip;
        var start = jackpot.jackpotChip + Math.Round((cap - jackpot.jackpotChip) * Rand.Range(0.1f, 0.3f));
        label.StopAllSequences();
        label.SetNumber(start);
        if (jackpot.isAbleTOJackpot && start < cap)
            RollingInt.StartRolling2(label, StepInterval, start, cap, Constant.JACKPOT_UPDATE_TIME, chips => label.SetNumber(chips), UpdateJackpotInfo);
    }
}
