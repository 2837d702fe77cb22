using static Talvoro.Titles.Cindrabel.CindrabelSound;

namespace Talvoro.Titles.Cindrabel;

/// <summary>The jar's pay: its value, the stamp of the multiplier, and what they make. Its stamping ends by closing it.</summary>
public sealed class CindrabelPotGameResultPopup : CindrabelPopup
{
    public required Label totalChipLabel;
    public required Sprite sprStamp;
    public required CindrabelSound sounds;
    public string stampSpriteFormat = "stamp_{0}";

    public void Show(double prevChip, int result)
    {
        CommonUtil.SetText(text, NumberConverter.GetNumberFormatString(prevChip));
        totalChipLabel.Text = NumberConverter.GetNumberFormatString(result * prevChip);
        sprStamp.SpriteName = string.Format(stampSpriteFormat, result);
        sounds.PlaySound(POT_GAME_END);
        Show();
    }

    /// <summary>The stamping is over: nothing is armed, the popup goes.</summary>
    public override void OnShowAnimationComplete()
    {
        opened = true;
        Hide();
    }

    public void OnAnimationStamp() => sounds.PlaySound(POT_GAME_END_STAMP);

    public void OnAnimationPen() => sounds.PlaySound(POT_GAME_END_PEN);
}
