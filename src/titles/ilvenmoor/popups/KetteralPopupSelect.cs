using System.Globalization;

namespace Talvoro.Titles.Ilvenmoor;

/// <summary>The red pick: free-spin counts first, then the view changes to the multiplier pick; it closes when both are over.</summary>
public sealed class KetteralPopupSelectTorvane : HSlotPopup
{
    /// <summary>With the state "change", from the count pick to the multiplier pick.</summary>
    public Animator? popupAnim;

    public required KetteralSelectionFreeSpin freeSpinSelect;
    public required KetteralSelectionMultiplier multiplierSelect;
    public Label? totalFreeSpinCount;

    public enum AnimParam
    {
        change,
    }

    public Steps ShowCoroutine(List<int> freeSpinCountList, List<double> multiplierList)
    {
        Init(freeSpinCountList, multiplierList);
        yield return Wait.For(ShowCoroutine());
    }

    public void Init(List<int>? freeSpinCountList, List<double>? multiplierList)
    {
        popupAnim?.Play("counts");
        freeSpinSelect.Set(freeSpinCountList);
        freeSpinSelect.StartSelect(OnFreeSpinSelectComplete);
        multiplierSelect.Set(multiplierList);
        if (freeSpinCountList is not null)
            totalFreeSpinCount?.Text = freeSpinCountList.Sum().ToString(CultureInfo.InvariantCulture);
    }

    void OnFreeSpinSelectComplete()
    {
        popupAnim?.Play(nameof(AnimParam.change));
        HSoundController.Instance.PlaySound(KetteralSound.FREE_BONUS_MODE_CHANGE);
        multiplierSelect.StartSelect(OnMultiplierSelectComplete);
    }

    void OnMultiplierSelectComplete() => OnOkPressed();
}

/// <summary>The green pick: the free spins are known, the multiplier is picked; it closes when the pick is over.</summary>
public sealed class KetteralPopupSelectQuessil : HSlotPopup
{
    public required KetteralSelectionMultiplier select;
    public Label? totalFreeSpinCount, resultFreeSpinCount;

    public Steps ShowCoroutine(List<int> freeSpinCountList, List<double> multiplierList)
    {
        Init(freeSpinCountList, multiplierList);
        yield return Wait.For(ShowCoroutine());
    }

    public void Init(List<int>? freeSpinCountList, List<double>? multiplierList)
    {
        select.Set(multiplierList);
        select.StartSelect(OnSelectComplete);
        if (freeSpinCountList is null)
            return;

        var total = freeSpinCountList.Sum().ToString(CultureInfo.InvariantCulture);
        totalFreeSpinCount?.Text = total;
        resultFreeSpinCount?.Text = total;
    }

    void OnSelectComplete() => OnOkPressed();
}
