/*
 * Shows the title of the jackpot tier that was paid, names that tier to the scrim, and lets the
 * inherited coroutine present the total. Hiding it brings back the normal spin music.
 */
using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Titles.Kuraveth;

public sealed class KuravethPopupJackpotResult : HSlotPopupResult
{
    /// <summary>The mini first.</summary>
    public required Node[] jackpotTitles;

    /// <summary>Dims the slot round the meter of the jackpot paid.</summary>
    public Scrim? scrim;

    public Steps ShowJackpotCoroutine(JackpotTier tier, double totalWin)
    {
        // Titles are matched by position, so index 1 stands for JackpotTier.Mini + 1.
        foreach (var (index, title) in jackpotTitles.Index())
            title.SetActive(JackpotTier.Mini + index == tier);
        if (scrim is not null)
            scrim.wonTier = $"{tier}".ToLowerInvariant();
        return ShowCoroutine(totalWin);
    }

    public override void Hide()
    {
        base.Hide();
        HSoundController.Instance.PlayBGMSound(KuravethSound.BGM_NORMAL_SPIN);
    }
}
