/*
 * Plays the respins, with every cell as a reel of its own. StartReelSpin gives respin the number
 * of free cells and a callback, and StopReel then stops those cells in turn. Each reports through
 * OnReelSpinStopComplete, and the callback runs OnSpinStopComplete, which updates the counter and
 * reports the spin. Locked cells are left out of both starting and stopping.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.VarnacleTables;
using static Talvoro.Titles.Varnacle.ContainerTimer;
using static Talvoro.Titles.Varnacle.VarnacleSound;

namespace Talvoro.Titles.Varnacle;

/// <summary>The nine-cell bonus: lock symbols stay while the other cells respin, and are then collected one by one.</summary>
public sealed partial class VarnacleLockAndSpinGame : VarnacleReelCtrl
{
    public const string CountParameter = "count", UpdateTrigger = "update";

    const string respinCountFormat = "respin_number_{0}";

    public required Sprite respinCount;
    public required Animator respinAnimation;
    public required VarnacleJackpotBoard jackpotBoard;

    /// <summary>The velvet that falls across the board while the grand is shown, so that the award stands before a curtain.</summary>
    public required Sprite drape;

    const float DrapeSeconds = 0.4f;

    /// <summary>Lets the held pearls settle and closes the curtain over them, or opens it again.</summary>
    public void CloseCurtain(bool closed)
    {
        // Effects are removed only on closing; opening the curtain does not bring them back.
        if (closed)
            RemoveAllSymbolEffects();
        // A fade still under way is cancelled first, or two tweens would pull the same drape in
        // opposite directions.
        drapeFade?.Cancel();
        drapeFade = Tween.Fade(drape.Node, closed ? 1 : 0, DrapeSeconds);
    }

    Tween? drapeFade;

    /// <summary>The respin of the cells that are not held; the grid's numbering is <see cref="VarnacleUtil"/>'s, from its top row.</summary>
    readonly LockGrid respin = new(VALID_ROW_MAX - VALID_ROW_MIN + 1);

    public IEnumerable<VarnacleLockAndSpinReel> Cells => reels.Cast<VarnacleLockAndSpinReel>();

    protected override int[][] initReelDatas => [.. reels.Select(_ => new[] { SYMBOL_VARNACLE })];

    protected override int[][] reelDatas => [.. reels.Select(_ => VarnacleStrips.LockCell)];

    public void OnOpenStart()
    {
        // The last lock and spin reels win if there are any; on a first entry the board comes from
        // the reels of the spin that led here.
        var columns = spinResult.lastLockSpinReels.Count > 0 ? spinResult.lastLockSpinReels : spinResult.reels;
        foreach (var cell in Cells)
            cell.ChangeReelMode(ReelMode, [SymbolOf(cell, columns)]);

        UpdateRespin(spinResult.lockSpinCount);
    }

    public override void StartReelSpin()
    {
        // The running spin is already taken off: a count of 3 shows 2 at the start, and
        // OnSpinStopComplete then shows the count from the reply, which may be 3 again.
        UpdateRespin(spinResult.lockSpinCount - 1);
        // Listed once, so that the number given to StartRespin matches the cells that are then
        // started.
        var free = Cells.Where(cell => !cell.IsLock).ToList();
        respin.StartRespin(free.Count, () => StartSequence(OnSpinStopComplete()));
        free.ForEach(cell => cell.StartReelSpin());

        main.ResetWinChip();
    }

    protected override Steps StopReel(List<SpinResultReel> columns)
    {
        respin.ResultIn();
        foreach (var cell in Cells.Where(cell => !cell.IsLock))
        {
            cell.StartReelSpinStop2(SymbolOf(cell, columns));
            yield return WFS_LOCK_REEL_STOP_DELAY;
        }
    }

    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        if (reels[reelIndex] is VarnacleLockAndSpinReel { IsLock: true } cell)
        {
            cell.PlaySymbolShowEffect(0);
            if (LandingClipOf(cell.ResultId(0)) is { } clip)
                Play(clip);
        }

        // Called for every cell that stops, locked or not, because StartRespin was given the count
        // of all free cells.
        respin.CellAtRest();
    }

    protected override Steps OnSpinStopComplete()
    {
        // A respin makes the next collection begin at the first symbol. Mr and Miss games do not
        // pass through here, so after them the index is kept.
        lastCollectIndex = 0;
        UpdateRespin(spinResult.lockSpinCount);
        yield return WFS_DELAY_SPIN_EFFECT;
        ReportSpinComplete();
    }

    static string? LandingClipOf(int id) => id switch
    {
        SYMBOL_VARNACLE => null,
        SYMBOL_MR_TOBRUUN => SFX_SYMBOL_MR_ON,
        SYMBOL_MISS_TOBRUUN => SFX_SYMBOL_MISS_ON,
        _ => SFX_SYMBOL_LOCK_ON,
    };

    static int SymbolOf(VarnacleLockAndSpinReel cell, List<SpinResultReel> columns)
    {
        // The cell's number is turned into a column and a row of the reply; a missing column gives
        // a blank.
        var (reel, row) = VarnacleUtil.CellOfLockSpinIndex(cell.reelIndex);
        return columns.ElementAtOrDefault(reel)?.symbolIndexArray.ElementAtOrDefault(row) ?? SYMBOL_BLANK;
    }

    void UpdateRespin(int count)
    {
        // Only the sprite's number is clamped. A lockSpinCount of 0 at the start of a spin shows
        // respin_number_0, while the animator gets -1.
        respinCount.SpriteName = string.Format(respinCountFormat, Math.Clamp(count, 0, Respins));
        // An unchanged count sets off neither the animation nor the sound.
        if (respinAnimation.GetInt(CountParameter) == count)
            return;

        respinAnimation.SetInt(CountParameter, count);
        respinAnimation.SetTrigger(UpdateTrigger);
        Play(SFX_RESPIN);
    }
}
