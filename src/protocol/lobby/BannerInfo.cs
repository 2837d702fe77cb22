/*
 * Holds one banner as plain fields; a new instance is inactive, ungrouped and not VIP until its
 * flags are filled.
 */
namespace com.talvoro.protocal.lobby;

/// <summary>One lobby banner and what tapping it does.</summary>
public class BannerInfo : EmptyInfo
{
    public string platform = "";
    public string resource_id = "";
    public string action_type = "";
    public string action_sub_type = "";
    public bool is_vip;
    public bool is_active;
    public bool is_group;
    public int group_no;
    public int order_no;
    public int start_date;
    public int end_date;
    public double remain_timestamp;
    /// <summary>
    /// Versions are texts, so a plain string comparison would put "1.10" before "1.9".
    /// </summary>
    public string minVersion = "";
    public string maxVersion = "";
    public string url = "";
}
