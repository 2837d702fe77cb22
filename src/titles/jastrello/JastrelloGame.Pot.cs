using static Talvoro.Titles.Jastrello.JastrelloSound;

namespace Talvoro.Titles.Jastrello;

public sealed partial class JastrelloGame
{
    const float AddPotGap = 0.4f;
    const float PotWinCountTime = 0.5f;
    const float PotWinHideDelay = 1;
    const float AfterPotWin = 2;

    Steps UpdatePotAndPlayEffect()
    {
        potController.UpdatePotProgress(PotFill, isInitInfo: false);
        sound.PlaySound(BONUS_ADD_POT_1);
        yield return Wait.Seconds(AddPotGap);
        sound.PlaySound(BONUS_ADD_POT_2);
        yield return Wait.Seconds(potUpdateWaitTime.Current);
    }

    /// <summary>
    /// The intro, the pick of the wheel's turns, the wheel and the result, on the bandstand. A count or a wheel result that
    /// the popups cannot show skips that step; the result still shows the server's figures.
    /// </summary>
    Steps StartBonusPotGame()
    {
        var wasInFeature = backdrop.InFeature;
        backdrop.InFeature = true;
        yield return Wait.For(popup.ShowPotBonusGameIntroPopup());

        var turns = spinResult.potGameSpinCount;
        if (JastrelloBonusGameSymbolSelectionPopup.CanShow(turns))
            yield return popup.ShowBonusGameSymbolSelectionPopup(turns);

        potController.Init();
        sound.PlaySound(BONUS_ADD_POT_2);
        if (popup.bonusGameWheelPopup.CanShow(turns, spinResult.potGameWheelResultList))
        {
            yield return popup.ShowBonusGameWheelPopup(
                spinResult.potGameBaseMultiply, turns, spinResult.potGameWheelResultList, spinResult.totalPotChip);
        }

        sound.PlaySound(RESULT_POPUP_SHOW);
        yield return Wait.For(popup.ShowBonusGameResultPopup(spinResult.totalPotChip, spinResult.potGameTotalMultiply, spinResult.potGameWinChip));
        backdrop.InFeature = wasInFeature;
        ShowWinChip(0, spinResult.potGameWinChip, PotWinCountTime, PotWinHideDelay);
        yield return Wait.Seconds(AfterPotWin);
    }
}
