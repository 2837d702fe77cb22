using System.Globalization;
using System.Numerics;

namespace Talvoro.Titles.Ilvenmoor;

/// <summary>
/// A pick over the balloon items, whose result is the sum of the values picked: the free-spin counts and the multiplier differ only
/// in their value's type and in what they do for an idle player.
/// </summary>
public abstract class KetteralBalloonSelection<T> : KetteralSelection<T, KetteralSelectItem> where T : INumber<T>
{
    public float collectInterval = 0.35f;

    /// <summary>The value that an item shows, in this pick's type.</summary>
    protected abstract T ValueOf(KetteralSelectItem item);

    protected override void ResetResult()
    {
        resultValue = T.Zero;
        result?.Text = resultValue.ToString(resultFormat, CultureInfo.InvariantCulture);
    }

    protected override T UpdateResult(T value)
    {
        resultValue += value;
        result?.Text = resultValue.ToString(resultFormat, CultureInfo.InvariantCulture);
        return base.UpdateResult(value);
    }

    protected override void SelectItem(KetteralSelectItem item, T value)
    {
        item.Select(double.CreateChecked(value));
        Host.DelayedCall(durationForSelect, () => OnSelectItem(value));
    }

    protected override void OnSelectItem(T value)
    {
        base.OnSelectItem(value);
        if (IsSelectComplete())
            Host.DelayedCall(delayForCollect, () => Host.StartSequence(CollectAll(collectInterval, ValueOf)));
    }

    protected override void CollectItem(KetteralSelectItem item, T value)
    {
        item.Collect(CollectPoint, durationForCollect);
        Host.DelayedCall(durationForCollect, () => OnCollectItem(value));
    }
}
