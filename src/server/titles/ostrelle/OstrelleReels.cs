using static com.talvoro.protocal.slot.OstrelleTables;

namespace Talvoro.Server.Titles.Ostrelle;

/// <summary>
/// The strips that decide Ostrelle's odds. Bonus symbols and the stacked mystery wilds stand on reels 0, 2 and 4 only; free
/// spins have stacked wilds on every reel and no bonus symbol.
/// </summary>
static class OstrelleReels
{
    public static readonly ReelSet Normal = new(
        RowCount,
        Plain().Add(WildNormal, 2).Spread(Bonus, 8).Add(WildStack, 1, height: 3),
        Plain().Add(WildNormal, 3),
        Plain().Add(WildNormal, 2).Spread(Bonus, 8).Add(WildStack, 1, height: 3),
        Plain().Add(WildNormal, 3),
        Plain().Add(WildNormal, 2).Spread(Bonus, 8).Add(WildStack, 1, height: 3));

    public static readonly ReelSet Free = new(
        RowCount,
        Plain().Add(WildFreespin, 3).Add(WildFreespinStack, 1, height: 3),
        Plain().Add(WildFreespin, 3).Add(WildFreespinStack, 1, height: 3),
        Plain().Add(WildFreespin, 3).Add(WildFreespinStack, 1, height: 3),
        Plain().Add(WildFreespin, 3).Add(WildFreespinStack, 1, height: 3),
        Plain().Add(WildFreespin, 3).Add(WildFreespinStack, 1, height: 3));

    static Strip Plain() => new(
        (SevenGold, 8), (SevenSilver, 10), (Bar3, 12), (Bar2, 14), (Bar1, 16), (Cash, 18), (Bell, 20), (Cherry, 22));
}
