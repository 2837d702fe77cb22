namespace Talvoro.Client;

/// <summary>The purchase stamp card: its stamps, the prize gathered so far and the time left to fill it.</summary>
public sealed class ShopMileageControl : Component
{
    public required Label lbMileage;
    public required TimeCountdownControl remainTime;
    public required IReadOnlyList<Node> stampList;

    /// <summary>On while a card has been started.</summary>
    public required Toggle isStampProgress;
    public string milesageFormat = "#,##0 COINS";

    public void SetInfo(MileageInfo? info)
    {
        ResetControls();
        if (info is not { stamp: > 0 })
            return;

        lbMileage.Text = info.mileage.ToString(milesageFormat);
        isStampProgress.Value = true;
        remainTime.onComplete = ResetControls;
        remainTime.StartCountdown(info.endtime - TimeUtil.CurrentTimeStamp);
        foreach (var stamp in stampList.Take(info.stamp))
            stamp.SetActive(true);
    }

    public void ResetControls()
    {
        isStampProgress.Value = false;
        foreach (var stamp in stampList)
            stamp.SetActive(false);
    }
}
