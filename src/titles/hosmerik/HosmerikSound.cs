/*
 * Adds the three-fives popup's sounds to the shared ones: an opening sound, and a count that loops
 * until PopupPay(false).
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Hosmerik;

public sealed class HosmerikSound : ThreeReelSound
{
    public const string SFX_POPUP_PAY = "13_popup_count";
    public const string SFX_POPUP = "12_popup";

    /// <summary>Null outside the title's scene.</summary>
    public static HosmerikSound? Instance => (SlotBase.Instance as HosmerikGame)?.sound as HosmerikSound;

    public void PopupPay(bool play) => Loop(SFX_POPUP_PAY, play);
}
