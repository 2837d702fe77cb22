/*
 * Names the clips that the board asks for by passing a member's nameof text to the sound
 * controller, so renaming a member changes the clip requested.
 */
namespace Talvoro.Titles.Kelvaro;

/// <summary>The title's clips, each under its member's name.</summary>
public enum RundevikSound
{
    BGM_NORMAL_SPIN = 0,
    BGM_FREE_SPIN = 1,
    REEL_STOP = 2,
    SCATTER_ON = 3,
    SCATTER_SHOW = 4,
    WILD_ON = 5,
    WILD_SHOW = 6,
    JACKPOT_ON = 7,
    JACKPOT_SHOW = 8,
    PAY_COUNT = 20,
    PAY_LINE = 21,
    REEL_EXPECTATION = 22,
    REEL_SPIN = 23,
    FREE_START = 30,
    FREE_END = 31,
    FREE_PLUS_ONE = 32,
    JACKPOT_START = 33,
    RESPIN_EFFECT = 35,
}
