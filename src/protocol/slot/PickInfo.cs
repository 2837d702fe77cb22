namespace com.talvoro.protocal.slot;

/// <summary>One pick of a bonus.</summary>
public class PickInfo
{
    public int order;
    public string type = "";
    public int value;
    public int pay;
}
