/*
 * Sets up a reel with symbols of 251 by 214 and plays the win effect of a gold bar in the pace
 * that GoldBarShow names.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Miskarra;

public sealed class MiskarraReel : LockReel
{
    /// <summary>The state of a gold bar's win effect.</summary>
    public static string StateOf(GoldBarShow show) => show switch
    {
        GoldBarShow.Fast => "symbol_jackpot_on_fast",
        GoldBarShow.High => "symbol_jackpot_on_high",
        _ => "symbol_jackpot_on",
    };

    /// <summary>
    /// The effect comes from the symbol that the result has at this row. If PlaySymbolEffect
    /// returns null, no state is played.
    /// </summary>
    public void ShowWinJackpotSymbolEffect(int rowIndex, GoldBarShow show) =>
        PlaySymbolEffect(rowIndex, symbolInfo.GetOn(ResultId(rowIndex)), true, true)?.Require<Animator>().Play(StateOf(show));

    protected override void Init()
    {
        InitMainReel(symbolWidth: 251, symbolHeight: 214);
        extraSpinDelay = 0.1f;
    }
}
