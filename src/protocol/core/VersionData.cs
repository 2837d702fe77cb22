namespace com.talvoro.protocal;

/// <summary>The version that the device last reported, and what updating earns.</summary>
public class VersionData
{
    public string version = "";
    public double updateRewardChip;
}
