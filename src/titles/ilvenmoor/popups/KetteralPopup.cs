/*
 * Holds one ready-built popup for each step that the board announces, so that callers reach it
 * through a field of its own type. Those types matter: the Ketteral popups add ShowCoroutine
 * overloads that fill in their values before they open. Each field is required, so an initializer
 * that leaves one out does not compile.
 */
namespace Talvoro.Titles.Ilvenmoor;

/// <summary>The board's cast of in-slot popups: the bonus and its wheel, the jackpot, and each colour's own.</summary>
public sealed class KetteralPopup
{
    public required HSlotPopup bonusIntro;
    public required KetteralWheel bonusWheel;
    public required HSlotPopup jackpotIntro;
    public required KetteralWheel jackpotWheel;
    public required KetteralPopupJackpot jackpotResult;

    public required HSlotPopup torvaneIntro;
    public required KetteralPopupSelectTorvane torvaneSelect;
    public required KetteralPopupStart torvaneStart;
    public required HSlotPopup torvaneRetrigger;
    public required KetteralPopupResult torvaneResult;

    public required HSlotPopup quessilIntro;
    public required KetteralPopupSelectQuessil quessilSelect;
    public required KetteralPopupStart quessilStart;
    public required HSlotPopup quessilRetrigger;
    public required KetteralPopupResult quessilResult;

    /// <summary>
    /// Has no multiplier label to fill, unlike the torvane and quessil starts, though the result
    /// below still takes a multiplier.
    /// </summary>
    public required HSlotPopupStart velkrinStart;
    public required KetteralPopupResult velkrinResult;

    public required HSlotPopupStart dumbrelStart;
    public required HSlotPopupStart dumbrelExtraSpin;
    public required KetteralPopupResult dumbrelResult;

    /// <summary>
    /// Built anew on each read and kept by hand: the compiler does not notice a popup that is added
    /// as a field but left out here.
    /// </summary>
    public IEnumerable<HSlotPopup> All =>
    [
        bonusIntro, bonusWheel, jackpotIntro, jackpotWheel, jackpotResult,
        torvaneIntro, torvaneSelect, torvaneStart, torvaneRetrigger, torvaneResult,
        quessilIntro, quessilSelect, quessilStart, quessilRetrigger, quessilResult,
        velkrinStart, velkrinResult, dumbrelStart, dumbrelExtraSpin, dumbrelResult,
    ];
}
