namespace com.talvoro.protocal.notice;

/// <summary>The notices in force.</summary>
public class NoticeInfoList
{
    public bool has_notice;
    public List<NoticeInfo>? noticeInfoList;
}
