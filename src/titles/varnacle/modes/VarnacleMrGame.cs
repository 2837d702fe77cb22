/*
 * Plays spins under a multiplier that a separate one-cell reel lands at the opening. For a new
 * game, OnOpenComplete spins that reel, and its stop event leads through MultiReelStopComplete to
 * the ready report; a restored game shows the multiplier at once and reports directly. Each spin
 * ends in OnSpinStopComplete, which lets PresentWin show the win in two steps on the finishing
 * spin only.
 */
using static Talvoro.Titles.Varnacle.ContainerTimer;
using static Talvoro.Titles.Varnacle.VarnacleSound;

namespace Talvoro.Titles.Varnacle;

/// <summary>The Mr game: a reel lands a multiplier, which the win of the game's last spin then gets.</summary>
public sealed class VarnacleMrGame : VarnacleLineGame
{
    public required VarnacleMrReel multiReel;

    protected override int[][] initReelDatas => VarnacleStrips.MrAtRest;

    protected override int[][] reelDatas => VarnacleStrips.Mr;

    public void OnOpenStart()
    {
        var restored = spinResult.lastMRSTobruunSpinReels;
        ShowColumns(restored);
        // Restored columns mean that the multiplier has landed before, so it is put on the reel;
        // with none, null leaves the reel without a result to show.
        multiReel.ChangeReelMode(ReelMode, restored.Count > 0 ? [spinResult.mrTobruunMultiply] : null);
        main.ResetWinChip();
    }

    public override void OnOpenComplete()
    {
        // A restored game has its multiplier already.
        if (!spinResult.isStartMrTobruun)
        {
            ReportReady();
            return;
        }

        main.sound.MultiReelSpin(true);
        multiReel.StartReelSpin();
        // The target is known already, so the stop is asked for at once. Nothing is reported here:
        // the slot waits until MultiReelStopComplete has run.
        multiReel.StartReelSpinStop2(spinResult.mrTobruunMultiply);
    }

    protected override void OnStart()
    {
        base.OnStart();
        multiReel.AddReelMode(ReelMode, VarnacleStrips.MultiplierAtRest, VarnacleStrips.Multipliers);
        multiReel.ChangeReelMode(ReelMode);
        // This handler is the new game's only way to ReportReady, so it must be in place before
        // OnOpenComplete starts the reel.
        multiReel.ReelSpinStopComplete += _ => StartSequence(MultiReelStopComplete());
    }

    public override void RemoveAllSymbolEffects()
    {
        base.RemoveAllSymbolEffects();
        multiReel.RemoveAllSymbolEffect();
    }

    protected override Steps OnSpinStopComplete()
    {
        yield return WFS_DELAY_TOBRUUN_SPIN_EFFECT;
        RemoveAllSymbolEffects();
        if (spinResult.isFinishMrTobruun)
            yield return Wait.For(PresentWin());

        ReportSpinComplete();
    }

    Steps MultiReelStopComplete()
    {
        main.sound.MultiReelSpin(false);
        yield return WFS_DELAY_SPIN_EFFECT;
        Play(SFX_MR_TOBRUUN_MULTI_ON);
        multiReel.PlaySymbolShowEffect(0);
        yield return WFS_DELAY_MR_TOBRUUN_MULTI_REEL;
        ReportReady();
    }

    Steps PresentWin()
    {
        // The total already includes the multiplier, so dividing gives the win of the lines alone:
        // 1200 at 5 shows 240 first and 960 after the multiplier's effect. Max keeps a multiplier
        // of zero from dividing by zero.
        var lineWin = spinResult.minigameWinChip / Math.Max(1, spinResult.mrTobruunMultiply);
        PayLines();
        Play(SFX_PAY);
        StartSequence(main.UpdateWinChip(lineWin, final: false));
        yield return WFS_PAYLINE_EFFECT;

        RemoveAllSymbolEffects();
        Play(SFX_MR_TOBRUUN_MULTI_PAY);
        multiReel.ShowWinSymbolEffect(0);
        yield return WFS_DELAY_MR_TOBRUUN_MULTI_EFFECT;

        Play(SFX_PAY);
        // Adding the difference, not a second product, makes the two steps sum to the total. This
        // count is waited for, so that the reset below cannot cut it short.
        yield return Wait.For(main.UpdateWinChip(spinResult.minigameWinChip - lineWin, final: false));
        yield return WFS_DELAY_TOBRUUN_SPIN_EFFECT;
        main.ResetWinChip();
    }
}
