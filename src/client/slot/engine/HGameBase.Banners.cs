namespace Talvoro.Client;

public abstract partial class HGameBase
{
    readonly SlotTournamentBanner tournament = new();
    NumberOfKindControl? numberOfKind;

    /// <summary>The last tournament record received.</summary>
    protected TournamentInfo? tournamentInfo => tournament.Info;

    /// <summary>Sets the "of a kind" banner up for a board of that many reels.</summary>
    public void SetNumberOfKind(int reelCount)
    {
        numberOfKind ??= Templates.Find("slot/NumberOfKindBanner")?.Instantiate<NumberOfKindControl>(bannerContainer);
        numberOfKind?.SetReelCount(reelCount);
        numberOfKind?.SetActive(false);
    }

    public virtual void ShowNumberOfKind(List<WinPayline>? paylines, int reelCount)
    {
        if (IsNumberOfKind(paylines, reelCount))
            numberOfKind?.Show();
    }

    public virtual bool IsNumberOfKind(List<WinPayline>? paylines, int reelCount) => paylines?.Exists(win => win.count == reelCount) == true;

    /// <summary>Shows the congratulations that other players sent, after a delay.</summary>
    public virtual void ShowCongrats(float delay) => BroadcastUIManager.Instance.ShowCongrats(delay);

    public virtual void ShowBigwinCongrats() => BroadcastUIManager.Instance.ShowCongrats();

    public virtual void ShowJackpotCongrats() => BroadcastUIManager.Instance.ShowCongrats();

    protected virtual void SetBroadcastUI() => BroadcastUIManager.Instance.Create();

    /// <summary>A spin's record reaches the banner only here, when its result has been shown.</summary>
    protected virtual void UpdateTournamentUI() => tournament.Update();

    protected virtual void ShowTournamentRewardPopup() => PopupManager.Instance.ShowTournamentRewardPopup();

    protected void SetTournamentInfo(TournamentInfo? info) => tournament.Set(info, this, bannerContainer);
}
