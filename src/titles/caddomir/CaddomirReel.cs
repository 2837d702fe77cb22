using static com.talvoro.protocal.slot.CaddomirTables;

namespace Talvoro.Titles.Caddomir;

/// <summary>
/// A reel of four rows with four spare rows at each end, whose stop runs past its rows and settles back with a spring. It
/// answers what the title asks of a landed reel: its scatters, its wilds, and where its flasks' tonics start from.
/// </summary>
public sealed class CaddomirReel : EarlyReel
{
    public CaddomirReel()
    {
        rowCount = RowCount;
        extraRowCount = 4;
        bBottomSymbolUpper = true;
        extraDistanceToStop = 30;
        extraSpinDelay = new(0.1f, 0.1f);
        spinStopTweenTime = new(0.4f, 0.4f);
        spinStopNextTweenTime = new(0.3f, 0.3f);
        spinStopNextTweenEaseType = Ease.OutElastic;
    }

    /// <summary>Plain scatters only: the second kind does not count.</summary>
    public int GetScatterCount() => CountInResult(SCATTER);

    /// <summary>Plain wilds only: the scatter wilds' own symbol does not count.</summary>
    public int GetWildCount() => CountInResult(WILD);

    public bool IsExistPotion() => IsContainInResult(FLASK_GREEN) || IsContainInResult(FLASK_RED);

    /// <summary>The result's symbol in a row, top row first.</summary>
    public int ResultAt(int row) => reversedSpinResultSymbolIndexList.Count == rowCount ? reversedSpinResultSymbolIndexList[GetReversedRowIndex(row)] : 0;

    /// <summary>Where a row's tonic starts from, in world space: the item's potion anchor, moved by its gap.</summary>
    public Vector2 GetPotionPositionFromRow(int row)
    {
        var item = ItemAt(row);
        var gap = item is HSymbolItemExtend extend ? extend.Gap : Vector2.Zero;
        return item.GetPotionTransform().WorldPosition + gap;
    }

    /// <summary>Sends a tonic from every flask of the reel, in row order and in one frame, to <paramref name="target"/> (world space).</summary>
    public List<CaddomirPotionObject> CreatePotion(Template template, Node parent, Vector2 target)
    {
        var potions = new List<CaddomirPotionObject>();
        for (var row = 0; row < rowCount; row++)
        {
            if (!IsFlask(ResultAt(row)))
                continue;

            var potion = template.Instantiate<CaddomirPotionObject>(parent);
            potion.SetPotionColor(ResultAt(row) == FLASK_RED ? CaddomirPotionObject.PotionColor.red : CaddomirPotionObject.PotionColor.green);
            potion.SetPotionMove(parent.ToLocal(GetPotionPositionFromRow(row)), parent.ToLocal(target));
            potion.PlayPotionMove();
            potions.Add(potion);
        }

        return potions;
    }
}
