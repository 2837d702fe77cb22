/*
 * Opens with the wilds of the opening result laid over the reels, then plays spins whose win is
 * shown only once, when a result is marked as the finish. OnOpenStart restores the columns,
 * OnOpenComplete drops the wilds and reports ready, and OnSpinStopComplete closes each spin with a
 * report.
 */
using static Talvoro.Titles.Varnacle.ContainerTimer;
using static Talvoro.Titles.Varnacle.VarnacleSound;

namespace Talvoro.Titles.Varnacle;

/// <summary>The Miss game: wilds stick to the reels until the game's last spin has paid.</summary>
public sealed class VarnacleMissGame : VarnacleLineGame
{
    protected override int[][] initReelDatas => VarnacleStrips.MissAtRest;

    protected override int[][] reelDatas => VarnacleStrips.Miss;

    public void OnOpenStart()
    {
        ShowColumns(spinResult.lastMRSTobruunSpinReels);
        main.ResetWinChip();
    }

    public override void OnOpenComplete() => StartSequence(DropSymbols(spinResult.msTobruunWildList));

    protected override Steps OnSpinStopComplete()
    {
        yield return WFS_DELAY_TOBRUUN_SPIN_EFFECT;
        // The sticky wilds stay, since VarnacleReel keeps them out of the effects cleared here.
        RemoveAllSymbolEffects();
        if (spinResult.isFinishMsTobruun)
            yield return Wait.For(PresentWin());

        ReportSpinComplete();
    }

    Steps DropSymbols(List<CommonSymbolInfo> wilds)
    {
        // An empty list, or one with invalid rows only, still reaches ReportReady after the final
        // delay.
        foreach (var wild in wilds.Where(VarnacleUtil.IsValidReelRow))
        {
            Reel(wild.reel).ShowStickyWild(wild);
            Play(SFX_SYMBOL_WILD_ON);
            yield return WFS_DELAY_DROP_SYMBOL;
        }

        yield return WFS_DELAY_DROP_EFFECT;
        ReportReady();
    }

    Steps PresentWin()
    {
        PayLines();
        Play(SFX_PAY);
        // Not waited for, so the count runs alongside the payline delay.
        StartSequence(main.UpdateWinChip(spinResult.minigameWinChip, final: false));
        yield return WFS_PAYLINE_EFFECT;
        yield return WFS_DELAY_TOBRUUN_SPIN_EFFECT;
        main.ResetWinChip();
    }
}
