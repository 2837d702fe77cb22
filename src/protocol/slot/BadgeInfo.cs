namespace com.talvoro.protocal.slot;

/// <summary>A mark on a symbol.</summary>
public class BadgeInfo
{
    public int order;
    public string type = "";
    public int value;

    public override string ToString() => $"{order}:{type}:{value} ";
}
