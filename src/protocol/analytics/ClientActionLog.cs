/*
 * Holds the data of one action-log entry as plain public fields, and can be wiped for another use.
 * A caller fills in what applies to its action and leaves the rest at the defaults. Reset puts
 * those defaults back, so the initial values and Reset must agree field by field.
 */
namespace com.talvoro.protocal.analytics;

/// <summary>One entry of the action log.</summary>
public class ClientActionLog : Reuse
{
    public string userType = "";
    /// <summary>
    /// As a double it holds whole numbers exactly only up to 2^53.
    /// </summary>
    public double userNumber;
    public string fbId = "";
    public string appVersion = "";
    public string platform = "";
    public string deviceId = "";
    public string os = "";
    public int level;
    public double chip;
    public string location = "";
    public int slotNo;
    public double totalPayAmount;
    public string puType = "";
    public string actionType = "";
    public string actionDetailType = "";
    public string actionDetailSubType = "";
    public int count;
    /// <summary>
    /// The one text field that does not start empty.
    /// </summary>
    public string clickSource = ClickSourceType.NOTYPE;
    public string status = "";
    public double spendChips;
    public double addChips;
    public double amount;
    public string url = "";
    public int type;
    public string productId = "";
    public double requestDelay;
    public string enterSyncKey = "";
    public string assetVersion = "";
    /// <summary>
    /// Text like its neighbours, not a bool, so it starts empty and not as false.
    /// </summary>
    public string isInit = "";
    public string isError = "";
    public string errorCode = "";
    public string errorMessage = "";
    public string messages = "";
    public double extraNumber1;
    public double extraNumber2;
    public double extraNumber3;
    public int joinafter;
    public int totalSpin;

    /// <summary>
    /// Nothing here is automatic: a new field needs its own line below, or its value carries over
    /// from one entry into the next.
    /// </summary>
    public override void Reset()
    {
        userType = "";
        userNumber = 0;
        fbId = "";
        appVersion = "";
        platform = "";
        deviceId = "";
        os = "";
        level = 0;
        chip = 0;
        location = "";
        slotNo = 0;
        totalPayAmount = 0;
        puType = "";
        actionType = "";
        actionDetailType = "";
        actionDetailSubType = "";
        count = 0;
        // Must match the field's initial value, or a reused entry would differ from a new one.
        clickSource = ClickSourceType.NOTYPE;
        status = "";
        spendChips = 0;
        addChips = 0;
        amount = 0;
        url = "";
        type = 0;
        productId = "";
        requestDelay = 0;
        enterSyncKey = "";
        assetVersion = "";
        isInit = "";
        isError = "";
        errorCode = "";
        errorMessage = "";
        messages = "";
        extraNumber1 = 0;
        extraNumber2 = 0;
        extraNumber3 = 0;
        joinafter = 0;
        totalSpin = 0;
    }
}
