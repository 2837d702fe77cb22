using static Talvoro.Titles.Voskarin.VoskarinSounds;

namespace Talvoro.Titles.Voskarin;

public sealed partial class VoskarendGame
{
    const float RocketShowTime = 3;
    const float MusicFadeTime = 0.2f;

    /// <summary>The rockets take over from the lines; then free spins begin, or grow.</summary>
    Steps ShowRockets()
    {
        HideWinChip();
        // The line cycle has to stop before the clearing, or its next pass would draw a line and
        // its symbols over the rockets.
        sequentialRoutine?.Stop();
        drawer.Clear();
        RemoveAllSymbolEffects();
        ShowWinSymbolEffects(scatterSymbols);
        yield return Wait.Seconds(RocketShowTime);

        // Extra spins only raise the count left; the running total and the spins played carry on.
        if (isFreeSpin)
        {
            yield return eff.ShowFreespinPop(isExtra: true);
            fsBoard.UpdateExtra(freespinPlayed, spinResult.freeSpinCount);
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            yield break;
        }

        yield return eff.ShowFreespinPop(isExtra: false);
        topLogo.SetActive(false);
        sounds.PlaySound(BGM_FREE, 0.5f, isLoop: true);
        fsBoard.SetActive(true);
        fsBoard.InitData(spinResult.freeSpinCount);
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        (freespinTotal, freespinPlayed) = (0, 0);
        // ShowWinEffect tests this flag right after the rockets, so the starting spin is counted
        // too: a start that wins 500 and a next spin of 200 make 700.
        isFreeSpin = true;
    }

    /// <summary>Adds the spin to the free spins' total, the one that started them too, and ends them after the last.</summary>
    Steps CountFreeSpin(double total)
    {
        freespinTotal += total;
        fsBoard.UpdateWin(freespinTotal);
        // The reply's count is the spins still to come, so zero marks the last one.
        if (spinResult.freeSpinCount > 0)
            yield break;

        HideWinChip();
        sounds.StopLoopSound(BGM_FREE, MusicFadeTime);
        yield return eff.ShowFSResult(freespinTotal);
        isFreeSpin = false;
        topLogo.SetActive(true);
        fsBoard.SetActive(false);
        infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
    }
}
