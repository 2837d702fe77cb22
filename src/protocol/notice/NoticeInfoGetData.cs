namespace com.talvoro.protocal.notice;

/// <summary>Asks for the notices of a platform and an app version.</summary>
public class NoticeInfoGetData
{
    public string platform = "";
    public string version = "";

    public NoticeInfoGetData()
    {
    }

    public NoticeInfoGetData(string platform, string version)
    {
        this.platform = platform;
        this.version = version;
    }
}
