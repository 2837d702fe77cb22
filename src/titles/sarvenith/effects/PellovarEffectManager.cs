using static com.talvoro.protocal.slot.SarvenithTables;

namespace Talvoro.Titles.Sarvenith;

/// <summary>
/// Beside the symbols' effects, keeps the walking long wilds of the free spins in a group of their own that stays up when others
/// hide: makes them, walks them a reel at the start of a free spin, and puts one doubled long wild where two meet, until the
/// next move. It also holds the title's anticipation: the last reel, only when each reel before it shows a scatter.
/// </summary>
public sealed class PellovarEffectManager : HEffectManager
{
    public const string ReelDecoGroup = "RDG";
    public const string WistrumEffectGroup = "WEG";

    /// <summary>The effect names by which the group's items are told apart.</summary>
    public const string LongWildName = "LongWild", LongWild2xName = "LongWild2x", CombineName = "Combine";

    public required Template longWild, longWild2x, combineEffect;

    /// <summary>The wait at the end of a move.</summary>
    public float moveWaitTime = 3;

    /// <summary>The groups that hiding the effects hides; the long wilds' is not among them.</summary>
    static readonly string[] Hidden = [DefaultGroup, PayLineGroup, PotionGroup, ExpectationReelGroup, ScatterGroup, PayLineDrawGroup, ReelDecoGroup];

    public enum WistrumMoveType
    {
        NONE = -1,
        L = 0,
        R = 4,
        Both = 99,
    }

    /// <summary>The last result's long wilds, or none.</summary>
    public List<LongWildInfo>? longWildInfos { get; private set; }

    EffectGroup Wistrums => GetEffectGroup(WistrumEffectGroup);

    static HSoundController Sounds => HSoundController.Instance;

    /// <summary>A reel's middle in the long wilds' space.</summary>
    public Vector2 WistrumPosition(int reel) => HSlotUtil.GetRootRelatedPosition(GetEffectParent(WistrumEffectGroup), GetEffectPosition(reel));

    public static bool IsDoubled(EffectItem item) => item.Effect?.EffectName == LongWild2xName;

    public static PellovarLongWildSymbolEffect? Walker(EffectItem item) => item.effectObject.Get<PellovarLongWildSymbolEffect>();

    public override bool IsExpectationReel(int reelIndex) => IsScatterExpectationReel(reelIndex);

    /// <summary>Only the last reel, when each reel before it holds a scatter.</summary>
    public bool IsScatterExpectationReel(int reelIndex) =>
        reelIndex == ReelCount - 1 && reels.Count >= ReelCount && reels.Take(reelIndex).All(reel => reel.symbolIndexArray.Contains(Scatter));

    public override void ShowExpectationEffect(int reelIndex)
    {
        base.ShowExpectationEffect(reelIndex);
        Sounds.PlayLoopSound(PellovarSound.REEL_EXPECTATION);
    }

    public override void HideExpectationEffect(int reelIndex)
    {
        base.HideExpectationEffect(reelIndex);
        Sounds.StopLoopSound(PellovarSound.REEL_EXPECTATION);
    }

    /// <summary>Every group but the long wilds'.</summary>
    public override void HideEffectItemAll()
    {
        foreach (var group in Hidden)
            GetEffectGroup(group).HideAll();
    }

    /// <summary>The long wilds standing on winning cells play their win.</summary>
    public override void ShowAllPaylineSymbolEffectItem()
    {
        base.ShowAllPaylineSymbolEffectItem();
        var reelsWon = WinningCells.Where(cell => reels[cell.Reel].symbolIndexArray[cell.Row] is LongWild or LongWildx2).Select(cell => cell.Reel).Distinct();
        foreach (var reel in reelsWon)
        {
            var standing = Wistrums.effectList.Find(item => item.reel == reel && item.IsShown) ?? Wistrums.GetEffectItem(reel);
            if (standing is not null)
                Walker(standing)?.ChangeWinAnim();
        }
    }

    public void ClearWistrumData()
    {
        longWildInfos = null;
        ClearEffectGroup(WistrumEffectGroup);
    }

    /// <summary>Takes a result's long wilds as the current list; with <paramref name="create"/>, makes and shows them.</summary>
    public void SetWistrumData(List<LongWildInfo>? infos, bool create)
    {
        longWildInfos = infos;
        if (!create)
            return;

        CreateWistrumEffect(infos ?? []);
        ShowAllWistrums();
    }

