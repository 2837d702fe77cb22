using static com.talvoro.protocal.slot.LockTables;

namespace com.talvoro.protocal.slot;

/// <summary>What a title's lock symbols pay, in line bets. The major and the grand are jackpots, and pay none.</summary>
/// <param name="Multiples">For the ten value symbols, in the order of their ids.</param>
public sealed record LockPays(int Mini, int Minor, int[] Multiples)
{
    public int Of(int lockId) => lockId switch
    {
        LOCK_JACKPOT_1 => Mini,
        LOCK_JACKPOT_2 => Minor,
        >= LOCK_MULTI_1 and <= LOCK_MULTI_10 => Multiples[lockId - LOCK_MULTI_1],
        _ => 0,
    };
}
