/*
 * Presents a jackpot in a collect popup. ShowJackpotEff chooses the animation and share type by
 * symbol count, starts the sounds, waits for Show to finish and then stops them.
 */
using static com.talvoro.protocal.slot.Tazzerin2Tables;

namespace Talvoro.Titles.Tazzerin2;

public sealed class PopupJackpot : CollectPopup
{
    /// <summary>It stays a second before OK can close it, and nine in all.</summary>
    public PopupJackpot() => (rollTime, leastShownTime, autoCloseTime) = (1.5f, 1, 9);

    public static string StateFor(int count) => $"jackpot_{count}";

    public Steps ShowJackpotEff(int count, double amount)
    {
        // Counts above nine use the nine-symbol state; no state is built for fewer than five.
        var tazzerinCount = Math.Min(count, MaxJackpotCount);
        showState = StateFor(tazzerinCount);
        // Relies on consecutive share types: seven symbols give the one two places after
        // JACKPOT_TAZZERIN2_5.
        shareType = ShareType.JACKPOT_TAZZERIN2_5 + tazzerinCount - MinJackpotCount;

        CommonSound.PlaySound(CommonSound.SFX_JACKPOT_POPUP, 1, false);
        CommonSound.PlaySound(CommonSound.SFX_RING_BELL, 1, false);
        CommonSound.PlaySound(CommonSound.SFX_COIN, 1, true);
        yield return Wait.For(Show(amount));

        CommonSound.StopSound(CommonSound.SFX_JACKPOT_POPUP);
        CommonSound.StopSound(CommonSound.SFX_RING_BELL);
        CommonSound.StopLoopSound(CommonSound.SFX_COIN);
    }
}
