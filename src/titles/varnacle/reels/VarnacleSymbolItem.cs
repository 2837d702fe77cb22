using static com.talvoro.protocal.slot.VarnacleTables;

namespace Talvoro.Titles.Varnacle;

/// <summary>A symbol on a reel or in an effect, with the amount of a value symbol on it.</summary>
public sealed class VarnacleSymbolItem : SymbolItem
{
    public required Label chipLabel;

    public override void SetData(SymbolData d, bool isResultData)
    {
        base.SetData(d, isResultData);
        SetLockSymbolMulti(d.symbolId);
    }

    public void SetLockSymbolMulti(int id)
    {
        chipLabel.SetActive(IsLockMultiSymbol(id));
        if (IsLockMultiSymbol(id))
            chipLabel.Text = NumberConverter.GetDoubleToStr(VarnacleUtil.Shared.GetSymbolPayChip(id));
    }
}
