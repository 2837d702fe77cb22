using static com.talvoro.protocal.slot.KelvaroTables;
using static Talvoro.Client.HSymbolInfoBase;

namespace Talvoro.Titles.Kelvaro;

/// <summary>
/// Keeps effects off the two rows outside the window, teases the third reel for scatters or jackpot sevens, and lights the wild
/// reels of a coming respin and the jackpot sevens of a jackpot. The anticipation and the wild reels share one light a reel.
/// </summary>
public sealed class RundevikEffectManager : HEffectManager
{
    const int TeasedReel = 2;

    /// <summary>The parent of the win effects.</summary>
    public Node? paylinePanel;

    /// <summary>One a reel: the anticipation, and the light of a wild reel.</summary>
    public Node[] expectationObject = [];

    public float jackpotShowTime = 2;

    /// <summary>A scatter's win look during free spins, where it adds a spin rather than starts them.</summary>
    public Template? scatterObject;

    RundevikSlot? respinSlot;

    bool IsFreeSpin => respinSlot?.GameBase is { IsFreeSpin: true };

    public override void Init()
    {
        base.Init();
        if (paylinePanel is not null)
            AddEffectParent(PayLineGroup, paylinePanel);
    }

    public void SetSlotBase(RundevikSlot board) => respinSlot = board;

    public override EffectItem? CreateEffectItem(int reelIndex, int rowIndex, Template? template, string groupName = DefaultGroup) =>
        IsShownRow(rowIndex) ? base.CreateEffectItem(reelIndex, rowIndex, template, groupName) : null;

    public override EffectItem? CreateSymbolEffectItem(int reelIndex, int rowIndex, SymbolState state, int symbolId, string groupName = DefaultGroup)
    {
        var symbol = symbolId == ResultSymbol ? reels[reelIndex].symbolIndexArray[rowIndex] : symbolId;
        var template = state == SymbolState.On && symbol == Scatter && IsFreeSpin ? scatterObject : HSymbolInfoBase.Instance.GetEffect(symbol, state);
        return CreateEffectItem(reelIndex, rowIndex, template, groupName);
    }

    public override bool IsExpectationReel(int reelIndex) => IsScatterExpectationReel(reelIndex) || IsJackpotExpectationReel(reelIndex);

    /// <summary>Not in free spins, where scatters only add spins.</summary>
    public bool IsScatterExpectationReel(int reelIndex) => !IsFreeSpin && IsTeasedBy(reelIndex, Scatter);

    public bool IsJackpotExpectationReel(int reelIndex) => IsTeasedBy(reelIndex, Jackpot7);

    public override void ShowExpectationEffect(int reelIndex)
    {
        if (!useExpectationReel)
            return;

        ShowWildReelEffect(reelIndex);
        HSoundController.Instance.PlaySound(expectationSound);
    }

    public override void HideExpectationEffect(int reelIndex)
    {
        if (!useExpectationReel)
            return;

        HideWildReelEffect(reelIndex);
        HSoundController.Instance.StopSound(expectationSound);
    }

    public void ShowWildReelEffect(int reelIndex) => expectationObject.ElementAtOrDefault(reelIndex)?.SetActive(true);

    public void HideWildReelEffect(int reelIndex) => expectationObject.ElementAtOrDefault(reelIndex)?.SetActive(false);

    public void PlayWildOnEffect(int reelIndex) => PlayOnEffect(reelIndex, Wild);

    public void PlayJackpotOnEffect(int reelIndex) => PlayOnEffect(reelIndex, Jackpot7);

    public Steps PlayJackpotOnEffectCoroutine()
    {
        for (var reel = 0; reel < reels.Count; reel++)
            PlayJackpotOnEffect(reel);
        yield return Wait.Seconds(jackpotShowTime);
    }

    /// <summary>Only the third reel is teased, when both reels before it show the symbol in the window.</summary>
    bool IsTeasedBy(int reelIndex, int symbol) =>
        reelIndex == TeasedReel && reels.Count > TeasedReel && ShowsInWindow(reels[0].symbolIndexArray, symbol) && ShowsInWindow(reels[1].symbolIndexArray, symbol);

    void PlayOnEffect(int reelIndex, int symbol)
    {
        var column = reels[reelIndex].symbolIndexArray;
        for (var row = FirstShownRow; row <= LastShownRow && row < column.Count; row++)
        {
            if (column[row] == symbol)
                CreateAndShowSymbolOnEffect(reelIndex, row, ResultSymbol, bHideDefaultSymbol: true, soundPlay: true);
        }
    }
}
