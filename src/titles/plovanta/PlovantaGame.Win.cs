/*
 * Presents what a landed spin has won, one stage after another, then makes the game ready for the
 * next spin. ShowWinEffect drives it and waits for each stage to finish before the next begins.
 * The win label shows a running total that grows from the line win to the multiplied line win and
 * then to the whole win with any jackpot, while Collect gets only chips that no earlier stage has
 * sent. The mini slot reports back through zelvikGameRolling, which its callback lowers.
 */
using static com.talvoro.protocal.slot.PlovantaTables;
using static Talvoro.Titles.Plovanta.PlovantaSounds;

namespace Talvoro.Titles.Plovanta;

public sealed partial class PlovantaGame
{
    const float BeforeWinTime = 0.5f;
    const float LineWinTime = 1.3f;
    /// <summary>
    /// Equal to RollTime, so the panel's count and the label's roll over the same multiplied win
    /// end together.
    /// </summary>
    const float MultiplyTime = 1.5f;
    const float RollTime = 1.5f;
    const float CoinCollectTime = 1;
    /// <summary>
    /// A scale for the label, not a time in seconds.
    /// </summary>
    const float ScaleFrom = 0.6f;
    const float ZelvikLightTime = 1;
    const float ZelvikWinTime = 2;
    const float ScatterLightTime = 0.5f;
    const float AfterScatterTime = 1.5f;
    const float BeforeResultTime = 1;
    const float EndTime = 0.5f;

    /// <summary>From the mini slot's start until its reels have all landed.</summary>
    bool zelvikGameRolling;

    /// <summary>
    /// Zero when the reply has no jackpot result, so it can be added to a win without a test.
    /// </summary>
    double JackpotChip => spinResult.slotSpinResult.jackpotResult?.chip ?? 0;

    /// <summary>Lines, the mini slot, a jackpot or big win, the scatters' feature and the end of free spins, in that order.</summary>
    Steps ShowWinEffect()
    {
        sounds.StopLoopSound(REEL_SPIN);
        // In free spins the music is BGM_FREESPIN, which plays on from spin to spin until
        // EndFreeSpins stops it.
        if (!isFreeSpin)
            sounds.StopLoopSound(BGM_MAIN);
        yield return Wait.Seconds(BeforeWinTime);

        RemoveAllSymbolEffects();
        if (spinResult.paylines.Count > 0)
            yield return Wait.For(ShowLineWins());
        if (spinResult.plovantaCount >= TortoisesToTrigger)
            yield return Wait.For(PlayZelvikGame());
        yield return Wait.For(ShowJackpotOrBigWin());

        // Put away only after the jackpot popup, since InCellar keeps the cellar backdrop for as
        // long as this node is active.
        zelvikReelObj.SetActive(false);
        if (spinResult.scatterCount >= ScattersToTrigger)
            yield return Wait.For(ShowScatterFeature());
        // Read afresh after the scatters' feature, which may just have raised it; a value taken
        // earlier would miss the starting spin.
        if (isFreeSpin)
            yield return Wait.For(CountFreeSpin());

        yield return Wait.Seconds(EndTime);
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
        HideWinchip();
    }

    Steps ShowLineWins()
    {
        ShowWinSymbolEffects(WinningCells(spinResult.paylines));
        sounds.Once(SYMBOL_WIN);
        infoPanel.UpdateWinChip(spinResult.paylineWinChip);
        // In free spins nothing is collected yet, because the roll below sends the whole
        // multiplied win. With a line win of 100 and a multiplied one of 300, the label shows 100,
        // rolls to 300 and collects 300, while the panel adds 200.
        ShowWinchip(0, spinResult.paylineWinChip, rolling: false, isScale: false, collectAction: !isFreeSpin);
        yield return Wait.Seconds(BeforeWinTime);

        if (isFreeSpin)
        {
            infoPanel.AddWinChip(spinResult.totalPaylineWinChip - spinResult.paylineWinChip, MultiplyTime);
            ShowWinchip(spinResult.paylineWinChip, spinResult.totalPaylineWinChip, rolling: true, isScale: false, collectAction: true,
                collectChip: spinResult.totalPaylineWinChip);
        }

        yield return Wait.Seconds(LineWinTime);
    }

