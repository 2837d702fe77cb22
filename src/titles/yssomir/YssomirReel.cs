using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Titles.Yssomir;

/// <summary>
/// A reel of four rows. Besides the framework's effects it places a bonus symbol's landing, the lucky wilds of a red
/// mystery (first as they appear, then held), and the cauldrons' lights, whose pots then fly to the gauge.
/// </summary>
public sealed class YssomirReel : ReelBase
{
    public required YssomirEffect effect;

    /// <summary>The name of the lucky wilds' appear objects, to find them again among the reel's effects.</summary>
    public string MysteryWildShowEffectSymbol = "";

    /// <summary>The resting symbols take their records, and so their sizes; the spare rows keep what they hold.</summary>
    public override void ChangeNormalMode()
    {
        isFreeSpinMode = false;
        PaintRecords(normalReelDefaultSymbolArr);
    }

    /// <summary>The symbol id is not used: the appear effect is that of the symbol that the row landed on.</summary>
    public override void PlaySymbolShowEffect(int rowIndex, int symbolId = LandedSymbol) =>
        PlaySymbolEffect(rowIndex, symbolInfo.GetShow(ResultId(rowIndex)), true, true);

    /// <summary>A lucky wild appears over a row of the still spinning reel.</summary>
    public void ShowMysteryWildSymbol(int rowIndex)
    {
        if (PlaySymbolEffect(rowIndex, symbolInfo.GetShow(SYMBOL_LUCKY_WILD), true, false) is { } shown)
            MysteryWildShowEffectSymbol = shown.Name;
    }

    /// <summary>The held lucky wild, which stays over the row until the win presentation clears the reel.</summary>
    public void ShowStickyMystemryWildSymbol(int rowIndex) =>
        PlaySymbolEffect(rowIndex, symbolInfo.GetSticky(SYMBOL_LUCKY_WILD), true, false)?.Get<Animator>()?.Play(StickyIdle);

    public void RemoveMysteryWildShowEffectSymbol()
    {
        if (MysteryWildShowEffectSymbol != "")
            RemoveSymbolEffect(MysteryWildShowEffectSymbol);
    }

    /// <summary>Lights every cauldron of the result in place of its symbol, and flies a pot from each to the gauge.</summary>
    public void ShowPotSymbolEffect()
    {
        var from = new List<Vector2>();
        for (var row = 0; row < rowCount; row++)
        {
            if (ResultId(row) != SYMBOL_POT || PlaySymbolEffect(row, symbolInfo.GetOn(SYMBOL_POT), true, false) is null)
                continue;

            HideDefaultSymbol(row);
            from.Add(RowPosition(row));
        }

        effect.PlayFlyingPotEffect(from);
    }

    const string StickyIdle = "idle";

    protected override void Init()
    {
        (rowCount, tempRowCount, totalRowCount) = (4, 4, 12);
        (defaultSymbolWidth, defaultSymbolHeight) = (208, 164);
        (baseStartPosX, baseStartPosY) = (0, 0);
        (spinSpeed, extraSpinDelay) = (3200, 0.5f);
        (spinStopTweenTime, spinStopNextTweenTime, extraDistanceToStop) = (0.4f, 0.3f, 30);
        spinStopNextTweenEaseType = Ease.OutElastic;
        symbolSnaping = false;
        base.Init();
    }
}
