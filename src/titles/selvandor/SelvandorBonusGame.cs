using com.talvoro.protocal.slot;

namespace Talvoro.Titles.Selvandor;

/// <summary>
/// The pearl bonus game in the ballroom. The server has drawn every pick: for each one a light runs round the pearls still
/// free, slows, and stops on the pearl it names, which is then taken. The client only chooses how the chase slows.
/// </summary>
public sealed class SelvandorBonusGame : Component
{
    public const string RetriggerParameter = "retrigger";

    public required Animator animator;
    public required Label bonusCountLabel;
    public required Label selectionCountLabel;
    public required List<SelvandorBonusGameItem> items;
    public required SelvandorBonusGameRemain remainPopup;
    public required SelvandorBonusGameResultEffect resultEffect;
    public required SelvandorBonusGameResultPopup resultPopup;
    public required SelvandorSound sounds;

    public int decelerateCount = 3;
    public int randomRangeMin = 2;

    /// <summary>Exclusive.</summary>
    public int randomRangeMax = 5;
    public int roundCount = 3;
    public float defaultDelay = 0.1f;
    public float defaultRandomDelay = 1;
    public Vector2 randomDelayRange = new(0, 0.5f);

    SelvandorBonusGameItem? lastSelectedItem;
    bool openCompleted;

    public bool IsOpenCompleted => openCompleted;

    /// <summary>Writes each pearl's prize; pearls beyond the table, or entries beyond the pearls, are left alone.</summary>
    public void SetInfo(IReadOnlyList<int>? prizes)
    {
        if (prizes is null)
            return;

        for (var k = 0; k < Math.Min(items.Count, prizes.Count); k++)
            items[k].SetInfo(k, prizes[k]);
    }

    /// <summary>The whole game, which calls <paramref name="onOpenComplete"/> once it has opened.</summary>
    public Steps ShowBonusGame(SelvandorResult result, Action onOpenComplete)
    {
        SetActive(true);
        bonusCountLabel.Text = $"{result.selvandorCount}";
        selectionCountLabel.Text = $"{result.bonusGameSelectCount}";
        remainPopup.SetActive(false);
        resultEffect.SetActive(false);
        resultPopup.SetActive(false);
        InitItems();
        sounds.BonusGameBGM(true);
        yield return Wait.For(BonusGameOpen(result.isExtraSpin, onOpenComplete));

        SetLock(result);
        lastSelectedItem = null;
        var prize = result.currentPrealPrize;
        var picks = result.prealSelectList;
        for (var i = 0; i < picks.Count; i++)
        {
            var pick = picks[i];
            yield return Wait.For(ShowRemainCount(picks.Count - i));
            sounds.BonusGameBGMVolumeDown();
            yield return Wait.For(Play(pick.index));
            yield return Wait.For(ShowResultPopup(pick.lineBet, result.totalPrealPrize, isLastPick: false));
            yield return Wait.For(ShowResultEffect(prize, pick.lineBet));
            prize += pick.lineBet;
            if (i == picks.Count - 1)
            {
                sounds.BonusGameBGM(false);
                yield return Wait.For(ShowResultPopup(pick.lineBet, result.totalPrealPrize, isLastPick: true));
            }
        }

        SetActive(false);
    }

    public Steps BonusGameOpen(bool retrigger, Action onOpenComplete)
    {
        openCompleted = false;
        animator.SetBool(RetriggerParameter, retrigger);
        yield return Wait.Until(() => openCompleted);
        onOpenComplete();
    }

    /// <summary>Called by the opening animation at its end.</summary>
    public void OnOpenCompleted() => openCompleted = true;

    /// <summary>Called by the game's animations.</summary>
    public void OnBonusGamePopup() => sounds.BonusGamePopup();

    public void InitItems() => items.ForEach(item => item.Init());

    /// <summary>Greys the positions that earlier games took; this game's own picks stay free for the chase.</summary>
    public void SetLock(SelvandorResult result)
    {
        foreach (var locked in result.prealLockList)
        {
            if ((uint)locked.index < (uint)items.Count && !result.prealSelectList.Exists(pick => pick.index == locked.index))
                items[locked.index].SetSelect();
        }
    }

    /// <summary>The first free pearl from the last one landed on, going on round the ring; none when all are taken.</summary>
    public SelvandorBonusGameItem? GetStartItem()
    {
        var from = lastSelectedItem is null ? 0 : Math.Max(0, items.IndexOf(lastSelectedItem));
        for (var step = 0; step < items.Count; step++)
        {
            var item = items[(from + step) % items.Count];
            if (!item.IsSelected)
                return item;
        }

        return null;
    }

    /// <summary>
    /// One chase: constant steps, then slowing ones, then slow ones of a drawn count, landing on the target with whole rounds
    /// run before it. It ends at once when no pearl is free or the target is taken or missing.
    /// </summary>
    public Steps Play(int targetIndex)
    {
        var ring = items.FindAll(item => !item.IsSelected);
        var target = ring.FindIndex(item => item.Index == targetIndex);
        if (GetStartItem() is not { } start || target < 0)
            yield break;

        var position = ring.IndexOf(start);
        if (ring.Count > 1)
        {
            var slow = Rand.Range(randomRangeMin, randomRangeMax);
            foreach (var duration in ChaseSteps(position, target, ring.Count, slow))
            {
                sounds.BonusGamePearl();
                yield return Wait.For(ring[position % ring.Count].EffectOn(duration));
                position++;
            }
        }

        var landed = ring[position % ring.Count];
        lastSelectedItem = landed;
        sounds.BonusGamePearl();
        StartSequence(landed.EffectOn(defaultRandomDelay + 1));
        yield return Wait.Seconds(defaultRandomDelay);
        sounds.BonusGamePearlSelect();
        landed.SetSelect();
        yield return Wait.Until(() => landed.IsSelectEffectComplete);
    }

    /// <summary>The seconds of each step that takes the light from <paramref name="start"/> to <paramref name="target"/> of a ring.</summary>
    public IEnumerable<float> ChaseSteps(int start, int target, int ringSize, int slowSteps)
    {
        var constant = target + ringSize * roundCount - start - decelerateCount - slowSteps;
        while (constant < 0)
            constant += ringSize;

        for (var i = 0; i < constant; i++)
            yield return defaultDelay;
        for (var j = 1; j <= decelerateCount; j++)
            yield return j * (defaultRandomDelay - defaultDelay) / decelerateCount;
        for (var i = 0; i < slowSteps; i++)
            yield return defaultRandomDelay + Rand.Range(randomDelayRange.X, randomDelayRange.Y);
    }

    public Steps ShowRemainCount(int count)
    {
        remainPopup.Show(count);
        sounds.BonusGamePopup();
        yield return Wait.Until(remainPopup.IsClosed);
    }

    public Steps ShowResultEffect(int prizeSoFar, int prize)
    {
        sounds.BonusGameResultEffect();
        resultEffect.Show(prizeSoFar, prizeSoFar + prize);
        yield return Wait.Until(resultEffect.IsClosed);
    }

    public Steps ShowResultPopup(int prize, int totalPearlPrize, bool isLastPick)
    {
        if (!isLastPick)
            sounds.BonusGameResultPopup();
        resultPopup.Show(prize, totalPearlPrize, isLastPick);
        yield return Wait.Until(resultPopup.IsClosed);
    }
}
