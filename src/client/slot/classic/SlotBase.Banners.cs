namespace Talvoro.Client;

public abstract partial class SlotBase
{
    /// <summary>The last tournament record received.</summary>
    protected TournamentInfo? tournamentInfo;

    /// <summary>Shows the congratulations that other players sent, after a delay.</summary>
    public virtual void ShowCongrats(float delay)
    {
    }

    public virtual void ShowBigwinCongrats()
    {
    }

    public virtual void ShowJackpotCongrats()
    {
    }

    protected virtual void SetBroadcastUI()
    {
    }

    /// <summary>A spin's record reaches the banner only here, when its result has been shown.</summary>
    protected virtual void UpdateTournamentUI()
    {
    }

    protected virtual void ShowTournamentRewardPopup()
    {
    }

    protected void SetTournamentInfo(TournamentInfo? info) => tournamentInfo = info;

    protected void SetTournamentRewardInfo(SlotSpinResult result) => DataBase.Instance.UpdateTournamentRewardInfo(result);
}
