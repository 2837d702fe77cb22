namespace Talvoro.Client;

/// <summary>The standing of a player whom a tournament paid nothing. It is shown once.</summary>
public sealed class TournamentLosePopup : PopupBase
{
    public required TournamentRankView rankView;

    protected override void InitBeforeOpen()
    {
        if (DataBase.Instance.TournamentReward is { } reward)
            rankView.SetInfo(reward.myRankInfo);
        else
            Hide();

        DataBase.Instance.RemoveTournamentReward();
    }
}
