/*
 * Gives the texts for InboxInfo.item_type; case matters, since C# compares strings character by
 * character.
 */
namespace com.talvoro.protocal.lobby.inbox;

/// <summary>What an inbox item holds.</summary>
public static class ItemType
{
    public const string CHIP = "CHIP";
    public const string GEM = "GEM";
    public const string FREESPIN = "FREESPIN";
    public const string LUCKYCHANCE = "LUCKYCHANCE";
    public const string DAILYWHEEL = "DAILYWHEEL";
}
