using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Titles.Kuraveth;

/// <summary>A flying badge or jackpot mark. Its animator shrinks it on the way.</summary>
public sealed class KuravethPotion : HPotionObject
{
    public required Sprite frameSprite;

    static readonly string[] BadgeFrame =
        ["ind_FRAME", "blue_FRAME", "red_FRAME", "pup_FRAME", "skyb_FRAME", "red_FRAME", "green_FRAME", "blue_FRAME"];

    static readonly string[] BonusFrame = ["jackpot_logo_02", "jackpot_logo_04", "jackpot_logo_05", "jackpot_logo_03", "jackpot_logo_01"];

    /// <summary>An unknown type takes the last frame.</summary>
    public static string FrameOf(string badgeName) =>
        BadgeFrame.ElementAtOrDefault(Array.IndexOf(Enum.GetNames<BadgeType>(), badgeName)) ?? BadgeFrame[^1];

    /// <summary>Empty for an unknown tier.</summary>
    public static string FrameOf(JackpotTier tier) => BonusFrame.ElementAtOrDefault(tier - JackpotTier.Mini) ?? "";

    public void SetBadgeType(string badgeName) => frameSprite.SpriteName = FrameOf(badgeName);

    public void SetBonusType(JackpotTier tier) => frameSprite.SpriteName = FrameOf(tier);
}
