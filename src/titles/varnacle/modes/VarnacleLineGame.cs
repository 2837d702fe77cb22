namespace Talvoro.Titles.Varnacle;

/// <summary>A mode that is played for paylines on three full reels: any but lock and spin.</summary>
public abstract class VarnacleLineGame : VarnacleReelCtrl
{
    protected VarnacleReel Reel(int index) => (VarnacleReel)reels[index];

    /// <summary>Shows a restored spin or, with no columns, the mode's first symbols.</summary>
    protected void ShowColumns(List<SpinResultReel> columns)
    {
        foreach (var (index, reel) in reels.Index())
            reel.ChangeReelMode(ReelMode, columns.ElementAtOrDefault(index)?.symbolIndexArray);
    }

    /// <summary>Lights the winning cells, after any dropped or sticky wilds have taken their places on the reels.</summary>
    protected void PayLines()
    {
        for (var index = 0; index < reels.Length; index++)
        {
            Reel(index).RemoveStickyWild();
            Reel(index).SymbolPay(VarnacleUtil.Result.GetPaylineRows(index));
        }
    }
}
