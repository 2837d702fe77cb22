namespace Talvoro.Client;

/// <summary>One item of a compact inbox. It only reports taps: its owner does the collecting.</summary>
public sealed class LobbyInboxListItem : Component
{
    /// <summary>A name this narrow has no letter that the typeface can draw.</summary>
    const float NarrowestName = 14;
    const string HouseGiftPicture = "coin_pile";

    static readonly IReadOnlyList<string> TypesWithTexts =
    [
        InboxType.INVITE_GIFT, InboxType.INVITE_REWARD, InboxType.ADMIN, InboxType.FBFP_COIN, InboxType.COIN_LINK,
        InboxType.PURCHASED_ITEM, InboxType.FIVE_CLICKER, InboxType.FIVE_CLICKER_PRODUCER, InboxType.LEVEL_REWARD,
        InboxType.WELCOMEBACK, InboxType.WELCOME, InboxType.MONTHLY_BONUS, InboxType.FB_FIRST_CONNECT, InboxType.COUPON_REWARD,
        InboxType.APP_UPDATE_REWARD,
    ];

    public required Sprite texProfile;
    public required Label label1;
    public required Label label2;
    public required Button btnCollect;
    public required Button btnCollect2;
    public required Button btnCollectAndSend;
    public required Node labelCollected;
    public required Node labelSentBack;

    /// <summary>Each gets the inbox key and the button that was pressed.</summary>
    public Action<string, Node>? CollectCallback, CollectAndSendCallback;

    InboxInfo info = new();
    bool ableToSendback = true;

    /// <summary>Once sending back has been ruled out, it stays so.</summary>
    public void SetData(InboxInfo item, bool maySendBack)
    {
        info = item;
        ableToSendback &= maySendBack;
        HideAll();
        if (item.inbox_type == InboxType.FRIEND_GIFT)
            ShowGift();
        else
            ShowSystemItem();
    }

    protected override void OnWake()
    {
        btnCollect.OnClick(() => Report(CollectCallback, btnCollect));
        btnCollect2.OnClick(() => Report(CollectCallback, btnCollect2));
        btnCollectAndSend.OnClick(() =>
        {
            ableToSendback = false;
            Report(CollectAndSendCallback, btnCollectAndSend);
        });
    }

    void ShowGift()
    {
        var isWaiting = !info.is_already_receive;
        labelCollected.SetActive(!isWaiting);
        labelSentBack.SetActive(!ableToSendback);
        btnCollect.SetActive(isWaiting && !ableToSendback);
        btnCollect2.SetActive(isWaiting && ableToSendback);
        btnCollectAndSend.SetActive(isWaiting && ableToSendback);

        label1.Text = info.from_user_name;
        if (label1.TextSize.X <= NarrowestName)
            label1.Text = "???";
        label2.SetNumber(info.item_count, "#,##0");
        ProfileLoader.LoadImgById(texProfile, info.from_user_fb_id);
    }

    void ShowSystemItem()
    {
        // The house's gifts wear its pile of coins, so that they stand apart from the friends' wrapped ones.
        texProfile.SpriteName = HouseGiftPicture;
        btnCollect.SetActive(!info.is_already_receive);
        DataBase.InboxStr.GetInboxStr(info, out var title, out var text);
        (label1.Text, label2.Text) = TypesWithTexts.Contains(info.inbox_type) ? (title, text) : (info.inbox_type, $"{info.item_count:#,##0}");
    }

    void Report(Action<string, Node>? callback, Button pressed)
    {
        callback?.Invoke(info.key, pressed);
        HideAll();
    }

    void HideAll()
    {
        foreach (var node in new Node[] { btnCollect, btnCollect2, btnCollectAndSend, labelCollected, labelSentBack })
            node.SetActive(false);
    }
}
