namespace Talvoro.Titles.Ilvenmoor;

/// <summary>The pick of the multiplier. Before it picks for an idle player it flashes the free balloons in turn.</summary>
public sealed class KetteralSelectionMultiplier : KetteralBalloonSelection<double>
{
    protected override double ValueOf(KetteralSelectItem item) => item.DValue;

    /// <summary>Seconds of one flash.</summary>
    public float autoSelectEffectDuration = 0.15f;

    /// <summary>Flashes before the pick: from the first, up to but not including the second.</summary>
    public int autoSelectMinCount = 6, autoSelectMaxCount = 12;

    Sequence? autoSelectCoroutine;

    protected override void StopWaitForUserInput()
    {
        base.StopWaitForUserInput();
        StopAutoSelectEffect();
    }

    protected override void EndWaitForUserInput() => StartAutoSelectEffect(() => isWaitForUserInput = false);

    void StartAutoSelectEffect(Action onComplete)
    {
        StopAutoSelectEffect();
        autoSelectCoroutine = Host.StartSequence(AutoSelectEffect(onComplete));
    }

    void StopAutoSelectEffect()
    {
        autoSelectCoroutine?.Stop();
        autoSelectCoroutine = null;
        foreach (var item in itemList)
            item.CancelSelectEffect();
    }

    /// <summary>
    /// Flashes the free balloons in turn, then twice the one that it picks, as a tap would. The pick waits for the next pick
    /// anew, which stops this, so each further pick for the player follows another idle wait.
    /// </summary>
    Steps AutoSelectEffect(Action onComplete)
    {
        var free = itemList.Where(item => !item.IsSelected).ToList();
        if (!HasValidData() || free.Count == 0)
        {
            onComplete();
            yield break;
        }

        var flashes = Rand.Range(autoSelectMinCount, autoSelectMaxCount);
        for (var i = 0; i < flashes; i++)
            yield return Wait.For(free[i % free.Count].SelectEffect(autoSelectEffectDuration, 1));
        var chosen = free[flashes % free.Count];
        yield return Wait.For(chosen.SelectEffect(autoSelectEffectDuration / 2, 2));
        autoSelectCoroutine = null;
        SelectItem(chosen);
    }
}
