using Talvoro.Titles.Shared;

namespace Talvoro.Pilot;

/// <summary>After free spins or a bonus, the lock-and-spin titles return to main reels that do not show the last reply.</summary>
class LockProbe : SlotProbe
{
    public override bool Fits => Scenes.Find<LockAndSpinController>() is not null;

    /// <summary>The indexes of the grid's locked cells.</summary>
    public static int[] LockedCells => [.. Scenes.Find<LockAndSpinController>()!.reelArray.Where(cell => cell.bLock).Select(cell => cell.index)];

    public override int[][]? ExpectedSymbols(string reply) =>
        Json.Parse<Reply>(reply) is { isNowFreeSpin: false, isNowLockSpin: false } ? base.ExpectedSymbols(reply) : null;

    sealed class Reply : LockSpinResult;
}
