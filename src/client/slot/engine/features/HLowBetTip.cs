namespace Talvoro.Client;

/// <summary>
/// Invites a player whose total bet is low to raise it: a tip that opens for a while whenever the bet changes to a low one, and
/// texts that say which side of the limit the bet is on. The game hides the tip when spin is pressed.
/// </summary>
public class HLowBetTip : Component
{
    /// <summary>Total bets below this are low.</summary>
    public const double BET_TEXT_LIMIT = 150000;

    public Node? tipBox;

    /// <summary>Seconds for which the tip stays open by itself.</summary>
    public float tipBoxViewTime = 5;

    /// <summary>Shown exactly while the bet is low, and exactly while it is not.</summary>
    public Node? smallBetText, goodBetText;

    Sequence? pendingHide;

    public static bool IsLow(double totalBet) => totalBet < BET_TEXT_LIMIT;

    public virtual void OnChangeTotalBet(double totalBet)
    {
        var low = IsLow(totalBet);
        smallBetText?.SetActive(low);
        goodBetText?.SetActive(!low);
        if (low)
            ShowHelpBetWindow();
        else
            HideHelpBetWindow();
    }

    /// <summary>Opens the tip, or keeps it open for its whole time again.</summary>
    public virtual void ShowHelpBetWindow()
    {
        pendingHide?.Stop();
        if (tipBox is null)
            return;

        tipBox.SetActive(true);
        pendingHide = HCoroutineRunnerBehaviour.Instance.DelayedCall(tipBoxViewTime, () =>
        {
            pendingHide = null;
            tipBox.SetActive(false);
        });
    }

    public virtual void HideHelpBetWindow()
    {
        pendingHide?.Stop();
        pendingHide = null;
        tipBox?.SetActive(false);
    }
}
