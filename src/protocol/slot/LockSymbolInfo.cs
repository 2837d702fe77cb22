namespace com.talvoro.protocal.slot;

/// <summary>A symbol that is held in its cell.</summary>
public class LockSymbolInfo
{
    public int order;
    public int reel;
    public int row;
    public int symbolIndex;
    public string symbolName = "";
    public int value;
    public double chip;
    public int multi;
}
