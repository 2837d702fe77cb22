/*
 * Runs the support popup. Open creates it and SetInfoAndShow picks the page: the question form, or
 * the answer waiting in DataBase.qnaInfo. On the form, the first category picked reveals the
 * message area, and sending leads to the thank-you page.
 */
namespace Talvoro.Client;

/// <summary>The support popup: a question page, a thank-you page, and the page with support's answer.</summary>
public sealed class LobbyCSPop : PopupBase
{
    /// <summary>
    /// In the order of the category buttons, since selectIdx is used as an index into this list.
    /// </summary>
    static readonly string[] Categories =
        [QnAType.BONUS_N_FREECHIP, QnAType.GIFT_N_FRIENDS, QnAType.POSTING, QnAType.PURCHASING, QnAType.TECH, QnAType.ETC_N_GENERAL];

    public required Node p1;
    public required Node p2;
    public required Node p3;
    public required LobbyCSSelectBtns btns;

    /// <summary>The message area, hidden with the send button until a category is picked.</summary>
    public required Node p1Frame;
    public required Node btnSend;
    public required Label labelDate;
    public required TextInput labelMessage;
    public required Label labelDateP3;
    public required Label labelQ;
    public required Label labelA;

    bool isResult;

    public static void Open(bool isResult) => ((LobbyCSPop)PopupManager.Instance.CreatePopup(Popup.CS_POPUP)).SetInfoAndShow(isResult);

    public void SetInfoAndShow(bool showsAnswer)
    {
        isResult = showsAnswer;
        p1.SetActive(!isResult);
        p3.SetActive(isResult);
        p1Frame.SetActive(false);
        btnSend.SetActive(false);
        // The index is ignored here because ClickSendBtn reads the current choice from the buttons
        // when it sends.
        btns.ClickBtnCallback = _ => BtnValueChange();

        var reply = DataBase.Instance.qnaInfo;
        labelDateP3.Text = reply?.dateString;
        labelQ.Text = reply?.questionMessage;
        labelA.Text = reply?.responseMessage;
        ShowPopup();
    }

    public void ClickSendBtn()
    {
        // With no category picked the index is -1, which finds nothing, and the type is sent as an
        // empty string.
        var question = new QnaInfo
        {
            dateString = labelDate.Text,
            questionMessage = labelMessage.Value,
            type = Categories.ElementAtOrDefault(btns.selectIdx) ?? "",
        };
        // The pages change in the callback, so the form stays up until the request comes back.
        NetworkManager.Instance.Request(NetworkApis.insertQna, CommonUtil.ToJson(question), _ =>
        {
            CommonUtil.SetActive(p1, false);
            CommonUtil.SetActive(p2, true);
        });
    }

    public void ClickXBtn() => Hide();

    public override void Hide()
    {
        // Closing the answer marks it as read. The reply is kept in a local before the shared copy
        // is cleared, so it can still be sent, and a second call finds null and sends nothing.
        if (isResult && DataBase.Instance.qnaInfo is { } read)
        {
            DataBase.Instance.qnaInfo = null;
            NetworkManager.Instance.Request(NetworkApis.updateQna, CommonUtil.ToJson(read));
        }

        base.Hide();
    }

    void BtnValueChange()
    {
        // Only the first pick goes further, so changing the category later keeps the date already
        // shown.
        if (p1Frame.Active)
            return;

        p1Frame.SetActive(true);
        btnSend.SetActive(true);
        labelDate.Text = $"{TimeUtil.LocalNow:MMM d yyyy h:mm tt}";
    }
}
