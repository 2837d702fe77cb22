/*
 * Plays out the vault feature of a paid or free spin from the reply held in spinResult.
 * ShowWinEffect runs ShowWinVaultSymbolEffect first and StartVaultSelectionMode after it; the
 * latter swings the arrow board and branches on vaultResultType into mystery wilds, the jackpot
 * strip or bonus spins. Nothing is drawn by chance here: wilds, prizes and spin counts come from
 * the reply. The bonus-spin branch leaves mode flags set, which BonusSpinResultProcess clears
 * after the last bonus spin.
 */
using com.talvoro.protocal.slot;
using static com.talvoro.protocal.slot.MarrowickTables;
using static Talvoro.Titles.Marrowick.MarrowickSound;

namespace Talvoro.Titles.Marrowick;

public sealed partial class MarrowickGame
{
    /// <summary>
    /// Times are in seconds: symbols and intro together take 2.4 + 1.5 = 3.9 before the board
    /// starts.
    /// </summary>
    const float VaultWinTime = 2.4f;
    const float VaultIntroTime = 1.5f;
    const float BoardStoppedTime = 1.5f;
    const float WildRevealTime = 1;
    const float AfterFeature = 1;

    double JackpotChip => slotSpinResult.jackpotResult?.chip ?? 0;

    Steps ShowWinVaultSymbolEffect()
    {
        ShowWinSymbolEffects(ReelCell.Find(spinResult.reels, SYMBOL_VAULT));
        sound.PlaySound(VAULT_SYMBOL_WIN);
        yield return Wait.Seconds(VaultWinTime);

        bonusGameIntroEffect.SetActive(true);
        yield return Wait.Seconds(VaultIntroTime);
        bonusGameIntroEffect.SetActive(false);
    }

    /// <summary>The board comes to rest on the server's result, which is then played out; bonus spins begin after the spin.</summary>
    Steps StartVaultSelectionMode()
    {
        sound.Loop(BONUSGAME_BGM);
        // The music loops for as long as the arrow swings, one second a move and at least eight
        // moves. From its first position the arrow rests on wild after 8 moves, on jackpot after 9
        // and on bonus spin after 11. A result that is no zone ends this wait at once and matches
        // no case below.
        yield return bonusBoard.StartSequence(bonusBoard.StartSpin(spinResult.vaultResultType));
        sound.StopLoopSound(BONUSGAME_BGM);
        sound.PlaySound(BONUS_GAME_WIN);
        yield return Wait.Seconds(BoardStoppedTime);
        // Clears the vault symbol effects and the dimming, so that wilds are revealed on bright
        // reels.
        RemoveEffectSymbolInReelAndDimOff();

        switch (spinResult.vaultResultType)
        {
            case MarrowickType.VAULT_RESULT_WILD:
                sound.PlaySound(BONUS_GAME_WILD_WIN);
                yield return Wait.For(ShowMysteryWildSymbol());
                yield return Wait.Seconds(AfterFeature);
                break;
            case MarrowickType.VAULT_RESULT_JACKPOT:
                sound.PlaySound(POPUP_START);
                yield return popup.ShowJackpotIntroPopup();
                yield return Wait.Seconds(Pause);
                yield return jackpotGame.StartSequence(jackpotGame.ShowAndStart(spinResult.vaultMysteryJackpotType));
                yield return Wait.For(AwardStrip());
                break;
            case MarrowickType.VAULT_RESULT_BONUSSPIN:
                yield return Wait.For(OpenBonusSpins());
                yield return Wait.Seconds(AfterFeature);
                // Set only after the intro popup and its delay, because SpinsAgain turns true with
                // this flag.
                isBonusSpin = true;
                slotSpinState = SlotSpinState.BONUSSPIN;
                slotPlayStatus = SlotPlayState.BONUSSPIN;
                break;
        }

        yield return Wait.Seconds(Pause);
    }

    Steps OpenBonusSpins()
    {
        ShowMainReels(false);
        infoPanel.SetSlotPlayState(SlotPlayState.BONUSSPIN);
        infoPanel.SetRemainFreeSpinCount(spinResult.bonusSpinCount);
        SetBonusSpinMode(bUseRestartInfo: false);
        // Init sets the spin count and the run's total to 0, so it must come before the real count
        // is set.
        bonusSpinController.Init(0);
        bonusSpinController.UpdateBonusSpinCount(spinResult.bonusSpinCount, bInit: false);
        bonusSpinController.ShowBonusSpinReel();
        sound.PlaySound(POPUP_START);
        yield return popup.ShowBonusSpinIntroPopup();
    }

    /// <summary>Each wild replaces its landed symbol at once, so that its effects, and those of its lines, are the wild's.</summary>
    Steps ShowMysteryWildSymbol()
    {
        // A wild whose reel is outside 0 to reelCount - 1 is skipped, as it would index past
        // reelArray.
        foreach (var wild in spinResult.vaultMysteryWildList.Where(wild => wild.reel >= 0 && wild.reel < reelCount))
        {
            reelArray[wild.reel].ChangeSymbolItem(wild.row, wild.symbolIndex);
            reelArray[wild.reel].PlaySymbolShowEffect(wild.row);
            yield return Wait.Seconds(WildRevealTime);
        }

        // One more second after the last wild: three wilds take 3 + 1 = 4 seconds in all.
        yield return Wait.Seconds(WildRevealTime);
        RemoveEffectSymbolInReel();
        // Wilds that complete no line end here, leaving the win display as it was.
        if (spinResult.vaultMysteryWildPaylines.Count == 0)
            yield break;

        ShowWinChip(0, spinResult.vaultMysteryWildWinChip, CountTime, CountTime, null, bPlayCoinEffect: true);
        infoPanel.UpdateWinChip(spinResult.vaultMysteryWildWinChip, CountTime);
        SetReelDim(true);
        ShowWinSymbolEffects(WinningCells(spinResult.vaultMysteryWildPaylines));
        yield return Wait.Seconds(WinShowTime);
    }

    /// <summary>A prize that no jackpot stands for is paid as the line-bet prize.</summary>
    Steps AwardStrip()
    {
        if (JackpotKindOf(spinResult.vaultMysteryJackpotType) is { } kind)
        {
            yield return Wait.For(ShowJackpotPopup(kind, JackpotChip));
            yield break;
        }

        var prize = spinResult.vaultMysteryJackpotLineBetWinChip;
        ShowWinChip(0, prize, CountTime, CountTime, null, bPlayCoinEffect: true);
        // Zero over no time comes first, so that the prize counts up from 0 and not from an
        // earlier line win.
        infoPanel.UpdateWinChip(0, 0);
        infoPanel.UpdateWinChip(prize, CountTime);
        yield return Wait.Seconds(AfterFeature);
    }

    /// <summary>
    /// Null is the signal for AwardStrip to pay the line-bet prize, so a new jackpot prize needs
    /// its own arm here or it would be paid that way.
    /// </summary>
    public static int? JackpotKindOf(MarrowickType prize) => prize switch
    {
        MarrowickType.VAULT_JACKPOT_MINOR => JackpotType.JACKPOT_MINOR,
        MarrowickType.VAULT_JACKPOT_MAJOR => JackpotType.JACKPOT_MAJOR,
        MarrowickType.VAULT_JACKPOT_SUPER => JackpotType.JACKPOT_SUPER,
        MarrowickType.VAULT_JACKPOT_MEGA => JackpotType.JACKPOT_MEGA,
        _ => null,
    };
}
