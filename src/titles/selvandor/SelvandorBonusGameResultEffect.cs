namespace Talvoro.Titles.Selvandor;

/// <summary>The pearl prize before a pick, rolled up to the prize after it when its animation calls <see cref="OnStartRolling"/>.</summary>
public sealed class SelvandorBonusGameResultEffect : SelvandorPopup
{
    public float rollDuration = 0.5f;
    public float rollDelay = 0.05f;

    int prev;
    int next;

    public void Show(int prev, int next)
    {
        CommonUtil.SetText(text, NumberConverter.GetNumberFormatString(prev));
        (this.prev, this.next) = (prev, next);
        Show();
    }

    public void OnStartRolling() =>
        RollingInt.StartRolling2(this, rollDelay, prev, next, rollDuration, value => CommonUtil.SetText(text, NumberConverter.GetNumberFormatString(value)));
}
