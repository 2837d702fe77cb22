/*
 * Names the title's sounds as an enum, whose members the reel board and the effect manager hand to
 * HSoundController for music, loops and single clips.
 */
namespace Talvoro.Titles.Sarvenith;

/// <summary>The title's clips, each under its member's name.</summary>
public enum PellovarSound
{
    BGM_NORMAL_SPIN = 0,
    BGM_FREE_SPIN = 1,
    REEL_STOP = 10,
    REEL_SPIN = 11,
    REEL_EXPECTATION = 12,
    SCATTER_ON = 30,
    SCATTER_SHOW = 31,
    WILD_ON = 32,
    WILD_SHOW = 33,
    PAY_COUNT = 40,
    FREE_START = 50,
    FREE_END = 51,
    LONG_WILD_FREESPIN = 53,
    WISTRUM_CHOICE = 60,
    WISTRUM_FLY = 61,
    WISTRUM_JOIN = 62,
}
