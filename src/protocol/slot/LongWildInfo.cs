namespace com.talvoro.protocal.slot;

/// <summary>A wild that covers a whole reel.</summary>
public class LongWildInfo
{
    public int reel;
    public string direction = "";
    public int symbolIndex;
    public int multi;
}
