/*
 * Shows a won jackpot in the shared popup, adding its art, share type and a rolling amount with a
 * looped sound. Show prepares these around the base opening, and OnCloseComplete ends the sound.
 */
using static Talvoro.Titles.Lomarest2.Lomarest2Constant;

namespace Talvoro.Titles.Lomarest2;

/// <summary>The jackpot of five feskins or more, its art chosen by the count, its amount counted up over five seconds.</summary>
public sealed class Lomarest2JackpotPopup : Lomarest2Popup
{
    public const string CountParameter = "count";
    const float CountSeconds = 5;

    public Animator? jackpotAnimator;
    public Scrim? scrim;

    public static int ShareTypeOf(int jackpotCount) => jackpotCount switch
    {
        <= 5 => ShareType.ZOSSEMIK2_JACKPOT_5,
        6 => ShareType.ZOSSEMIK2_JACKPOT_6,
        7 => ShareType.ZOSSEMIK2_JACKPOT_7,
        8 => ShareType.ZOSSEMIK2_JACKPOT_8,
        _ => ShareType.ZOSSEMIK2_JACKPOT_9,
    };

    public void Show(double winChip, int jackpotCount)
    {
        // Below the minimum nothing opens, and IsOpened and IsClosed keep the values of the last
        // showing.
        if (jackpotCount < JACKPOT_SYMBOL_MIN_COUNT)
            return;

        if (scrim is not null)
            scrim.wonTier = Lomarest2JackpotBoardItem.JackpotOf(jackpotCount);
        Show();
        jackpotAnimator?.SetInt(CountParameter, jackpotCount);
        shareType = ShareTypeOf(jackpotCount);
        Lomarest2Sound.Instance?.PlayPayCount();
        Write(0);
        RollingInt.StartRolling2(this, NUMBER_ROLL_DELAY, 0, winChip, CountSeconds, Write, () => Lomarest2Sound.Instance?.StopPayCount());
    }

    public override void OnCloseComplete()
    {
        // The popup can be collected before the five seconds are over, so the loop is stopped here
        // as well as at the end of the count.
        Lomarest2Sound.Instance?.StopPayCount();
        base.OnCloseComplete();
    }

    void Write(double value) => CommonUtil.SetText(text, NumberConverter.GetNumberFormatString(value));
}
