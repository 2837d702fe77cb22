using System.Globalization;

namespace Talvoro.Client;

/// <summary>One player's row of a ranking. A row shows only the parts that it was given.</summary>
public sealed class TournamentRankView : Component
{
    public ProfileImageLoader? profile;
    public Label? rate;
    public Label? score;
    public Node? myRank;
    public string rateFormat = "0.#";

    public static void SetTournamentRank(TournamentRankView? view, TournamentRankInfo? info) => view?.SetInfo(info);

    public void SetInfo(TournamentRankInfo? info)
    {
        SetActive(info is not null);
        if (info is null)
            return;

        profile?.SetData(info.image, info.fbId);

        // The percent placeholder multiplies by a hundred.
        rate?.SetNumber(rateFormat.Contains('%') ? info.rate / 100 : info.rate, rateFormat);
        score?.Text = NumberConverter.GetNumberFormatCustomString(info.score);
        myRank?.SetActive(info.userNumber.ToString("0", CultureInfo.InvariantCulture) == UserInfoBase.Instance.userId);
    }
}
