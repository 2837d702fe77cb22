/*
 * Maps a big win's tier to its face, share type and button delay, and leaves sounds, roll-up and
 * closing to CelebrationPopup. SetInfo must run before InitBeforeOpen, which reads the tier and
 * amount it stores.
 */
using static Talvoro.Client.SlotBase;

namespace Talvoro.Client;

/// <summary>Celebrates a super, mega or epic win.</summary>
public class BigwinCommonPopup : CelebrationPopup
{
    const float ShortButtonDelay = 1;
    const float LongButtonDelay = 3;

    public required Face superWin;
    public required Face magaWin;
    public required Face epicWin;

    BigwinType bigwinType;

    protected override string Fanfare => CommonSound.SFX_BIG_WIN_POPUP;

    public void SetInfo(BigwinType bigwinType, double winChip)
    {
        this.bigwinType = bigwinType;
        this.winChip = winChip;
        // A tier outside these three keeps the share type already set.
        shareType = bigwinType switch
        {
            BigwinType.EPIC_WIN => ShareType.STUPENDOUS_WIN,
            BigwinType.MEGA_WIN => ShareType.MEGA_WIN,
            BigwinType.SUPER_WIN => ShareType.BIG_WIN,
            _ => shareType,
        };
    }

    protected override void InitBeforeOpen()
    {
        base.InitBeforeOpen();
        var face = bigwinType switch
        {
            BigwinType.EPIC_WIN => epicWin,
            BigwinType.MEGA_WIN => magaWin,
            BigwinType.SUPER_WIN => superWin,
            _ => null,
        };
        // Relies on the enum's order: tiers above SUPER_WIN wait 3 seconds for their buttons,
        // others 1. A null face still gets sounds and buttons, but no rolling amount.
        Celebrate(face, bigwinType > BigwinType.SUPER_WIN ? LongButtonDelay : ShortButtonDelay);
    }
}
