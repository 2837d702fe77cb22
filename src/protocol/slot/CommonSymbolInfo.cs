namespace com.talvoro.protocal.slot;

/// <summary>A symbol at a reel and a row.</summary>
public class CommonSymbolInfo
{
    public int symbolIndex;
    public int reel;
    public int row;
    public string symbolName = "";
}
