namespace Talvoro.Client;

public abstract partial class HGameBase
{
    NumberOfKindControl? numberOfKind;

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
    public virtual void ShowCongrats(float delay) => slotBaseDummy.ShowCongrats(delay);

    public virtual void ShowBigwinCongrats() => slotBaseDummy.ShowBigwinCongrats();

    public virtual void ShowJackpotCongrats() => slotBaseDummy.ShowJackpotCongrats();

    protected virtual void SetBroadcastUI() => slotBaseDummy.StartBroadcasts();

    /// <summary>A spin's record reaches the banner only here, when its result has been shown.</summary>
    protected virtual void UpdateTournamentUI() => slotBaseDummy.RefreshTournament();

    protected virtual void ShowTournamentRewardPopup() => slotBaseDummy.OfferTournamentReward();

    protected void SetTournamentInfo(TournamentInfo? info) => slotBaseDummy.NoteTournament(info);
}
