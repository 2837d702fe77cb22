/*
 * Registers each symbol's sprite with its blurred twin, and tells which symbols are diamonds and
 * how many stars each adds.
 */
using static com.talvoro.protocal.slot.DorvaletteTables;

namespace Talvoro.Titles.Dorvalette;

/// <summary>The symbols; a turning reel shows each one's "_blur" twin.</summary>
public sealed class DorvaletteSymbolInfo : SymbolInfoBase
{
    public const string BlurSuffix = "_blur";

    public static bool IsJackpot(int symbol) => symbol is SYMBOL_JACKPOT_1 or SYMBOL_JACKPOT_2 or SYMBOL_JACKPOT_3;

    /// <summary>
    /// Read from the server's pays, so it is 0 until they arrive, as it is for a symbol that is no
    /// diamond.
    /// </summary>
    public static int GetJackpotCount(int symbol) => DorvaletteUtil.Instance.Data.GetJackpotCount(symbol);

    protected override void Init()
    {
        Add(SYMBOL_SCATTER, "flat_wheel");
        Add(SYMBOL_JACKPOT_1, "flat_diax1");
        Add(SYMBOL_JACKPOT_2, "flat_diax2");
        Add(SYMBOL_JACKPOT_3, "flat_diax3");
        Add(SYMBOL_AIRPLANE, "airplane");
        Add(SYMBOL_CAR, "car");
        Add(SYMBOL_WATCH, "watch");
        Add(SYMBOL_VAULT, "vault");
        Add(SYMBOL_DOLLAR, "dollar");
        Add(SYMBOL_BAR_3, "barx3");
        Add(SYMBOL_BAR_2, "barx2");
        Add(SYMBOL_BAR_1, "bar1");
        Add(SYMBOL_WILD, "flat_wild");
    }

    /// <summary>
    /// The twin takes the base's "on" place: the car gets "car" and "car_blur", and the reel's
    /// SetOnState(true) asks for the blur.
    /// </summary>
    void Add(int symbol, string sprite) => Add(symbol, sprite, on: sprite + BlurSuffix);
}
