/*
 * Supplies the log texts for what happens in a slot, from ENTERSLOT to TOLOBBY; they are plain
 * strings, so comparisons are case-sensitive.
 */
namespace com.talvoro.protocal.analytics;

/// <summary>The logged actions inside a slot.</summary>
public static class SlotActionType
{
    public const string SPIN = "SPIN";
    public const string PLAY = "PLAY";
    public const string FREESPIN = "FREESPIN";
    public const string JACKPOT = "JACKPOT";
    public const string BIGWIN = "BIGWIN";
    public const string BONUSGAME = "BONUSGAME";
    public const string ENTERSLOT = "ENTERSLOT";
    public const string TOLOBBY = "TOLOBBY";
}
