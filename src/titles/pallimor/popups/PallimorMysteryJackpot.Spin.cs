/*
 * Runs the mystery reel from full speed to its prize. Each fixed step moves the cells until
 * reelStopDelay has passed and the target is stopCount entries ahead; a tween then carries them on
 * through the same MoveSymbols, and its end starts the count of the winnings or just the closing
 * wait. InitReel has to come before ReelSpin, since it clears isSpinning.
 */
namespace Talvoro.Titles.Pallimor;

public sealed partial class PallimorMysteryJackpot
{
    protected override void OnFixedStep()
    {
        if (!isSpinning)
            return;

        MoveSymbols(direction * speed * Time.FixedStep);
        // Adding dataCount before the remainder keeps the gap positive where the strip wraps: with
        // 15 entries, target 1 and last loaded entry 13, (1 + 15 - 13) % 15 is 3, so the reel
        // stops.
        if (currentStopDelay < reelStopDelay)
        {
            currentStopDelay += Time.FixedStep;
        }
        else if ((resultIndex + dataCount - dataIndex) % dataCount == stopCount)
        {
            isSpinning = false;
            PlayReelSpinStoppingTween();
        }
    }

    /// <summary>Moves every cell, and takes the front one round to the back once it has passed the recycling point.</summary>
    void MoveSymbols(Vector2 offset)
    {
        foreach (var cell in symbolQueue)
            cell.Node.Position += offset;

        // One cell at most goes round per call, so a call should move the reel by less than one
        // cell.
        var front = symbolQueue.Peek();
        if (Vector2.Dot(front.Node.Position - lastRowPos, direction) <= 0)
            return;

        front.Node.Position -= vSymbolUnit * totalRowCount;
        SetData(front);
        symbolQueue.Enqueue(symbolQueue.Dequeue());
    }

    /// <summary>With the default sizes the target, filled by the third recycling from here, comes to rest in the middle.</summary>
    void PlayReelSpinStoppingTween()
    {
        prevTweenValue = Vector2.Zero;
        // Half a cell short of the recycling point, the defaults give 3 + 3 + 1 + 0.5 cells, 1500
        // pixels, which take 1500 / 3000 * 3 = 1.5 s.
        var distance = vSymbolUnit * (tempRowCount + stopCount + rowCount / 2) + (lastRowPos - symbolQueue.Peek().Node.Position);
        Tween.Value(0, 1, distance.Length() / speed * StopSlowness, progress => OnStopTweenUpdate(distance * progress))
            .Eased(Ease.OutQuart).Of(this).Then(OnStopTweenComplete);
    }

    void OnStopTweenUpdate(Vector2 value)
    {
        MoveSymbols(value - prevTweenValue);
        prevTweenValue = value;
    }

    void OnStopTweenComplete()
    {
        winEffect.SetActive(true);
        sounds.MysteryJackpotSpin(false);
        sounds.PlaySound(PallimorSound.SFX_MYSTERY_JACKPOT_WIN);
        switch (spinResult?.mysteryJackpotResultType)
        {
            case >= VantreySymbolType.JACKPOT_MINOR and <= VantreySymbolType.JACKPOT_MEGA:
                StartSequence(PlayWinChip(spinResult.slotSpinResult.jackpotResult?.chip ?? 0));
                break;
            case VantreySymbolType.LINEBET:
                StartSequence(PlayWinChip(spinResult.mysteryJackpotLinbetWinChip));
                break;
            default:
                StartSequence(WaitForAutoClose());
                break;
        }
    }

    /// <summary>Counts for 2 s, or for 2 s for each power of ten past a hundred line bets.</summary>
    Steps PlayWinChip(double amount)
    {
        yield return wfsCloseDelay;
        sounds.MysteryJackpotLineBet(true);
        sounds.MysteryJackpotLineBetCoin(true);
        lineBetWinEffect.SetActive(true);
        OnUpdateRolling(0);

        var lineBets = lineBet > 0 ? amount / lineBet : 0;
        // Log10 of zero is minus infinity, hence the guard; 5000 line bets give 3 - 1 = 2 powers
        // and a count of 4 s.
        var powers = lineBets == 0 ? 0 : (int)Math.Floor(Math.Log10(Math.Abs(lineBets))) - 1;
        RollingInt.StartRolling2(this, RollInterval, 0, amount, powers > 0 ? 2 * powers : 2, OnUpdateRolling, OnCompleteRolling);
    }

    /// <summary>
    /// The coin sound plays on until OnCloseAnimationComplete stops it.
    /// </summary>
    void OnCompleteRolling()
    {
        sounds.MysteryJackpotLineBet(false);
        StartSequence(WaitForAutoClose());
    }
}
