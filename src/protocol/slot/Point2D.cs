namespace com.talvoro.protocal.slot;

/// <summary>A cell.</summary>
public class Point2D
{
    public int x; // reel
    public int y; // row
}