    /// <summary>Where two have met, only the doubled one shows.</summary>
    public void ShowAllWistrums()
    {
        if (Wistrums.effectList.Exists(IsDoubled))
        {
            Wistrums.HideAll();
            foreach (var item in Wistrums.effectList.FindAll(IsDoubled))
                item.ShowSymbol(soundPlay: false);
        }
        else
        {
            Wistrums.ShowAll(soundPlay: true);
        }
    }

    /// <summary>An entry of 21 makes one walking its way; one of 22 makes one each way and the doubled one over them.</summary>
    public void CreateWistrumEffect(List<LongWildInfo> infos)
    {
        foreach (var info in infos)
        {
            if (info.symbolIndex == LongWild && info.direction is Left or Right)
            {
                CreateWistrumEffect(info.direction == Left ? WistrumMoveType.L : WistrumMoveType.R, info.reel);
            }
            else if (info.symbolIndex == LongWildx2)
            {
                CreateWistrumEffect(WistrumMoveType.L, info.reel);
                CreateWistrumEffect(WistrumMoveType.R, info.reel);
                CreateWistrum2xEffect(info.reel);
            }
        }
    }

    public void CreateWistrumEffect() => CreateWistrumEffect(longWildInfos ?? []);

    public EffectItem? CreateWistrumEffect(WistrumMoveType moveType, int startReel) => Place(longWild, moveType, startReel);

    public EffectItem? CreateWistrum2xEffect(int startReel) => Place(longWild2x, WistrumMoveType.NONE, startReel);

    /// <summary>
    /// At the start of a free spin: the doubled long wilds and the marks of their meeting go, the plain ones show again and each
    /// walks a reel; the first to arrive checks for a meeting.
    /// </summary>
    public Steps MoveWistrumEffectCoroutine()
    {
        if (Wistrums.effectList.Count == 0)
            yield break;

        foreach (var item in Wistrums.effectList.FindAll(item => IsDoubled(item) || item.Effect?.EffectName == CombineName))
            Wistrums.RemoveEffect(item);
        ShowAllWistrums();
        Sounds.PlaySound(PellovarSound.WISTRUM_FLY);
        var first = true;
        foreach (var item in Wistrums.effectList.ToList())
        {
            if (Walker(item) is not { } walker)
                continue;

            walker.ChangeNormalAnim();
            walker.MoveNextTweeenPosition(first ? CheckWistrum2Status : null);
            item.reel = walker.CurrentPos;
            first = false;
        }

        yield return Wait.Seconds(moveWaitTime);
    }

    /// <summary>Two plain long wilds on one reel become the doubled one there, with its mark and sound, once.</summary>
    public void CheckWistrum2Status()
    {
        var items = Wistrums.effectList;
        for (var i = 0; i < items.Count; i++)
        {
            if (Walker(items[i]) is null || IsDoubled(items[i]))
                continue;

            var reel = items[i].reel;
            if (!items.Skip(i + 1).Any(other => Walker(other) is not null && !IsDoubled(other) && other.reel == reel))
                continue;

            var hadDoubled = items.Exists(IsDoubled);
            foreach (var plain in items.FindAll(item => item.reel == reel && Walker(item) is not null && !IsDoubled(item)))
                plain.HideSymbol();
            if (!hadDoubled)
                CreateWistrum2xEffect(reel);
            foreach (var doubled in items.FindAll(item => item.reel == reel && IsDoubled(item)))
                doubled.ShowSymbol(soundPlay: true);
            var mark = CreateEffectItem(combineEffect, WistrumPosition(reel), WistrumEffectGroup);
            if (mark is not null)
            {
                mark.reel = reel;
                mark.ShowSymbol(soundPlay: true);
            }

            Sounds.PlaySound(PellovarSound.WISTRUM_JOIN);
            return;
        }
    }

    /// <summary>The last reel's wilds light up before the box pick.</summary>
    public Steps PlayWild5thOnEffectCoroutine()
    {
        var last = reels.Count - 1;
        foreach (var (row, symbol) in reels[last].symbolIndexArray.Index())
        {
            if (symbol == Wild)
                CreateAndShowSymbolOnEffect(last, row, ResultSymbol, bHideDefaultSymbol: true, soundPlay: true);
        }

        Sounds.PlaySound(PellovarSound.WILD_ON);
        yield return Wait.Seconds(scatterShowTime);
    }

    EffectItem? Place(Template template, WistrumMoveType moveType, int reel)
    {
        if (CreateEffectItem(template, WistrumPosition(reel), WistrumEffectGroup) is not { } item)
            return null;

        item.reel = reel;
        if (Walker(item) is { } walker)
        {
            walker.SetEffectManager(this, moveType, reel);
            walker.ChangeNormalAnim();
        }

        return item;
    }
}
