namespace Talvoro.Titles.Lomarest2;

/// <summary>The title's counts and timings; times in seconds.</summary>
public static class Lomarest2Constant
{
    /// <summary>Scatters that start free spins; two so far make the next reel stop slowly.</summary>
    public const int SCATTER_SYMBOL_COUNT = 3;

    /// <summary>Feskins through the last reel from which its own feskins greet their landing.</summary>
    public const int JACKPOT_SYMBOL_WIN_MIN_COUNT = 3;
    public const float NUMBER_ROLL_DELAY = 0.05f;

    /// <summary>Feskins of the smallest jackpot: board item k is the jackpot of this many plus k.</summary>
    public const int JACKPOT_SYMBOL_MIN_COUNT = 5;
    public const float ROUND_DEGREE = 360;
    public const float SYMBOL_EFFECT_SHOW_PAYLINE = 3.0f;
    public const float SYMBOL_EFFECT_PLAY_PAYLINE = 2.0f;
    public const float SYMBOL_EFFECT_JACKPOT = 3.0f;
    public const float SYMBOL_EFFECT_SCATTER = 1.5f;
    public const float SYMBOL_EFFECT_SHOW_WILDJACKPOT = 1.0f;
    public const float SYMBOL_EFFECT_MOVE_WILDJACKPOT = 0.2f;
    public const float SPIN_STOP_EFFECT_DELAY = 0.5f;
    public const float WIN_CHIP_UPDATE_DURATION = 1.5f;

    /// <summary>Feskins of a jackpot after whose popup the jackpot shop opens.</summary>
    public const int JACKPOT_SHOP_MIN_COUNT = 7;
}
