using static com.talvoro.protocal.slot.IlvenmoorTables;
using static Talvoro.Client.HSymbolInfoBase;

namespace Talvoro.Titles.Ilvenmoor;

/// <summary>
/// Teases the compass roses, lands the wilds, lights the frame round the reels, and sends the effects of a long wild's empty
/// cells to the cell that carries its picture.
/// </summary>
public sealed class KetteralEffectManager : HEffectManager
{
    public float scatterShowEffectTime = 0.8f, wildShowEffectTime = 0.8f;

    /// <summary>One anticipation template for each reel.</summary>
    public Template?[] expectationReelObjectList = [];

    /// <summary>With the states of <see cref="EffectAnim"/>.</summary>
    public Animator? reelFrame, reelStar;

    /// <summary>Shown while the reels spin, and during a bonus.</summary>
    public Node? sideSpin, sideWin;

    List<int>? wildList;

    public enum EffectAnim
    {
        idle,
        spin,
        pay,
        bonus,
    }

    public float ScatterShowEffectTime => scatterShowEffectTime;

    public float WildShowEffectTime => wildShowEffectTime;

    public void SetEffectAnim(EffectAnim type)
    {
        reelFrame?.Play(type.ToString());
        reelStar?.Play(type.ToString());
    }

    public void ShowReelSpinEffect()
    {
        SetEffectAnim(EffectAnim.spin);
        sideSpin?.SetActive(true);
    }

    public void HideReelSpinEffect()
    {
        SetEffectAnim(EffectAnim.idle);
        sideSpin?.SetActive(false);
    }

    public void ShowPaylineWinEffect() => SetEffectAnim(EffectAnim.pay);

    public void HidePaylineWinEffect() => SetEffectAnim(EffectAnim.idle);

    public void ShowScatterWinEffect()
    {
        SetEffectAnim(EffectAnim.bonus);
        sideWin?.SetActive(true);
    }

    public void HideScatterWinEffect()
    {
        SetEffectAnim(EffectAnim.idle);
        sideWin?.SetActive(false);
    }

    public void SetWildList(List<int> wilds) => wildList = wilds;

    /// <summary>Lands every wild part of a reel; tells whether there was one.</summary>
    public bool PlayWildShowEffect(int reelIndex)
    {
        if (wildList is null || reelIndex >= reels.Count)
            return false;

        var any = false;
        foreach (var (row, symbol) in reels[reelIndex].symbolIndexArray.Index())
        {
            if (!wildList.Contains(symbol))
                continue;

            CreateAndShowSymbolShowEffect(reelIndex, row, symbol, bHideDefaultSymbol: true, soundPlay: true, DefaultGroup);
            any = true;
        }

        return any;
    }

    /// <summary>Two roses on the reels before it make a reel tease.</summary>
    public override bool IsExpectationReel(int reelIndex) => reelIndex > 0 && RosesBefore(reelIndex) >= 2;

    /// <summary>Whether a rose landing on this reel can still lead to the bonus: always on the first three reels.</summary>
    public override bool IsValidExpectationState(int reelIndex) => reelIndex switch
    {
        3 => RosesBefore(reelIndex) >= 1,
        4 => RosesBefore(reelIndex) >= 2,
        _ => true,
    };

    public override void CreateExpectationEffect(int reelIndex)
    {
        if (expectationReelObjectList.ElementAtOrDefault(reelIndex) is { } own)
            expectationReelObject = own;
        base.CreateExpectationEffect(reelIndex);
    }

    /// <summary>An empty cell of a long wild makes its effect on the nearest part above it, or finds the one made there.</summary>
    public override EffectItem? CreateSymbolEffectItem(int reelIndex, int rowIndex, SymbolState state, int symbolId, string groupName = DefaultGroup)
    {
        var symbol = symbolId == ResultSymbol ? reels[reelIndex].symbolIndexArray[rowIndex] : symbolId;
        if (!useLongWildSymbol || FillerOf(symbol) is not { } tall)
            return base.CreateSymbolEffectItem(reelIndex, rowIndex, state, symbol, groupName);

        var column = reels[reelIndex].symbolIndexArray;
        for (var row = rowIndex - 1; row >= 0; row--)
        {
            if (!tall.ContainPartSymbol(column[row]))
                continue;

            return GetEffectItem(reelIndex, row, groupName) ?? base.CreateSymbolEffectItem(reelIndex, row, state, column[row], groupName);
        }

        return base.CreateSymbolEffectItem(reelIndex, rowIndex, state, symbol, groupName);
    }

    /// <summary>An empty cell of a long wild shows the effect of the nearest cell above that is not empty.</summary>
    public override void ShowEffectItemInGroups(int reelIndex, int rowIndex, ICollection<string> countGroups, bool soundPlay, bool bHideDefaultSymbol)
    {
        if (!useLongWildSymbol)
        {
            base.ShowEffectItemInGroups(reelIndex, rowIndex, countGroups, soundPlay, bHideDefaultSymbol);
            return;
        }

        if (GetEffectItemInGroups(reelIndex, rowIndex, countGroups) is not null)
        {
            base.ShowEffectItemInGroups(reelIndex, rowIndex, countGroups, soundPlay, bHideDefaultSymbol);
            return;
        }

        var column = reels[reelIndex].symbolIndexArray;
        if (FillerOf(column[rowIndex]) is null)
            return;

        for (var row = rowIndex - 1; row >= 0; row--)
        {
            if (column[row] == column[rowIndex])
                continue;

            base.ShowEffectItemInGroups(reelIndex, row, countGroups, soundPlay, bHideDefaultSymbol);
            return;
        }
    }

    /// <summary>
    /// Turns a reel of the blue free spins into a whole wild: its win effects go, its column becomes the given one, and the
    /// balloon's win effect is made where the last part now stands.
    /// </summary>
    public void ChangeFullWildPaylineEffect(int reelIndex, List<int> fullWildReel, HSlotBase.LongSymbol tall)
    {
        GetEffectGroup(PayLineGroup).RemoveEffect(reelIndex);

        var column = reels[reelIndex].symbolIndexArray;
        column.Clear();
        column.AddRange(fullWildReel);
        var top = fullWildReel.IndexOf(tall.LastPartSymbolNum);
        if (top >= 0)
            CreateSymbolOnEffectItem(reelIndex, top, tall.LastPartSymbolNum, PayLineGroup);
    }

    /// <summary>Roses on the reels before this one.</summary>
    int RosesBefore(int reelIndex) => reels.Take(reelIndex).Sum(reel => reel.symbolIndexArray.Count(symbol => symbol == SC));

    HSlotBase.LongSymbol? FillerOf(int symbol) => Array.Find(longSymbols, tall => tall.emptySymbolNum == symbol);
}
