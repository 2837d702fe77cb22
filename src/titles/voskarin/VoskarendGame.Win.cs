using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Titles.Voskarin;

public sealed partial class VoskarendGame
{
    const float FirstWait = 0.2f;
    const float RollTime = 2;
    const float WinHideDelay = 3;
    const float StarLightGap = 0.2f;
    const float AfterStarsWait = 0.5f;
    const float AfterRollWait = 1;
    const float LineShowTime = 2;
    const float EndWait = 0.2f;

    /// <summary>The star pass of the line cycle, in place of a line's position.</summary>
    const int StarPass = -1;

    double JackpotChip => slotSpinResult.jackpotResult?.chip ?? 0;

    /// <summary>A jackpot flag without an amount announces nothing.</summary>
    bool HasJackpot => slotSpinResult.common.isJackpot && JackpotChip > 0;

    bool HasLines => spinResult.paylines.Count > 0;

    bool LightsStars => spinResult.starCount >= StarsLit;

    /// <summary>The whole result in its fixed order, ending with the next spin; the lines go on cycling until then.</summary>
    Steps ShowWinEffect()
    {
        yield return Wait.Seconds(FirstWait);
        var isJackpot = HasJackpot;
        var total = slotSpinResult.common.chip + (isJackpot ? JackpotChip : 0);
        var rollTime = HasLines || LightsStars ? StartWinRoll(total, isJackpot) : 0;

        if (LightsStars)
            yield return Wait.For(LightStars());
        if (HasLines)
        {
            RemoveAllSymbolEffects();
            sequentialRoutine = StartSequence(PaylineSequential());
        }

        if (rollTime > 0)
            yield return Wait.Seconds(rollTime + AfterRollWait);
        if (isJackpot)
            yield return Wait.For(ShowStarJackpot());
        if (spinResult.bonusCount >= RocketsToTrigger)
            yield return Wait.For(ShowRockets());
        if (isFreeSpin)
            yield return Wait.For(CountFreeSpin(total));

        yield return Wait.Seconds(EndWait);
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();

        // By now the next free or auto spin may have begun: these only tidy the display.
        HideWinChip();
        infoPanel.UpdateWinChip(0, 1);
    }

    /// <summary>Counts the win up over the reels and on the panel; a jackpot takes longer the more stars won it.</summary>
    float StartWinRoll(double total, bool isJackpot)
    {
        var rollTime = isJackpot ? JackpotRollTime(spinResult.starCount) : RollTime;
        if (isJackpot && spinResult.starCount is >= MinJackpotStars and <= MaxJackpotStars)
        {
            jackpotBoard.PlayJackpot(spinResult.starCount);
            ShowJackpotStage(true);
        }

        if (total > 0)
        {
            ShowWinChip(0, total, rollTime, WinHideDelay);
            infoPanel.UpdateWinChip(total, rollTime);
        }

        return rollTime;
    }

    static float JackpotRollTime(int starCount) => starCount switch
    {
        5 or 6 => 3,
        7 or 8 => 4,
        9 => 5,
        _ => RollTime,
    };

    /// <summary>The jackpot's own backdrop; in free spins the logo stands in for their board meanwhile.</summary>
    void ShowJackpotStage(bool show)
    {
        jackpotBg.SetActive(show);
        if (!isFreeSpin)
            return;

        topLogo.SetActive(show);
        fsBoard.SetActive(!show);
    }

    Steps LightStars()
    {
        RemoveAllSymbolEffects();
        foreach (var star in starSymbols)
        {
            reelArray[star.Reel].ShowWinSymbolEffect(star.Row, true, true);
            yield return Wait.Seconds(StarLightGap);
        }

        yield return Wait.Seconds(AfterStarsWait);
        if (HasLines)
            yield break;

        RemoveAllSymbolEffects();
        yield return Wait.Frame;
        ShowStarPass();
    }

    void ShowStarPass()
    {
        foreach (var star in starSymbols)
            ReelAt(star.Reel).ShowWinSymbolEffectSequential(star.Row);
    }

    /// <summary>Each winning line in turn, and a pass of every star after the last when the stars are lit.</summary>
    Steps PaylineSequential()
    {
        var withStars = LightsStars;
        var position = 0;
        while (true)
        {
            if (position == StarPass)
                ShowStarPass();
            else
                ShowLine(spinResult.paylines[position]);
            yield return Wait.Seconds(LineShowTime);

            position = position == StarPass ? 0 : position + 1;
            if (position == spinResult.paylines.Count)
                position = withStars ? StarPass : 0;
            RemoveAllSymbolEffects();
            drawer.Clear();
        }
    }

    void ShowLine(WinPayline line)
    {
        drawer.DrawLines([line.index]);
        ShowWinSymbolEffects(VoskarinTables.Paylines[line.index].Take(line.count).Select((row, reel) => new ReelCell(reel, row)));
    }

    Steps ShowStarJackpot()
    {
        yield return eff.ShowJackpotPop(spinResult.starCount, JackpotChip);
        jackpotBoard.StopJackpotAnim();
        ShowJackpotStage(false);
        ShowJackpotCongrats();
    }
}
