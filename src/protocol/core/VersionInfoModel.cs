namespace com.talvoro.protocal;

/// <summary>The version file of the content host.</summary>
public static class VersionInfoModel
{
    public class VersionInfo
    {
        public string currentVersion = "";
        public string minVersion = "";
        public string recommendVersion = "";
        public MaintenanceInfo? maintenanceInfo;
        public string versionCode = "";
        public List<VersionUrls> versions = [];
        public OpenUrls? url;
        public string login_skip = ""; // when not empty, a failed social login goes on with the signed-in token
    }

    /// <summary>The addresses for one app version.</summary>
    public class VersionUrls
    {
        public string ver = "";
        public string assets = ""; // the folder of its bundles under the content base
        public string serverUrl = "";
        public string cdnUrl = "";
        public string logUrl = "";
    }

    /// <summary>Links that the client opens. An empty one leaves the client's own in place.</summary>
    public class OpenUrls
    {
        public string url_stroe = "";
        public string url_fan_page_app = "";
        public string url_fan_page_http = "";
        public string url_policy = "";
        public string url_service = "";
    }
}
