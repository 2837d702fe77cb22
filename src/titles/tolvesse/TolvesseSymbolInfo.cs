using static com.talvoro.protocal.slot.TolvesseTables;

namespace Talvoro.Titles.Tolvesse;

/// <summary>
/// The symbols' pictures. Each reel symbol has a blurred twin at its id and <see cref="BlurAddValue"/>, which a turning reel shows;
/// the two mixed entries name rows of the pay table, not reel symbols.
/// </summary>
public sealed class TolvesseSymbolInfo : HSymbolInfoBase
{
    const string BlurSuffix = "_blur";

    public enum SymbolInfo
    {
        Blank = TolvesseTables.Blank,
        Tolvesse = Star,
        WILD = Wild,
        RedSeven = TolvesseTables.RedSeven,
        BlueSeven = TolvesseTables.BlueSeven,
        BAR3 = Bar3,
        BAR2 = Bar2,
        BAR1 = Bar1,
        AnyBar = TolvesseTables.AnyBar,
        AnySeven = TolvesseTables.AnySeven,
        Extra2 = TolvesseTables.Extra2,
        Extra3 = TolvesseTables.Extra3,
        Extra4 = TolvesseTables.Extra4,
        Extra5 = TolvesseTables.Extra5,
        Extra6 = TolvesseTables.Extra6,
        Extra10 = TolvesseTables.Extra10,
        Extra20 = TolvesseTables.Extra20,
        _BlurAddValue = BlurAddValue,
    }

    /// <summary>Every reel symbol and its picture; a blank has none.</summary>
    public static readonly (int Id, string Sprite)[] Pictures =
    [
        (TolvesseTables.Blank, ""), (Star, "symbol_comet_star"), (Wild, "symbol_gilt_wild"), (TolvesseTables.RedSeven, "symbol_velvet_seven"),
        (TolvesseTables.BlueSeven, "symbol_absinthe_seven"), (Bar3, "symbol_bar_3"), (Bar2, "symbol_bar_2"), (Bar1, "symbol_bar_1"),
        (TolvesseTables.Extra2, "extra_x2"), (TolvesseTables.Extra3, "extra_x3"), (TolvesseTables.Extra4, "extra_x4"), (TolvesseTables.Extra5, "extra_x5"),
        (TolvesseTables.Extra6, "extra_x6"), (TolvesseTables.Extra10, "extra_x10"), (TolvesseTables.Extra20, "extra_x20"),
    ];

    /// <summary>A reel symbol's picture, for pages drawn before the table is filled.</summary>
    public static string SpriteOf(int id) => Array.Find(Pictures, picture => picture.Id == id).Sprite ?? "";

    protected override void Init()
    {
        foreach (var (id, sprite) in Pictures)
        {
            Add(id, sprite);
            Add(id + BlurAddValue, sprite.Length > 0 ? sprite + BlurSuffix : "");
        }
    }
}
