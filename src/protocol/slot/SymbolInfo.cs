namespace com.talvoro.protocal.slot;

/// <summary>A symbol at a position.</summary>
public class SymbolInfo
{
    public int symbolIndex;
    public int index_x;
    public int index_y;
}