    /// <summary>The mini slot's jackpot show goes on while the win rolls up.</summary>
    Steps PlayZelvikGame()
    {
        HideWinchip();
        sounds.Once(JACKPOT_ON);
        ShowWinSymbolEffects(zelvikSymbols);
        yield return Wait.Seconds(ZelvikLightTime);
        yield return eff.ShowPlovantaIntro();

        foreach (var reel in Reels)
            reel.RemoveFrame();
        // Must be raised before StartReels, which calls back at once when it cannot show the
        // reply. Raised afterwards, the flag would stay up and the wait below would never end.
        zelvikGameRolling = true;
        sounds.Music(BGM_PLOVANTA);
        zelvikReelObj.SetActive(true);
        zelvikGame.StartReels(spinResult.plovantaReelList, spinResult.plovantaResultList);
        if (isFreeSpin)
            SwapFreeSpinBoard(showBoard: false);
        yield return Wait.Until(() => !zelvikGameRolling);

        // With 300 from lines, a total win of 1,300 and a jackpot of 5,000, the label rolls from
        // 300 to 6,300 and 6,000 is collected, the 300 having gone out with the lines.
        var resultWin = spinResult.totalWinChip + (spinResult.isPlovantaJackpot ? JackpotChip : 0);
        var added = resultWin - spinResult.totalPaylineWinChip;
        infoPanel.AddWinChip(added, RollTime);
        ShowWinchip(spinResult.totalPaylineWinChip, resultWin, rolling: true, isScale: spinResult.isPlovantaJackpot, collectAction: true, collectChip: added);
        // Both branches last about two seconds: 1.65 of waiting and 0.35 of fading, or a plain
        // wait of 2.
        if (spinResult.isPlovantaJackpot)
        {
            // The sets step aside at the end of the win's roll, so that the jackpot's plate opens on time on an empty board.
            yield return Wait.Seconds(ZelvikWinTime - PlovantaZelvikGame.StepAsideTime);
            yield return Wait.For(zelvikGame.StepAside());
        }
        else
            yield return Wait.Seconds(ZelvikWinTime);

        sounds.StopLoopSound(BGM_PLOVANTA);
        if (isFreeSpin)
            SwapFreeSpinBoard(showBoard: true);
    }

    /// <summary>A single free spin never gets a big-win popup; the free spins' total may.</summary>
    Steps ShowJackpotOrBigWin()
    {
        if (spinResult.isPlovantaJackpot)
        {
            HideWinchip();
            yield return Wait.For(ShowJackpotPopup(JackpotTypeFor(spinResult.plovantaJackpotSymbolCount), JackpotChip));
            yield break;
        }

        // The spin that starts free spins can still have its popup, as isFreeSpin is raised only
        // later, in the scatters' feature.
        var bigwinType = isFreeSpin ? BigwinType.NONE : CheckBigwinType(spinResult.slotSpinResult.common.chip);
        if (bigwinType == BigwinType.NONE)
            yield break;

        HideWinchip();
        yield return Wait.For(ShowBigwinPopup(bigwinType, spinResult.slotSpinResult.common.chip));
    }

    /// <summary>
    /// Counts under MinJackpotCount give no jackpot, and those over MaxJackpotCount still give the
    /// mega one.
    /// </summary>
    public static int JackpotTypeFor(int count) => count switch
    {
        >= MaxJackpotCount => JackpotType.JACKPOT_MEGA,
        8 => JackpotType.JACKPOT_SUPER,
        7 => JackpotType.JACKPOT_MAJOR,
        6 => JackpotType.JACKPOT_MINOR,
        MinJackpotCount => JackpotType.JACKPOT_MINI,
        _ => JackpotType.JACKPOT_NONE,
    };

    /// <summary>Shows the win over the reels, rolled or at once, and sends the new chips to the balance as coins.</summary>
    void ShowWinchip(double from, double chip, bool rolling, bool isScale, bool collectAction, double collectChip = 0)
    {
        // A collectChip of zero means the difference shown is what gets collected.
        var amount = collectChip != 0 ? collectChip : chip - from;
        // Ends any earlier scaling of the label, which may have stopped halfway; hence the scale
        // is set back to one below.
        labelWinchip.StopAllSequences();
        labelWinchip.SetActive(true);
        labelWinchip.Node.Scale = Vector2.One;
        if (isScale)
            Tween.Value(ScaleFrom, 1, RollTime, scale => labelWinchip.Node.Scale = new Vector2(scale)).Eased(Ease.OutBack).Of(labelWinchip);

        if (!rolling)
        {
            labelWinchip.SetNumber(chip);
            if (collectAction)
                Collect(amount);
            return;
        }

        labelWinchip.SetNumber(from);
        sounds.Loop(PAY_COUNT);
        // Tied to the game and not to the label, so the counting sound still ends if HideWinchip
        // stops the label's own sequences.
        Tween.Delay(RollTime, () => sounds.StopLoopSound(PAY_COUNT)).Of(this);
        RollingInt.StartRolling(labelWinchip, from, chip, RollTime, value => labelWinchip.SetNumber(value), () =>
        {
            if (collectAction)
                Collect(amount);
        });
    }

    /// <summary>Coins fly to the balance; if the stored chips are shown before they land, those hold the win already.</summary>
    void Collect(double amount)
    {
        // A stage that added nothing sends no coins.
        if (amount > 0)
            topPanel.CreditWin(amount, CoinCollectTime, 0, labelWinchip.Node);
    }

    void HideWinchip()
    {
        labelWinchip.StopAllSequences();
        labelWinchip.Text = "";
        labelWinchip.SetActive(false);
        infoPanel.UpdateWinChip(0);
    }
}
