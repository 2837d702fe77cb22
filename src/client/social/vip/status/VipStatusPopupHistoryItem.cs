/*
 * Fills one row's labels from a history entry, turning numeric dates and state names into readable
 * text.
 */
namespace Talvoro.Client;

/// <summary>One row of the VIP history.</summary>
public sealed class VipStatusPopupHistoryItem : Component
{
    public required Label dateAppliedLabel;
    public required Label classLabel;
    public required Label pointLabel;
    public required Label durationLabel;
    public required Label changeLabel;

    /// <summary>Reads the digits as yyyyMMdd or yyyyMMddHHmmss.</summary>
    public static string convertNumberToStringDate(double number)
    {
        // The length decides the form: 12345678 gives "1234.56.78", and 12345678901234 gives
        // "1234.56.78 90:12", without the last two digits. Zero is a single digit and gives a
        // dash.
        var digits = $"{number:0}";
        if (digits.Length < 8)
            return "-";

        var date = $"{digits[..4]}.{digits[4..6]}.{digits[6..8]}";
        return digits.Length < 14 ? date : $"{date} {digits[8..10]}:{digits[10..12]}";
    }

    public void SetData(UserVipHistory entry)
    {
        dateAppliedLabel.Text = convertNumberToStringDate(entry.regDate);
        // A level missing from the dictionary leaves the name empty.
        classLabel.Text = VipInfoData.Instance.vipInfoDic.GetValueOrDefault(entry.vipLevel)?.vipName ?? "";
        pointLabel.Text = $"{entry.totalVipPoint:#,##0}";
        durationLabel.Text = $"{convertNumberToStringDate(entry.regDay)} ~ {convertNumberToStringDate(entry.expireDay)}";
        // The state arrives as text and must match an enum member's name exactly; anything else
        // leaves the label empty.
        changeLabel.Text = entry.state switch
        {
            nameof(VipHistoryState.EQUAL) => "-------",
            nameof(VipHistoryState.UPGRADE) => "Upgrade",
            nameof(VipHistoryState.DEGRADE) => "Degrade",
            _ => "",
        };
    }
}
