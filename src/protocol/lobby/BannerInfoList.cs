namespace com.talvoro.protocal.lobby;

/// <summary>The banners of both rooms.</summary>
public class BannerInfoList : EmptyInfo
{
    public List<BannerInfo> bannerInfoList = [];
}
