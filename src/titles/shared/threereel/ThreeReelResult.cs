using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Titles.Shared;

/// <summary>
/// The line's symbol on each reel, packed one to a byte, with the reels that take part in the win; and, on some losing
/// spins, a near-miss layout in place of the server's columns. The layout changes only what is shown: the loss stands.
/// </summary>
public sealed class ThreeReelResult
{
    const int LaneBits = 8;
    const uint LaneMask = 255;

    /// <summary>The chance of a near-miss layout on a losing spin, drawn afresh for each.</summary>
    public const float PROB_NEARMISS = 0.3f;

    /// <summary>From the first reply that has reels; 0 before.</summary>
    public int reelCount;

    /// <summary>Reel r's line symbol in bits 8r to 8r + 7.</summary>
    public uint symbols;

    /// <summary>The same lanes: not 0 for a reel whose line cell takes part in the win.</summary>
    public uint symbolFlagPayline;

    /// <summary>
    /// Packs the reply. A reply without reels leaves the count alone, so that an empty or failed one does not silence the
    /// teasers and the pay flags for the rest of the game.
    /// </summary>
    public void SetSpinResult(ThreeReelSpinResult? result, bool mayNearMiss = true)
    {
        if (result is null)
            return;

        if (reelCount == 0 && result.reels.Count > 0)
            reelCount = result.reels.Count;
        if (mayNearMiss && result.paylines.Count == 0)
            CheckNearMiss(result.reels);
        SetReelSymbolInfo(result.reels);
        SetPaylineSymbolInfo(result.paylines);
    }

    public void CheckNearMiss(List<SpinResultReel> reels)
    {
        if (reels.Count > 0 && ChoosesNearMiss(Rand.Value))
            ApplyNearMiss(reels, Rand.Range(0, ThreeReelNearMisses.Layouts.Length));
    }

    /// <param name="draw">Uniform from 0 to 1.</param>
    public static bool ChoosesNearMiss(float draw) => draw < PROB_NEARMISS;

    /// <summary>Each reel takes the layout's column of its own number, as a copy, so that the table never changes.</summary>
    public static void ApplyNearMiss(List<SpinResultReel> reels, int layoutIndex)
    {
        var layout = ThreeReelNearMisses.Layouts[layoutIndex];
        foreach (var reel in reels.Where(reel => reel.index >= 0 && reel.index < layout.Length))
            reel.symbolIndexArray = [.. layout[reel.index]];
    }

    public void SetReelSymbolInfo(List<SpinResultReel> reels)
    {
        symbols = 0;
        for (var reel = 0; reel < Math.Min(reelCount, reels.Count); reel++)
        {
            if (reels[reel].symbolIndexArray is { Count: > PaylineRow } column)
                SetSymbolFlag(reel, column[PaylineRow], ref symbols);
        }
    }

    /// <summary>A full line flags every reel; a shorter one, the reels that show a cherry or a wild.</summary>
    public void SetPaylineSymbolInfo(List<WinPayline> paylines)
    {
        symbolFlagPayline = 0;
        if (paylines.Count == 0)
            return;

        if (paylines[0].count >= reelCount)
        {
            symbolFlagPayline = symbols;
            return;
        }

        for (var reel = 0; reel < reelCount; reel++)
        {
            if (GetSymbol(reel) is SYMBOL_CHERRY or SYMBOL_WILD)
                SetSymbolFlag(reel, SYMBOL_CHERRY, ref symbolFlagPayline);
        }
    }

    public static void SetSymbolFlag(int index, int symbolId, ref uint word) => word |= ShiftValue((uint)symbolId, index, left: true);

    /// <summary>Reels 0 to <paramref name="reelIndex"/> whose line symbol is one of these.</summary>
    public int GetSymbolCount(int reelIndex, params int[]? symbolIds) =>
        symbolIds is null ? 0 : Enumerable.Range(0, reelIndex + 1).Count(reel => symbolIds.Contains(Lane(symbols, reel)));

    /// <summary>The wild is no seven here.</summary>
    public int GetSevenCount(int reelIndex) => GetSymbolCount(reelIndex, SYMBOL_SEVEN_BAR, SYMBOL_SEVEN_GOLD);

    public int GetWildCount(int reelIndex) => GetSymbolCount(reelIndex, SYMBOL_WILD);

    public bool HasSymbol(int reelIndex, params int[]? symbolIds) => symbolIds is not null && IsReel(reelIndex) && symbolIds.Contains(GetSymbol(reelIndex));

    public int GetSymbol(int reelIndex) => IsReel(reelIndex) ? Lane(symbols, reelIndex) : 0;

    public int GetPaySymbol(int reelIndex) => IsReel(reelIndex) ? Lane(symbolFlagPayline, reelIndex) : 0;

    public static uint ShiftValue(uint value, int reelIndex, bool left)
    {
        var offset = reelIndex * LaneBits % 32;
        return left ? value << offset : value >> offset;
    }

    bool IsReel(int reelIndex) => reelIndex >= 0 && reelIndex < reelCount;

    static int Lane(uint word, int reelIndex) => (int)ShiftValue(word & ShiftValue(LaneMask, reelIndex, left: true), reelIndex, left: false);
}
