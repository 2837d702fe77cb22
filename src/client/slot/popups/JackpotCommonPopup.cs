namespace Talvoro.Client;

/// <summary>Celebrates the normal jackpot or a named one; for any other kind it closes at once.</summary>
public class JackpotCommonPopup : CelebrationPopup
{
    const float ButtonDelay = 3;

    public required Face normalJackpot;
    public required Face miniJackpot;
    public required Face minorJackpot;
    public required Face majorJackpot;
    public required Face superJackpot;
    public required Face megaJackpot;
    public required Face grandJackpot;

    int jackpotType;

    protected override string Fanfare => CommonSound.SFX_JACKPOT_POPUP;

    Face? ChosenFace => jackpotType switch
    {
        JackpotType.JACKPOT_NORMAL => normalJackpot,
        JackpotType.JACKPOT_MINI => miniJackpot,
        JackpotType.JACKPOT_MINOR => minorJackpot,
        JackpotType.JACKPOT_MAJOR => majorJackpot,
        JackpotType.JACKPOT_SUPER => superJackpot,
        JackpotType.JACKPOT_MEGA => megaJackpot,
        JackpotType.JACKPOT_GRAND => grandJackpot,
        _ => null,
    };

    protected override string? WonTier => TierName(jackpotType);

    /// <summary>The name that a jackpot's meter is marked by, such as "minor"; none for a kind paid by its count of symbols.</summary>
    public static string? TierName(int jackpotType) => jackpotType switch
    {
        JackpotType.JACKPOT_NORMAL => Scrim.PlainJackpot,
        JackpotType.JACKPOT_MINI => "mini",
        JackpotType.JACKPOT_MINOR => "minor",
        JackpotType.JACKPOT_MAJOR => "major",
        JackpotType.JACKPOT_SUPER => "super",
        JackpotType.JACKPOT_MEGA => "mega",
        JackpotType.JACKPOT_GRAND => "grand",
        _ => null,
    };

    /// <summary>Every name that <see cref="TierName"/> gives.</summary>
    public static readonly string[] Names = [Scrim.PlainJackpot, "mini", "minor", "major", "super", "mega", "grand"];

    /// <summary>A <paramref name="uniqueShareType"/> of 0 shares as a plain jackpot.</summary>
    public void SetInfo(int jackpotType, double winChip, int uniqueShareType)
    {
        this.jackpotType = jackpotType;
        this.winChip = winChip;
        shareType = uniqueShareType != 0 ? uniqueShareType : ShareType.JACKPOT;
    }

    protected override void InitBeforeOpen()
    {
        base.InitBeforeOpen();
        if (ChosenFace is { } face)
            Celebrate(face, ButtonDelay);
        else
            Close(false);
    }
}
