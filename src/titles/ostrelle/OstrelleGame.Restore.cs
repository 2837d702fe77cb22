using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Ostrelle;

public sealed partial class OstrelleGame
{
    /// <summary>
    /// Resumes free spins at the bet that started them, with the gems the board showed, the sticky wilds and the held reels; the
    /// base then spins on. A reply without reels or bet, or without free spins left, starts normal play.
    /// </summary>
    protected override void SetRestartInfo(string res)
    {
        spinResult = CommonUtil.FromJson<OstrellesResult>(res) ?? new();
        if (double.IsNaN(spinResult.lastBettingChip) || spinResult.reels.Count == 0)
        {
            SetNormalSpinMode(false);
            base.SetRestartInfo(res);
            return;
        }

        MarkRestarted();
        IsFreeSpin = spinResult.freeSpinCount > 0;
        if (IsFreeSpin && !TryRestoreBet(spinResult.lastBettingChip))
        {
            Loading.HideLoading();
            return;
        }

        if (IsFreeSpin)
            RestoreFreeSpins();
        else
            SetNormalSpinMode(false);
        base.SetRestartInfo(res);
    }

    void RestoreFreeSpins()
    {
        Effects.SetResultReels(spinResult.reels);
        totalFreespinWinChip = spinResult.freeSpinVesmarChip;
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        SetFreeSpinMode(false);
        SetRestartReel(ReelType.FREESPIN, spinResult.reels);
        if (spinResult.nextFreeSpinVesmarList.Count > 0)
        {
            freeSpinTopBoard.SetFreeSpinVesmarList(spinResult.nextFreeSpinVesmarList);
            freeSpinTopBoard.ShowFreeSpinVesmarList();
        }

        Effects.SetStickyWild(spinResult.stickyWildList, newFlag: false);
        Effects.ShowEffectItem(Effects.StickyWildHoldObjectName, soundPlay: false, OstrelleEffectManager.StickyWildGroup);
        Effects.SetRestartFreeStackWild(spinResult.freeSpinStackWildReelList, spinResult.freeSpinStackWildList);
        Effects.ShowEffectItem(Effects.FreeStackWildHoldObjectName, soundPlay: false, OstrelleEffectManager.FreeStackWildGroup);
    }
}
