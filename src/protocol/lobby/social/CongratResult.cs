namespace com.talvoro.protocal.lobby.social;

/// <summary>The chips earned by congratulating.</summary>
public class CongratResult : EmptyInfo
{
    public double prize;
}
