using static com.talvoro.protocal.slot.JastrelloTables;

namespace Talvoro.Titles.Jastrello;

/// <summary>The pick at the start of the pot's bonus: it reveals how often the wheel turns. Every card shows what it held.</summary>
public sealed class JastrelloBonusGameSymbolSelectionPopup : JastrelloPickPopup
{
    public const int WHEEL_SPIN_1 = 1, WHEEL_SPIN_2 = 2, WHEEL_SPIN_3 = 3;

    protected override float PauseBeforeButtons => 0.5f;

    protected override float HoldTime => 2;

    protected override float CloseTime => 1.2f;

    /// <summary>The turns that a player's card stands for: three for the dancer, two for the guitar and trumpet, one for the rest.</summary>
    public static int SpinCountOf(int symbol) => symbol switch
    {
        SYMBOL_HIGH_1 => WHEEL_SPIN_3,
        SYMBOL_HIGH_2 or SYMBOL_HIGH_3 => WHEEL_SPIN_2,
        _ => WHEEL_SPIN_1,
    };

    public static bool CanShow(int spinCount) => spinCount is >= WHEEL_SPIN_1 and <= WHEEL_SPIN_3;

    public Steps Show(int spinCount) => ShowPick(spinCount switch
    {
        WHEEL_SPIN_3 => SYMBOL_HIGH_1,
        WHEEL_SPIN_2 => Rand.Chance(0.5f) ? SYMBOL_HIGH_2 : SYMBOL_HIGH_3,
        _ => Rand.Chance(0.5f) ? SYMBOL_HIGH_4 : SYMBOL_HIGH_5,
    });
}
