using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Titles.Kuraveth;

public sealed class KuravethPopupBadge : HSlotPopup
{
    /// <summary>Both by <see cref="BadgeType"/>.</summary>
    public required Node[] badgeObjects;

    public required Label[] badgeLabels;

    public void Show(KuravethGame game)
    {
        foreach (var (index, type) in Enum.GetNames<BadgeType>().Index())
        {
            var count = game.BadgeLists.Find(badge => badge.type == type)?.value ?? 0;
            badgeObjects[index].SetActive(count > 0);
            badgeLabels[index].SetNumber(count, "D");
        }

        Show();
    }
}
