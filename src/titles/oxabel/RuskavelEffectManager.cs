/*
 * Draws three kinds of wild over the reels: bars that cover whole reels, markers on gold wilds,
 * and the show effects of landed wilds. SetWildBarList stores which reels get bars, and both
 * bar-creating methods read that list, so it must be set first. The markers live in a group of
 * their own, so hiding the ordinary effects between spins leaves them standing. A reel in the bar
 * list gets neither show effects nor win highlights.
 */
using static com.talvoro.protocal.slot.OxabelTables;

namespace Talvoro.Titles.Oxabel;

/// <summary>Adds the wild bars, the markers of sticky gold wilds, and the tease of the third scatter.</summary>
public sealed class RuskavelEffectManager : HEffectManager
{
    public const string StickyGoldWildGroup = "SGG";
    public const int ExpectationReel = 3;

    public required Template stackWildPrefab;
    public required Template stickyWildEffect;
    public required Node stickyWildPanel;

    readonly List<RuskavelWildBar> bonusWildObject = [];
    List<int> wildBarList = [];

    public override void Init()
    {
        base.Init();
        AddEffectParent(StickyGoldWildGroup, stickyWildPanel);
    }

    /// <summary>The gold-wild markers stay as they are.</summary>
    public override void HideEffectItemAll()
    {
        foreach (var group in (string[])[DefaultGroup, PayLineGroup, ExpectationReelGroup])
            GetEffectGroup(group).HideAll();
    }

    /// <summary>Landed wilds are kept with the winning cells, and would otherwise hang over the next spin.</summary>
    public override void RemoveEffectSymbolInReel(bool deleteAll)
    {
        GetEffectGroup(PayLineGroup).HideAll();
        base.RemoveEffectSymbolInReel(deleteAll);
    }

    /// <summary>
    /// Counts reels holding a scatter, not scatters, so two on one reel count once. If three
    /// trigger, exactly two of reels 0 to 2 must hold one.
    /// </summary>
    public override bool IsExpectationReel(int reelIndex) =>
        reelIndex == ExpectationReel && reels.Count > ExpectationReel
        && reels.Take(ExpectationReel).Count(reel => reel.symbolIndexArray.Contains(SYMBOL_SCATTER)) == ScattersToTrigger - 1;

    /// <summary>A result without bars leaves those of the series in place.</summary>
    public void SetWildBarList(List<int>? list)
    {
        if (list is { Count: > 0 })
            wildBarList = list;
    }

    /// <summary>
    /// Puts the bars straight on their reels, without the sweep. Bars already standing are not
    /// removed, so a second call would stack another on each reel.
    /// </summary>
    public void CreateWildBar() => wildBarList.ForEach(reel => NewBar().SetWildBar(BarPosition(reel)));

    /// <summary>Each bar starts at one edge, sweeps to the other, and comes back to its reel.</summary>
    public Steps CreateAndMoveWildBar()
    {
        var last = ReelCount - 1;
        foreach (var reel in wildBarList)
        {
            // A bar bound for the last reel must start there; with last = 4 it goes 4, 0, 4. Other
            // bars start at either edge.
            var start = reel == last ? last : last * Rand.Range(0, 2);
            NewBar().SetWildBarMove(BarPosition(start), BarPosition(last - start), BarPosition(reel));
        }

        if (wildBarList.Count > 0)
            yield return Wait.Seconds(RuskavelWildBar.TotalPlayTime);
    }

    public void ClearWildBar()
    {
        bonusWildObject.ForEach(bar => HObjectPoolManager.DestroyObj(bar));
        bonusWildObject.Clear();
        // A new list, not Clear(): the old one may still belong to the spin result that was passed
        // in.
        wildBarList = [];
    }

    public void PlayWildShowEffect(int reelIndex)
    {
        if (wildBarList.Contains(reelIndex))
            return;

        foreach (var (row, _) in reels[reelIndex].symbolIndexArray.Index().Where(cell => cell.Item is SYMBOL_WILD or SYMBOL_GOLDWILD))
        {
            // The marker would otherwise show together with the landing effect on the same cell.
            HideEffectItem(reelIndex, row, StickyGoldWildGroup);
            CreateAndShowSymbolShowEffect(reelIndex, row, ResultSymbol, bHideDefaultSymbol: true, soundPlay: true, PayLineGroup);
        }
    }

    public void SetStickyWildData()
    {
        foreach (var (reel, row) in ReelCell.Find(reels, symbol => symbol == SYMBOL_GOLDWILD))
        {
            // Gold wilds that already have a marker are skipped, so repeated calls don't pile
            // markers up.
            if (!IsExist(reel, row, StickyGoldWildGroup))
                CreateEffectItem(reel, row, stickyWildEffect, StickyGoldWildGroup);
        }
    }

    public void ShowStickyWildData() => ShowEffectAll(soundPlay: true, StickyGoldWildGroup);

    public void HideStickyWildGroup() => GetEffectGroup(StickyGoldWildGroup).HideAll();

    public void ClearStickyWildGroup() => ClearEffectGroup(StickyGoldWildGroup);

    /// <summary>Cells under a bar never light up.</summary>
    protected override void SetHitmapListFromEmpty()
    {
        base.SetHitmapListFromEmpty();
        wildBarList.ForEach(reel => Array.Clear(winHitmap[reel]));
    }

    /// <summary>
    /// Bars are children of the default group's parent, so the reel's position is converted into
    /// that node's space.
    /// </summary>
    Vector2 BarPosition(int reel) => GetEffectParent(DefaultGroup).ToLocal(GetEffectPosition(reel));

    RuskavelWildBar NewBar()
    {
        bonusWildObject.Add(HObjectPoolManager.InstantiateObj(stackWildPrefab, GetEffectParent(DefaultGroup)).Require<RuskavelWildBar>());
        return bonusWildObject[^1];
    }
}
