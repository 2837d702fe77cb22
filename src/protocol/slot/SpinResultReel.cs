namespace com.talvoro.protocal.slot;

/// <summary>The symbols that one reel lands on.</summary>
public class SpinResultReel
{
    public int index;
    public List<int> symbolIndexArray = [];
    public int selectedIndex;
}
