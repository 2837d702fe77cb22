using com.talvoro.protocal.slot;
using static Talvoro.Titles.Cindrabel.CindrabelConstant;

namespace Talvoro.Titles.Cindrabel;

/// <summary>A progressive jackpot: its token sum, at most the top one's, and the amount counting up from nothing.</summary>
public sealed class CindrabelJackpotPopup : CindrabelPopup
{
    public required Label jackpotWinChip;

    /// <summary>Dims the slot round the check of the sum paid and the win figure.</summary>
    public Scrim? scrim;

    /// <summary>The name that the check of a sum marks its meter by: the sum itself, as the jackpots go by it.</summary>
    public static string MeterName(int count) => NumberConverter.GetNumberFormatString(count);
    public float rollDuration = 2;

    static readonly int[] ShareTypes =
        [ShareType.CINDRABEL_JACKPOT_5, ShareType.CINDRABEL_JACKPOT_6, ShareType.CINDRABEL_JACKPOT_7, ShareType.CINDRABEL_JACKPOT_8, ShareType.CINDRABEL_JACKPOT_9];

    /// <summary>The sum shown: the one that the popup's art picks its jackpot by.</summary>
    public int shownCount { get; private set; }

    public void Show(int jackpotCount, double winChip)
    {
        shownCount = Math.Min(jackpotCount, CindrabelTables.JackpotMaxCount);
        CommonUtil.SetText(text, NumberConverter.GetNumberFormatString(shownCount));
        if (scrim is not null)
            scrim.wonTier = MeterName(shownCount);
        jackpotWinChip.Text = NumberConverter.GetNumberFormatString(0);
        Show();
        RollingInt.StartRolling2(this, UPDATE_WIN_CHIP_DELAY, 0, winChip, rollDuration, value => jackpotWinChip.Text = NumberConverter.GetNumberFormatString(value));
        if (shownCount >= JACKPOT_MIN_COUNT)
            SetShareType(ShareTypes[shownCount - JACKPOT_MIN_COUNT]);

        CommonSound.PlaySound(CommonSound.SFX_JACKPOT_POPUP);
        CommonSound.PlaySound(CommonSound.SFX_RING_BELL);
        CommonSound.PlaySound(CommonSound.SFX_COIN, 1, isLoop: true);
    }

    public override void OnCloseAnimationComplete()
    {
        base.OnCloseAnimationComplete();
        CommonSound.StopSound(CommonSound.SFX_JACKPOT_POPUP);
        CommonSound.StopSound(CommonSound.SFX_RING_BELL);
        CommonSound.StopLoopSound(CommonSound.SFX_COIN);
    }
}
