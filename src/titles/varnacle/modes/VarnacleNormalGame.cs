/*
 * Presents ordinary spins: symbol effects as each reel stops, then paylines, the boss's gauge and
 * any bonus trigger. A plain spin runs straight through OnSpinStopComplete to its report. A
 * mystery spin hands over to the boss instead, whose wild-drop event starts MysteryWild, and that
 * sequence drops the wilds, presents the lines and reports. The manual button is off from the
 * start of a spin until its presentation is over.
 */
using static Talvoro.Titles.Varnacle.ContainerTimer;
using static Talvoro.Titles.Varnacle.VarnacleSound;

namespace Talvoro.Titles.Varnacle;

/// <summary>Normal play, with the boss and his gauge of mystery wilds. It is never closed, only paused during a bonus.</summary>
public sealed class VarnacleNormalGame : VarnacleLineGame
{
    const float GaugeSeconds = 0.2f, StepAsideSeconds = 0.3f;

    public required VarnacleAnimation bossTobruun;
    public required Sprite sprPotGuage;
    public required Button btnManual;

    protected override int[][] initReelDatas => VarnacleStrips.NormalAtRest;

    protected override int[][] reelDatas => VarnacleStrips.Normal;

    static ContainerResult Result => VarnacleUtil.Result;

    bool HasWin => spinResult.paylineWinChip > 0;

    public override void StartReelSpin()
    {
        base.StartReelSpin();
        main.ResetWinChip();
        btnManual.IsEnabled = false;
    }

    public void Pause(bool paused)
    {
        bossTobruun.PauseAnimation(paused);
        btnManual.IsEnabled = !paused;
    }

    /// <summary>The boss, his gauge and the rules tab leave the stage's side while the grand is shown there, and come back after.</summary>
    public void StepAside(bool aside)
    {
        // Fades still running from the last call would pull the same nodes the other way, so they
        // are stopped first.
        foreach (var fade in asideFades)
            fade.Cancel();
        // The spread runs the lazy Select at once, which starts both fades here and keeps them for
        // the next call to cancel.
        asideFades = [.. new[] { bossTobruun.Node, btnManual.Node }.Select(node => Tween.Fade(node, aside ? 0 : 1, StepAsideSeconds))];
    }

    Tween[] asideFades = [];

    public void SetRestartMode(VarnacleResult result)
    {
        // With no earlier reels on record, the columns already on show are left alone.
        if (result.lastNormalReels.Count > 0)
            ShowColumns(result.lastNormalReels);

        // Must come before UpdatePot, which reads the gauge counts from spinResult.
        spinResult = result;
        UpdatePot();
        bossTobruun.SetRestart();
    }

    public void UpdateSymbolData()
    {
        for (var index = 0; index < reels.Length; index++)
            Reel(index).UpdateSymbolData();
    }

    protected override void OnWake()
    {
        // Carries on a mystery spin after OnSpinStopComplete has stopped at Pot; without it, that
        // spin would never be reported.
        bossTobruun.onWildSymbolDrop += () => StartSequence(MysteryWild());
        btnManual.Clicked += () => main.ShowManualPopup(autoClose: false);
        sprPotGuage.FillAmount = 0;
    }

    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        // The symbol effects and sounds come before the base call, because for the last reel that
        // call starts the presentation of the whole spin.
        Reel(reelIndex).SymbolShow(Result.GetLockSymbolRows(reelIndex));
        PlayIf(Result.HasMissTobruunSymbol(reelIndex), SFX_SYMBOL_MISS_ON);
        PlayIf(Result.HasMrTobruunSymbol(reelIndex), SFX_SYMBOL_MR_ON);
        PlayIf(Result.HasMultiLockSymbol(reelIndex) || Result.HasJackpotSymbol(reelIndex), SFX_SYMBOL_LOCK_ON);
        base.OnReelSpinStopComplete(reelIndex);
    }

    protected override Steps OnSpinStopComplete()
    {
        yield return WFS_DELAY_SPIN_EFFECT;
        RemoveAllSymbolEffects();
        if (spinResult.isMysteryWild)
        {
            // Ends without a report on purpose: MysteryWild makes it once the wilds have dropped,
            // so a report here would be a second one for the same spin.
            bossTobruun.Pot();
            yield break;
        }

        PlayIf(HasWin, SFX_PAY);
        yield return Wait.For(PresentLines(payState: HasWin));
        // When a bonus is starting, the button stays off; Pause(false) turns it on again
        // afterwards.
        if (spinResult.isStartLockSpin)
            yield return Wait.For(PresentTrigger());
        else
            btnManual.IsEnabled = true;

        ReportSpinComplete();
    }

    static void PlayIf(bool condition, string clip)
    {
        if (condition)
            Play(clip);
    }

    Steps PresentLines(bool payState)
    {
        bossTobruun.UpdateWinChip(spinResult.paylineWinChip, VarnacleUtil.Shared.LineBet);
        UpdatePot();
        bossTobruun.SetPayState(payState);
        PayLines();
        // A spin without a win still updates the boss and the gauge above, but skips the count and
        // the payline delay.
        if (!HasWin)
            yield break;

        StartSequence(main.UpdateWinChip(spinResult.paylineWinChip, final: true));
        yield return WFS_PAYLINE_EFFECT;
    }

    Steps PresentTrigger()
    {
        // Pays the trigger symbols on each reel together, then holds them for one shared delay
        // before clearing the effects.
        for (var index = 0; index < reels.Length; index++)
            Reel(index).SymbolPay(Result.GetLockSymbolRows(index));

        PlayIf(Result.HasMrTobruunSymbol(), SFX_SYMBOL_MR_PAY);
        PlayIf(Result.HasMissTobruunSymbol(), SFX_SYMBOL_MISS_PAY);
        PlayIf(Result.HasMultiLockSymbol(), SFX_SYMBOL_LOCK_PAY);
        PlayIf(Result.HasJackpotSymbol(), SFX_SYMBOL_JACKPOT_PAY);
        yield return WFS_PAYLINE_EFFECT;
        RemoveAllSymbolEffects();
    }

    Steps MysteryWild()
    {
        // The drops must finish before the lines are presented, so that the wins show with the
        // wilds in place.
        yield return Wait.For(DropSymbols(spinResult.mysteryWildList));
        yield return Wait.For(PresentLines(payState: !HasWin));
        btnManual.IsEnabled = true;
        ReportSpinComplete();
    }

    Steps DropSymbols(List<CommonSymbolInfo> wilds)
    {
        foreach (var wild in wilds.Where(VarnacleUtil.IsValidReelRow))
        {
            Reel(wild.reel).DropSymbol(wild);
            yield return WFS_DELAY_DROP_SYMBOL;
        }

        PlayIf(wilds.Count > 0, SFX_SYMBOL_WILD_ON_COMPLETE);
        yield return WFS_DELAY_DROP_EFFECT;
    }

    void UpdatePot()
    {
        // Without a maximum there is no level to work out, so the gauge keeps its fill and a
        // division by zero is avoided.
        if (spinResult.mysteryWildMaxCount <= 0)
            return;

        // The cast keeps the fraction: 15 of 20 gives 0.75, where whole-number division would give
        // 0.
        var level = (float)spinResult.mysteryWildCount / spinResult.mysteryWildMaxCount;
        // Starts from the fill on show, so the water never jumps. The boss hears of the new level
        // only when the water has settled.
        Tween.Value(sprPotGuage.FillAmount, level, GaugeSeconds, fill => sprPotGuage.FillAmount = fill)
            .Then(() => bossTobruun.UpdateGuage(sprPotGuage.FillAmount));
    }
}
