/*
 * Spins the ring reel and brings it to rest. While it spins, Move adds travel to drawAdjust, turns
 * a full row into a step of drawPos, feeds the strip and places the items. To stop, the result is
 * written just past the last fed item and a tween carries drawPos there. Every write goes through
 * NextItem, so appliedPos marks where feeding resumes, whether a spin, a stop or a redraw wrote
 * last.
 */
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Client;

public partial class HReelBaseExtend
{
    /// <summary>The last item that was given a symbol.</summary>
    protected int appliedPos;

    /// <summary>The item that holds the result's top row.</summary>
    protected int reelStopPos;

    public override void ChangeSpinMode(ReelType type, bool remainResult)
    {
        // Set before the redraw, because feeding the spare items reads the strip of
        // currentSpinMode.
        currentSpinMode = type;
        Redraw(remainResult ? [] : reelDatas[type].DefaultSymbolArr);
    }

    public override void SetRestartSymbolResult(SpinResultReel result) => Redraw(result.symbolIndexArray);

    public override void SetPrevSymbolResult(SpinResultReel result) => Redraw(result.symbolIndexArray);

    protected override void Move(float seconds)
    {
        IncreaseAdjustTime(seconds);
        CheckAdjustMove();
        AdjustSymbolItems();
    }

    protected virtual void IncreaseAdjustTime(float time) => IncreaseAdjustDistance(SpinSpeed * time);

    protected virtual void IncreaseAdjustDistance(float distance) => drawAdjust += distance / symbolHeight;

    protected virtual void CheckAdjustMove()
    {
        if (drawAdjust < 1)
            return;

        // At most one row is taken per call, and the rest stays in drawAdjust: 1.2 becomes one
        // step and 0.2.
        drawPos = AdjustDistance(drawPos + 1);
        drawAdjust -= 1;
        SetAppliedReelSymbol();
    }

    /// <summary>Feeds the strip up to the highest spare item, unless symbols have been written beyond it.</summary>
    protected virtual void SetAppliedReelSymbol()
    {
        var top = AdjustDistance(drawPos + rowCount + extraRowCount - 1);
        // With 3 visible and 3 spare rows the ring has 9 items: a gap of 0 to 5 is still to be
        // filled, while 6 to 8 means appliedPos is already 3 to 1 items past top, and feeding
        // would run round the ring over the result.
        if (GetDistance(appliedPos, top) >= rowCount + extraRowCount)
            return;

        while (appliedPos != top)
        {
            var symbol = hSlotBase.useLongSymbol ? GetNextSymbolData() : NextPassingSymbol();
            if (hSlotBase.useLongSymbol && hSlotBase.GetLongSymbolByBaseSymbolNumber(symbol.symbolId) is { } tall)
            {
                FeedLongSymbol(tall);
                // A long symbol may end beyond top, where the loop's test for equality would miss
                // it and go round again.
                return;
            }

            SetSymbolDataToSymbolItem(NextItem(), symbol, false, 0);
        }
    }

    /// <summary>Writes the result onto the items that follow the last one fed.</summary>
    protected virtual void ApplyResultToReel()
    {
        for (var i = 0; i < rowCount; i++)
            SetSymbolDataToSymbolItem(NextItem(), reversedSpinResultSymbolIndexList[i], false, 0);
        // Taken before CoverAbove, which moves appliedPos on past the top row.
        reelStopPos = appliedPos;
        CoverAbove(reversedSpinResultSymbolIndexList[rowCount - 1], null);
    }

    protected override void PlayReelSpinStoppingTween()
    {
        reelSpinState = ReelSpinState.SPIN_STOPPING;
        ApplyResultToReel();
        // Left unwrapped so that the tween only climbs: on 9 items, from drawPos 4 with the top
        // row at 3, the bottom row is 1, 6 steps on, so the target is 10.
        var target = drawPos + GetDistance(drawPos, reelStopPos - rowCount + 1);
        if (!IsHurried)
        {
            TweenToStop(drawPos + drawAdjust, target, extraDistanceToStop / symbolHeight);
            return;
        }

        OnStopTweenUpdate(target);
        OnFirstStopTweenComplete();
        OnStopTweenComplete();
    }

    protected override float StopTweenTime(Times time) => time.GetValue(IsFullFastSpin);

    protected override void OnStopTweenUpdate(float value)
    {
        var whole = (int)MathF.Floor(value);
        (drawPos, drawAdjust) = (AdjustDistance(whole), value - whole);
        SetAppliedReelSymbol();
        AdjustSymbolItems();
    }

    protected override void OnStopTweenComplete() => ComeToRest();

    HSymbolItemExtend NextItem() => symbolItems[appliedPos = AdjustDistance(appliedPos + 1)];

    void FeedLongSymbol(HSlotBase.LongSymbol tall)
    {
        for (var i = 1; i < tall.SymbolLength; i++)
            SetSymbolDataToSymbolItem(NextItem(), tall.emptySymbolNum, false, 0);
        SetSymbolDataToSymbolItem(NextItem(), tall.LastPartSymbolNum, false, 0);
    }

    /// <summary>Draws these rows, if there are any, and fills the spare items above them.</summary>
    void Redraw(IReadOnlyList<int> rows)
    {
        if (rows.Count > 0)
        {
            // One below the bottom row, so that the first NextItem is the bottom row's.
            appliedPos = AdjustDistance(drawPos - 1);
            for (var row = rowCount - 1; row >= 0; row--)
            {
                SetSymbolDataToSymbolItem(NextItem(), rows[row], false, row + 1);
                // Rows that were just emptied are skipped, or their own symbols would land too
                // high.
                row -= CoverAbove(rows[row], row + 1);
            }
        }

        SetAppliedReelSymbol();
        AdjustSymbolItems();
    }

    /// <summary>Empties the items that the rest of a long symbol covers above one of its parts, and returns how many.</summary>
    int CoverAbove(int id, int? order)
    {
        if (LongSymbolWithPart(id) is not { } tall)
            return 0;

        // Parts count from 0 at the bottom: part 0 of 3 leaves 2 to cover, part 2 none.
        var covered = tall.SymbolLength - tall.GetSymbolOrder(id) - 1;
        for (var k = 0; k < covered; k++)
            SetSymbolDataToSymbolItem(NextItem(), tall.emptySymbolNum, false, order - k ?? 0);
        return covered;
    }
}
