namespace com.talvoro.protocal.slot;

/// <summary>One tile of a pot game's board.</summary>
public class Tile
{
    public int order;
    public double chip;
    public int value;
}
