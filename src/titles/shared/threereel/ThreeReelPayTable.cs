namespace Talvoro.Titles.Shared;

/// <summary>A pay page whose labels each show one count of one pay entry, beside the picture of that combination.</summary>
public abstract class ThreeReelPayTable : PayTableController
{
    public List<PayLabelSet> payLabelSets = [];

    /// <summary>A label whose entry the server did not send, or whose count its list lacks, keeps its text.</summary>
    public override void SetInfo(Dictionary<int, List<int>>? payTableMultiplyDataDic)
    {
        if (payTableMultiplyDataDic is null)
            return;

        foreach (var set in payLabelSets)
        {
            if (payTableMultiplyDataDic.GetValueOrDefault(set.symbolIndex) is { } pays && set.countIndex < pays.Count)
                set.label.Text = Format(pays[set.countIndex]);
        }
    }

    protected abstract string Format(int multiple);

    /// <param name="countIndex">The entry of the pay list: the count less one.</param>
    public sealed record PayLabelSet(int symbolIndex, int countIndex, Label label);
}
