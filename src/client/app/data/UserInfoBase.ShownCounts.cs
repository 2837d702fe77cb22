/*
 * Keeps small integers in Prefs, one key per popup: the Add methods raise them through CountShown
 * and the Get methods read them back. Init creates the missing keys at 0, and UpdateUserInfo has
 * the counts zeroed when a record says it is the day's first login. Two more keys hold yes or no
 * answers as 1 or 0; they are not in ShownCountKeys, so the daily reset leaves them alone.
 */
namespace Talvoro.Client;

// How often each self-opening popup was shown today, and the player's stored answers.
public sealed partial class UserInfoBase
{
    /// <summary>
    /// These strings are the names under which values are stored. Changing one cuts the link to
    /// what the device already holds, so a count starts over and an answer is forgotten.
    /// </summary>
    const string NormalShopPopupKey = "NormalShopPopupShownCount";
    const string SaleShopPopupKey = "SaleShopPopupShownCount";
    const string FirstSingleShopPopupKey = "FirstSingleShopPopupShownCount";
    const string FirstSingleShopPopupLowInChipKey = "FirstSingleShopPopupLowInChipShownCount";
    const string FirstSingleShopPopupBigwinKey = "FirstSingleShopPopupBigwinShownCount";
    const string FlashDealShopPopupKey = "FlashDealShopPopupShownCount";
    const string DealOfTheDayShopPopupKey = "DealOfTheDayShopPopupShownCount";
    const string FbLoginPopupKey = "FbLoginPopupShownCount";
    const string AppNotiOnPopupKey = "AppNotiOnPopupShownCount";
    const string FbLoginForNewUserKey = "FbLoginPopupForNewUserShown";
    const string AgreedForShareKey = "AgreedForShare";

    /// <summary>
    /// Both the creation and the reset go through this list. The key of a new popup must be added
    /// here, or its count would keep growing from day to day.
    /// </summary>
    static readonly string[] ShownCountKeys =
    [
        NormalShopPopupKey,
        SaleShopPopupKey,
        FirstSingleShopPopupKey,
        FirstSingleShopPopupLowInChipKey,
        FirstSingleShopPopupBigwinKey,
        FlashDealShopPopupKey,
        DealOfTheDayShopPopupKey,
        FbLoginPopupKey,
        AppNotiOnPopupKey,
    ];

    /// <summary>
    /// Lives in memory only, so it allows one reset per run, while the counts themselves outlast
    /// the run.
    /// </summary>
    bool bResetPopupShownCountCompleted;

    public void AddNormalShopPopupShownCount() => CountShown(NormalShopPopupKey);

    public void AddSaleShopPopupShownCount() => CountShown(SaleShopPopupKey);

    public void AddFirstSingleShopPopupShownCount() => CountShown(FirstSingleShopPopupKey);

    public void AddFirstSingleShopPopupLowInChipShownCount() => CountShown(FirstSingleShopPopupLowInChipKey);

    public void AddFirstSingleShopPopupBigwinShownCount() => CountShown(FirstSingleShopPopupBigwinKey);

    public void AddFlashDealShopPopupShownCount() => CountShown(FlashDealShopPopupKey);

    public void AddDealOfTheDayShopPopupShownCount() => CountShown(DealOfTheDayShopPopupKey);

    public void AddFbLoginPopupShownCount() => CountShown(FbLoginPopupKey);

    public void AddAppNotiOnPopupShownCount() => CountShown(AppNotiOnPopupKey);

    public int GetNormalShopPopupShownCount() => Prefs.GetInt(NormalShopPopupKey);

    public int GetSaleShopPopupShownCount() => Prefs.GetInt(SaleShopPopupKey);

    public int GetFlashDealShopPopupShownCount() => Prefs.GetInt(FlashDealShopPopupKey);

    public int GetDealOfTheDayShopPopupShownCount() => Prefs.GetInt(DealOfTheDayShopPopupKey);

    public int GetFirstSingleShopPopupShownCount() => Prefs.GetInt(FirstSingleShopPopupKey);

    public int GetFirstSingleShopPopupLowInChipShownCount() => Prefs.GetInt(FirstSingleShopPopupLowInChipKey);

    public int GetFirstSingleShopPopupBigwinShownCount() => Prefs.GetInt(FirstSingleShopPopupBigwinKey);

    public int GetFbLoginPopupShownCount() => Prefs.GetInt(FbLoginPopupKey);

    /// <summary>
    /// Despite its name this checks nothing: it writes the 1 that
    /// IsCheckedFbLoginPopupForNewUserShown looks for.
    /// </summary>
    public void CheckFbLoginPopupForNewUserShown() => Prefs.SetInt(FbLoginForNewUserKey, 1);

    public bool IsCheckedFbLoginPopupForNewUserShown() => Prefs.GetInt(FbLoginForNewUserKey) == 1;

    /// <summary>
    /// Without a stored answer, the web build counts as agreed and other platforms as not agreed.
    /// Once SetIsAgreedForShare has stored 0 or 1, the default no longer matters.
    /// </summary>
    public bool GetIsAgreedForShare() => Prefs.GetInt(AgreedForShareKey, Settings.Platform == "webgl" ? 1 : 0) != 0;

    public void SetIsAgreedForShare(bool agreed) => Prefs.SetInt(AgreedForShareKey, agreed ? 1 : 0);

    static void CountShown(string key) => Prefs.SetInt(key, Prefs.GetInt(key) + 1);

    /// <summary>
    /// Writes only where the key is absent, so counts from an earlier run on the same day survive a
    /// restart.
    /// </summary>
    static void CreateMissingShownCounts()
    {
        foreach (var key in ShownCountKeys.Where(key => !Prefs.HasKey(key)))
            Prefs.SetInt(key, 0);
    }

    /// <summary>
    /// Several records in one run may say it is the day's first login. Without the flag, each of
    /// them would wipe the counts gathered since the one before.
    /// </summary>
    void ResetPopupShownCountsOnce()
    {
        if (bResetPopupShownCountCompleted)
            return;

        foreach (var key in ShownCountKeys)
            Prefs.SetInt(key, 0);
        bResetPopupShownCountCompleted = true;
    }
}
