/*
 * Opens with the bonus total, sizing the optional ribbon to it and looping the optional sound,
 * which ends after rollTime or at closing if that is earlier.
 */
namespace Talvoro.Titles.Shared;

/// <summary>The bonus's total, which may count up to a sound on a ribbon that unrolls to fit it.</summary>
public sealed class LockAndSpinResultPopup : CollectPopup
{
    const float RIBON_DEFAULT_WIDTH = 300;
    const float LeastRibbonWidth = 700;
    const float RibbonMargins = 250;
    const float UnrollTime = 0.5f;
    const float CountingVolume = 0.4f;

    public Sprite? ribonSprite;

    /// <summary>Loops while the total counts up.</summary>
    public string? countingClip;

    protected override void Open(double amount)
    {
        if (ribonSprite is { } ribbon && amountLabel is { } label)
        {
            // The final amount is set first so that its full width can be measured: 600 gives a
            // ribbon of 850, while 400 gives 650 and is raised to 700.
            label.SetNumber(amount);
            var width = Math.Max(LeastRibbonWidth, label.TextSize.X + RibbonMargins);
            Tween.Value(RIBON_DEFAULT_WIDTH, width, UnrollTime, value => ribbon.Width = value).Eased(Ease.OutCubic).Of(this);
        }

        base.Open(amount);
        if (countingClip is null)
            return;

        AudioManager.PlaySound(countingClip, Assets.Clip(countingClip), CountingVolume, isLoop: true);
        After(rollTime, StopCounting);
    }

    protected override Steps Close(double amount)
    {
        // Close is no iterator, so this runs at the call, before the returned steps.
        StopCounting();
        return base.Close(amount);
    }

    void StopCounting()
    {
        if (countingClip is not null)
            AudioManager.StopLoopSound(countingClip, 0);
    }
}
