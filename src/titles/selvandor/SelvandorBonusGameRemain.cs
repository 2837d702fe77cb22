namespace Talvoro.Titles.Selvandor;

/// <summary>The picks left before the next chase.</summary>
public sealed class SelvandorBonusGameRemain : SelvandorPopup
{
    public void Show(int count)
    {
        CommonUtil.SetText(text, $"{count}");
        Show();
    }
}
