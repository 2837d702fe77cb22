/*
 * Runs the VIP wheel popup as a chain of pages joined by callbacks that OnWake sets. Each opening
 * asks the server for the player's progress; the reply fills infoList, which the select page shows
 * and from which the roll page gets the chosen wheel's entry. Stepping back from the roll page
 * shows the same list again without a new request. A finished spin leads to the result page, while
 * a failed one closes the popup.
 */
namespace Talvoro.Client;

/// <summary>The VIP wheels in three pages: choose one, spin it, collect. The server draws the prize.</summary>
public sealed class LobbyVipWheelPop : PopupBase
{
    public required VipWheelSelectPage selectPage;
    public required VipWheelRollPage rollPage;
    public required VipWheelResultPage resultPage;

    List<UserVipWheelInfo> infoList = [];

    protected override void OnWake()
    {
        selectPage.SelectWheelCallback = SelectWheel;
        selectPage.BackBtnCallback = Hide;
        rollPage.BackButtonCallback = ShowSelectPage;
        rollPage.SpinCompleteCollback = ShowResult;
        rollPage.SpinErrorCallback = OnSpinError;
        resultPage.CollectCallback = Hide;
    }

    protected override void InitBeforeOpen() => InitShow();

    void InitShow()
    {
        HideAll();
        Loading.ShowLoading();
        NetworkManager.Instance.Request(NetworkApis.userVipWheelInfo, OnProgress, _ => GiveUp());
    }

    void OnProgress(string reply)
    {
        if (!this.IsAlive() || CommonUtil.FromJson<UserVipWheelInfoList>(reply) is not { } progress)
        {
            GiveUp();
            return;
        }

        // Entries are read by position, so the list must be in level order: level 2 uses
        // infoList[1].
        infoList = progress.userVipWheelInfoList;
        ShowSelectPage();
        Loading.HideLoading();
    }

    void GiveUp()
    {
        Loading.HideLoading();
        Hide();
    }

    void HideAll()
    {
        selectPage.SetActive(false);
        rollPage.SetActive(false);
    }

    void ShowSelectPage()
    {
        HideAll();
        selectPage.SetActive(true);
        selectPage.SetData(infoList);
    }

    void SelectWheel(int level)
    {
        // A level with no entry in the reply is ignored, so the index below cannot run past the
        // end.
        if (level > infoList.Count)
            return;

        HideAll();
        rollPage.SetActive(true);
        rollPage.SetData(level, infoList[level - 1]);
    }

    void ShowResult(VipWheelSpinResult result)
    {
        HideAll();
        resultPage.SetActive(true);
        resultPage.SetData(result);
    }

    void OnSpinError()
    {
        PopupManager.Instance.CreateSimplePopup().ShowPopup("SORRY", "Something went wrong!\nPlease try again", SimplePopupType.OK_BTN);
        Hide();
    }
}
