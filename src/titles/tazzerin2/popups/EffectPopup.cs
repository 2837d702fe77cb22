using static com.talvoro.protocal.slot.Tazzerin2Tables;

namespace Talvoro.Titles.Tazzerin2;

/// <summary>The title's own popups and passing effects. None of them pauses the slot; yield a popup's sequence to wait for it.</summary>
public sealed class EffectPopup : Component
{
    public required CountPopup freespinPop;
    public required CountPopup extraspinPop;
    public required PopupFreespinResult freespinResult;
    public required PopupJackpot jackpotPop;
    public required Node reelFireEffect;
    public required Node fsboardEffect;

    /// <summary>Seconds, for five to nine jackpot symbols.</summary>
    readonly int[] fsJackpotEffTime = [6, 8, 8, 10, 10];

    public Sequence ShowExtraspinPop(int count) => StartSequence(extraspinPop.ShowPopup(count));

    public Sequence ShowFreespinPop(int count) => StartSequence(freespinPop.ShowPopup(count));

    public Sequence ShowFreespinResult(double amount) => StartSequence(freespinResult.Show(amount));

    public Sequence ShowJackpotPop(int count, double amount) => StartSequence(jackpotPop.ShowJackpotEff(count, amount));

    public void ShowFsJackpotEffect(int count) => Flash(fsboardEffect, fsJackpotEffTime[Math.Min(count, MaxJackpotCount) - MinJackpotCount]);

    public void ShowReelFireEffect(float seconds) => Flash(reelFireEffect, seconds);

    void Flash(Node effect, float seconds)
    {
        effect.SetActive(true);
        After(seconds, () => effect.SetActive(false));
    }
}
