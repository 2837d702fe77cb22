namespace com.talvoro.protocal;

/// <summary>Reports which app version a device runs.</summary>
public class VersionCheckData
{
    public string uuid = "";
    public string version = "";
}
