namespace Talvoro.Client;

public abstract partial class SlotBase
{
    readonly SlotTournamentBanner tournament = new();

    /// <summary>The last tournament record received.</summary>
    protected TournamentInfo? tournamentInfo => tournament.Info;

    /// <summary>Shows the congratulations that other players sent, after a delay.</summary>
    public virtual void ShowCongrats(float delay) => BroadcastUIManager.Instance.ShowCongrats(delay);

    public virtual void ShowBigwinCongrats() => BroadcastUIManager.Instance.ShowCongrats();

    public virtual void ShowJackpotCongrats() => BroadcastUIManager.Instance.ShowCongrats();

    protected virtual void SetBroadcastUI() => BroadcastUIManager.Instance.Create();

    /// <summary>A spin's record reaches the banner only here, when its result has been shown.</summary>
    protected virtual void UpdateTournamentUI() => tournament.Update();

    protected virtual void ShowTournamentRewardPopup() => PopupManager.Instance.ShowTournamentRewardPopup();

    protected void SetTournamentInfo(TournamentInfo? info) => tournament.Set(info, this, bannerContainer);

    protected void SetTournamentRewardInfo(SlotSpinResult result) => DataBase.Instance.UpdateTournamentRewardInfo(result);
}
