namespace com.talvoro.protocal.lobby;

/// <summary>The chip values on one panel of the wheel.</summary>
public class WheelPanel
{
    public int seq;
    public List<double> valueChip = [];
}
