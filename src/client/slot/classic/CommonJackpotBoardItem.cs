/*
 * Shows one jackpot's title and its climbing amount. SetJackpotInfo stores a bet level's record
 * and rolls the counter on it, while UpdateJackpotNumber rolls again from the stored record.
 * SetJackpotType touches only the title, the label's colour and the tier name, so it needs no
 * record.
 */
namespace Talvoro.Client;

/// <summary>One jackpot on the <see cref="CommonJackpotBoard"/>.</summary>
public class CommonJackpotBoardItem : Component
{
    public required Sprite jackpotTitle;
    public required Sprite frame;
    public required Label jackpotLabel;

    /// <summary>The record shown.</summary>
    public BetLevelInfo? betLevelInfo;

    public static int Width => SlotScreen.IsNarrow ? 236 : 288;

    /// <summary>
    /// Made on first read and then reused, so repeated rolls share one counter; jackpotLabel must
    /// be set by then.
    /// </summary>
    protected JackpotCounter Counter
    {
        get
        {
            if (field is null)
                Node.With(field = new JackpotCounter { label = jackpotLabel });
            return field;
        }
    }

    /// <summary>A named jackpot gets its own title and colour; other kinds keep the template's title.</summary>
    public virtual void SetJackpotType(int jackpotType)
    {
        (jackpotTitle.SpriteName, jackpotLabel.Color) = jackpotType switch
        {
            JackpotType.JACKPOT_MINI => ("jackpot_hide_mini_on", Color.Bytes(152, 232, 156)),
            JackpotType.JACKPOT_MINOR => ("jackpot_hide_minor_on", Color.Bytes(174, 170, 227)),
            JackpotType.JACKPOT_MAJOR => ("jackpot_hide_major_on", Color.Bytes(255, 115, 243)),
            JackpotType.JACKPOT_SUPER => ("jackpot_hide_super_on", Color.Bytes(255, 253, 128)),
            JackpotType.JACKPOT_MEGA => ("jackpot_hide_mega_on", Color.Bytes(255, 134, 134)),
            JackpotType.JACKPOT_GRAND => ("jackpot_hide_grand_on", Color.Bytes(255, 253, 128)),
            _ => (jackpotTitle.SpriteName, Color.White),
        };
        // A label without an InView is skipped.
        if (jackpotLabel.Node.Get<InView>() is { } view)
            view.jackpot = JackpotCommonPopup.TierName(jackpotType);
    }

    /// <summary>
    /// The record is stored first because UpdateJackpotNumber reads it from the field.
    /// </summary>
    public virtual void SetJackpotInfo(BetLevelInfo info)
    {
        betLevelInfo = info;
        UpdateJackpotNumber();
    }

    /// <summary>Starts the amount's climb anew.</summary>
    public void UpdateJackpotNumber()
    {
        // Without a record this does nothing, and no counter is made.
        if (betLevelInfo is not null)
            Counter.Roll(betLevelInfo);
    }

    /// <summary>Sizes the entry to the screen.</summary>
    protected override void OnWake()
    {
        // Width is evaluated here once, so a later change of SlotScreen.IsNarrow does not itself
        // resize the frame.
        frame.Width = Width;
        jackpotLabel.FontSize = SlotScreen.IsNarrow ? 35 : 40;
    }
}
