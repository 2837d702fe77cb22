namespace com.talvoro.protocal.slot;

/// <summary>One symbol of a pay table.</summary>
public class SymbolPayInfo
{
    public int symbolIndex;
    public List<int> pay = [];
    public string type = "";
    public int addtion;
}
