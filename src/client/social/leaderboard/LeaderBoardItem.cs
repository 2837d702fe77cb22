/*
 * Fills one winner's row: the VIP level picks the sprite, so level 3 shows badge_3, and the score
 * is formatted before it is shown.
 */
namespace Talvoro.Client;

public sealed class LeaderBoardItem : Component
{
    public required ProfileImageLoader facebookPicture;
    public required Sprite vipIcon;
    public required Label userName;
    public required Label winChip;

    public void SetInfo(SlotRankingInfo winner)
    {
        vipIcon.SpriteName = $"badge_{winner.vipLevel}";
        userName.Text = winner.name;
        winChip.Text = NumberConverter.GetNumberFormatCustomString(winner.score);
        facebookPicture.SetData("", winner.fbId);
    }
}
