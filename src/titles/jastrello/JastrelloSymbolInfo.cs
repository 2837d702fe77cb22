using static com.talvoro.protocal.slot.JastrelloTables;

namespace Talvoro.Titles.Jastrello;

public sealed class JastrelloSymbolInfo : SymbolInfoBase
{
    public const int SYMBOL_FS_1 = 101, SYMBOL_FS_2 = 102, SYMBOL_FS_3 = 103, SYMBOL_FS_5 = 105, SYMBOL_FS_7 = 107, SYMBOL_FS_10 = 110;

    /// <summary>The numbers that the extra reels land on.</summary>
    public static readonly int[] freeSpinSymbolArray = [SYMBOL_FS_1, SYMBOL_FS_2, SYMBOL_FS_3, SYMBOL_FS_5, SYMBOL_FS_7, SYMBOL_FS_10];

    /// <summary>The sprite of a player of the band, as the pick cards and the pick's result show them.</summary>
    public static string HighSprite(int symbol) => symbol switch
    {
        SYMBOL_HIGH_1 => "symbol_yellow_type_0",
        SYMBOL_HIGH_2 => "symbol_red_type_0",
        SYMBOL_HIGH_3 => "symbol_blue_type_0",
        SYMBOL_HIGH_4 => "symbol_purple_type_0",
        SYMBOL_HIGH_5 => "symbol_green_type_0",
        _ => "",
    };

    /// <summary>The player himself or herself, on a stage of the symbol's colour under the player's name.</summary>
    public static string PlayerSprite(int symbol) => symbol switch
    {
        SYMBOL_HIGH_1 => "player_yellow",
        SYMBOL_HIGH_2 => "player_red",
        SYMBOL_HIGH_3 => "player_blue",
        SYMBOL_HIGH_4 => "player_purple",
        SYMBOL_HIGH_5 => "player_green",
        _ => "",
    };

    /// <summary>For a resting extra reel, which shows any number at all.</summary>
    public static int GetRandomFreeSpinSymbol() => freeSpinSymbolArray[(int)(Rand.Value * freeSpinSymbolArray.Length)];

    /// <summary>Whether the extra reels have a number for that many free spins.</summary>
    public static bool HasNumberFor(int spins) => FreeSpinCounts.Contains(spins);

    protected override void Init()
    {
        Add(SYMBOL_SCATTER, "symbol_scatter_type_0");
        Add(SYMBOL_WILD_POT, "symbol_bonus_type_0", special: true);
        for (var symbol = SYMBOL_HIGH_1; symbol <= SYMBOL_HIGH_5; symbol++)
            Add(symbol, HighSprite(symbol));
        Add(SYMBOL_LOW_A, "symbol_a_type_0");
        Add(SYMBOL_LOW_K, "symbol_k_type_0");
        Add(SYMBOL_LOW_Q, "symbol_q_type_0");
        Add(SYMBOL_LOW_J, "symbol_j_type_0");
        Add(SYMBOL_LOW_10, "symbol_10_type_0");
        Add(SYMBOL_LOW_9, "symbol_9_type_0");
        foreach (var symbol in freeSpinSymbolArray)
            Add(symbol, $"fs_number_{symbol - FreeSpinNumberBase}");
    }
}
