/*
 * Chooses which cells of a landing result carry a potion, marks them and sends the potions off.
 * ApplyPotionCount has to run before the result reaches SetSymbolDataToSymbolItem, and
 * CreatePotion after it, since the three share potionPosition.
 */
using static com.talvoro.protocal.slot.OxabelTables;

namespace Talvoro.Titles.Oxabel;

/// <summary>A reel whose cells land with potions, and send them off.</summary>
public sealed class RuskavelReel : HReelBase
{
    /// <summary>For each row of the result, 1 if it carries a potion.</summary>
    List<int> potionPosition = [];

    public RuskavelReel() => bBottomSymbolUpper = true;

    /// <summary>
    /// Scatter and wild rows give 0, so wild, A, K reads [0, 1, 1]: room for two potions.
    /// </summary>
    List<int> PotionRoom => [.. spinResultReel!.symbolIndexArray.Take(rowCount).Select(id => id is SYMBOL_SCATTER or SYMBOL_WILD ? 0 : 1)];

    public int GetPotionEnableCount() => PotionRoom.Sum();

    public void ApplyPotionCount(int count) => potionPosition = HSlotUtil.GetRandomList(PotionRoom, count);

    public void CreatePotion(Template template, Node parent, Vector2 target)
    {
        foreach (var (row, _) in potionPosition.Index().Where(cell => cell.Item > 0))
        {
            var item = (RuskavelSymbolItem)ItemAt(row);
            // The marker goes out as its flying copy appears, so the potion seems to leave the
            // cell.
            item.SetPotPotionVisible(false);
            var potion = HObjectPoolManager.InstantiateObj(template, parent).Require<RuskavelPotionObject>();
            potion.PlayPotionMove(parent.ToLocal(item.potPotionSprite.WorldPosition), target);
        }
    }

    public override void SetSymbolDataToSymbolItem(HSymbolItem item, SymbolData data, bool isResultData, int order)
    {
        base.SetSymbolDataToSymbolItem(item, data, isResultData, order);
        // The order counts from 1 and the list from 0, so order 1 reads row 0; an order beyond the
        // list gives 0 and no potion.
        if (isResultData && potionPosition.ElementAtOrDefault(order - 1) > 0)
            ((RuskavelSymbolItem)item).SetPotPotionVisible(true);
    }
}
