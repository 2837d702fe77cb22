using static com.talvoro.protocal.slot.OrrinelTables;
using static Talvoro.Titles.Orrinel.OrrinelSounds;

namespace Talvoro.Titles.Orrinel;

public sealed partial class OrrinelGame
{
    const float StackWait = 0.2f, FrameWait = 0.4f, GatherTime = 0.25f;
    const float NormalStackTime = 3.8f, FreeStackMulWait = 1, FreeStackAfterMul = 2.2f;
    const float IntroWait = 0.5f, IntroTextTime = 2.5f, EndWinWait = 1, EndPauseWait = 0.4f, EndAfterMultiply = 0.5f;
    const float EndCoinTime = 0.5f, EndBigWinWait = 1, EndHideWait = 0.5f;

    /// <summary>What the free spins' counter shows until the first free reply tells the server's count.</summary>
    const int ShownFreeSpins = FreeSpinsAwarded;

    /// <summary>The frames that slide from the full-stack reels to the middle, while they slide.</summary>
    readonly List<Node> moves = [];

    /// <summary>Each full stack gathers to the middle, where the goddess raises the line win in one or two steps.</summary>
    Steps ShowNormalFullStacks(double lineMulChip, Action<OrrinelFullstackControl> made)
    {
        yield return Wait.For(GatherStacks());
        if (Place(fullStackTemplate)?.Get<OrrinelFullstackControl>() is not { } control)
            yield break;

        made(control);
        ReturnMoves();
        StartSequence(control.Play(fullStacks.Count, sounds, lineMulChip, isFreeSpin: false, infoPanel));
        yield return Wait.Seconds(NormalStackTime);
    }

    /// <summary>In free spins the goddess only shows, and the board takes the server's new end multiplier.</summary>
    Steps ShowFreeFullStacks()
    {
        yield return Wait.For(GatherStacks());
        var control = Place(freeFullStackTemplate)?.Get<OrrinelFullstackControl>();
        ReturnMoves();
        if (control is not null)
            StartSequence(control.Play(fullStacks.Count, sounds, 0, isFreeSpin: true, null));
        yield return Wait.Seconds(FreeStackMulWait);

        freespinMul = spinResult.fullMultiplay;
        labelFreespinMul.SetNumber(Math.Max(1, freespinMul), "D");
        sounds.Play(FREESPIN_TEXT2);
        yield return Wait.Seconds(FreeStackAfterMul);
    }

    /// <summary>A frame over each full-stack reel slides to the middle of the reels.</summary>
    Steps GatherStacks()
    {
        yield return Wait.Seconds(StackWait);
        foreach (var reel in fullStacks)
        {
            if (Place(mergeMoveTemplate) is not { } move)
                continue;

            move.Position = new Vector2(reelArray[reel].Node.Parent!.X, 0);
            moves.Add(move);
        }

        sounds.Play(FREESPIN_FRAME);
        yield return Wait.Seconds(FrameWait);
        moves.ForEach(move => Tween.MoveX(move, 0, GatherTime).Of(move));
        yield return Wait.Seconds(GatherTime);
    }

    void ReturnMoves()
    {
        foreach (var move in moves)
        {
            effects.Remove(move);
            ObjectPoolController.DestroyObj(move);
        }

        moves.Clear();
    }

    Steps BeginFreeSpins()
    {
        RemoveAllSymbolEffects();
        (freespinTotal, freespinMul) = (0, 1);
        ShowFreeSpinBoard();
        isFreeSpin = true;
        freespinPop.ShowPop(OrrinelFreespinPop.Popuptype.intro);
        yield return Wait.Seconds(IntroWait);

        ChangeReelMode(freeSpins: true);
        infoPanel.UpdateWinChip(0);
        sounds.Play(FREESPIN_TEXT1);
        yield return Wait.Seconds(IntroTextTime);

        freespinPop.HidePop();
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(ShownFreeSpins);
        sounds.Loop(FREESPIN_BGM);
    }

    /// <summary>The pot, raised by the end multiplier, is the server's total of the last reply and is paid once here.</summary>
    Steps EndFreeSpins()
    {
        ReturnEffects();
        infoPanel.UpdateWinChip(0);
        sounds.StopLoopSound(FREESPIN_BGM);
        isFreeSpin = false;
        freespinPop.ShowPop(OrrinelFreespinPop.Popuptype.end);
        freespinPop.ShowWin(freespinTotal);
        yield return Wait.Seconds(EndWinWait);

        freespinPop.PauseAnim(true);
        ChangeReelMode(freeSpins: false);
        yield return Wait.Seconds(EndPauseWait);

        var freeTotalWinChip = TotalChip;
        if (freespinMul >= 2)
        {
            freespinPop.ShowMultifly(freeTotalWinChip, freespinTotal, freespinMul, infoPanel);
            yield return Wait.Seconds(OrrinelFreespinPop.MultiplyTime(freespinMul));
        }

        yield return Wait.Seconds(EndAfterMultiply);
        TopPannel.CollectCoinAndUpdateBalance(freespinPop.labelPos, freeTotalWinChip, EndCoinTime, inSlot: true);
        yield return Wait.Seconds(EndCoinTime);

        if (CheckBigwinType(freeTotalWinChip) is var bigwin and >= BigwinType.SUPER_WIN)
        {
            yield return Wait.Seconds(EndBigWinWait);
            yield return Wait.For(ShowBigwinPopup(bigwin, freeTotalWinChip));
        }

        freespinPop.PauseAnim(false);
        yield return Wait.Seconds(EndHideWait);
        freespinPop.HidePop();
        goFreespinBoard.SetActive(false);
    }

    void ChangeReelMode(bool freeSpins)
    {
        RemoveAllSymbolEffects();
        foreach (var reel in reelArray)
        {
            if (freeSpins)
                reel.ChangeFreeSpinMode();
            else
                reel.ChangeNormalMode();
        }
    }
}
