/*
 * Builds a log entry for each kind of player action and hands it to NetworkManager as JSON. The
 * public methods name the action and pass a callback that fills in their own fields; Play and
 * Popup add what their kinds have in common. They end in Send, which starts from the player's and
 * the device's current state, sets the detail type and status, and runs the callback last. A
 * callback can therefore replace a default, and it does not run at all before the network is
 * ready.
 */
namespace Talvoro.Client;

/// <summary>Tells the log server what the player does. Nothing is read back or sent again.</summary>
public static class ActionLogManager
{
    const string FirstActivityMark = "isFirstActivity:1";

    static UserInfoBase User => UserInfoBase.Instance;

    public static void NetworkAction(string status, WebRequest request) => Send(ActionType.NETWORK, "", status, log =>
    {
        log.url = request.Url;
        log.messages = $"error:{request.Error}responseCode:{request.Status}isNetworkError:{request.IsNetworkError}isHttpError:{request.IsHttpError}";
    });

    public static void LogInAction(string status) => Send(ActionType.LOG_IN, "", status);

    public static void LogOutAction(string status) => Send(ActionType.LOG_OUT, "", status);

    /// <summary>
    /// The api takes the place of the detail type, which a plain log-in leaves empty.
    /// </summary>
    public static void FacebookLoginAction(string api, string status, string message) =>
        Send(ActionType.LOG_IN, api, status, log => log.messages = "message:" + message);

    /// <summary>
    /// The scene being left goes into the detail type and the new one replaces the default
    /// location: a move from A to B is logged as Prev/A with location B.
    /// </summary>
    public static void ChangeSceneAction(string currentScene, string newScene) =>
        Send(ActionType.SCENE_CHANGE, "Prev/" + currentScene, "", log => log.location = newScene);

    /// <summary>
    /// The mark is added inside the callback, so a log dropped before start-up does not use it up.
    /// The slot number keeps its default, which is 0 unless the player's location is already the
    /// slot.
    /// </summary>
    public static void EnterSlotAction(string result, string message = "") => Send(ActionType.SLOT, SlotActionType.ENTERSLOT, Status.SUCCESS, log =>
        (log.actionDetailSubType, log.messages) = (result, MarkFirst(message, ref User.enterSlotFirst)));

    /// <summary>
    /// Play sends an empty status, so the callback sets SUCCESS itself. It has a first-activity
    /// flag of its own, apart from the one for entering a slot, so a new player can be marked once
    /// for each.
    /// </summary>
    public static void PlaySlotAction(
        int slotNo, string clickSource, string playState, int spinCount, double totalBet, double totalWin, int totalSpin, string enterSync,
        string message = "", (double, double, double) extras = default) => Play(playState, slotNo, spinCount, totalBet, totalWin, enterSync, log =>
    {
        (log.clickSource, log.status, log.totalSpin) = (clickSource, Status.SUCCESS, totalSpin);
        (log.extraNumber1, log.extraNumber2, log.extraNumber3) = extras;
        log.messages = MarkFirst(message, ref User.spinResultFirst);
    });

    /// <summary>
    /// The status stays empty here, unlike that of a spin, and no first-activity mark is added.
    /// </summary>
    public static void PlayDoubleUpAction(int slotNo, int count, double totalBet, double totalWin, string enterSync, string message = "") =>
        Play(ClickSourceType.DOUBLEUP, slotNo, count, totalBet, totalWin, enterSync, log => log.messages = message);

    public static void PlayPotGameAction(int slotNo, int count, double totalBet, double totalWin, string enterSync, string message = "") =>
        Play(SlotActionType.BONUSGAME, slotNo, count, totalBet, totalWin, enterSync, log => log.messages = message);

    /// <summary>
    /// The detail sub-type carries the request's payload and the url its product address; both are
    /// empty strings when there is no request yet.
    /// </summary>
    public static void PaymentAction(string step, ProductInfo? product, string status, string clickSource, PayRequestResult? payRequest = null) =>
        Send(ActionType.PAYMENT, step, status, log =>
        {
            (log.clickSource, log.actionDetailSubType, log.url) = (clickSource, payRequest?.payload ?? "", payRequest?.product_url ?? "");
            // Without a product, these four fields keep the values of a new log.
            if (product is not null)
                (log.productId, log.addChips, log.amount, log.type) = (product.product_id, product.totalChip, product.buy_amount, (int)product.shop_type);
        });

    public static void PopupAction(string popupName, string clickSource, string status, bool atLobbyInit, double addChips = 0, string message = "") =>
        Popup(popupName, clickSource, status, atLobbyInit, log => (log.addChips, log.messages) = (addChips, message));

    /// <summary>
    /// Folds the title, text and response code into one message and passes it to the overload
    /// above, with addChips left at 0.
    /// </summary>
    public static void PopupAction(string popupName, string clickSource, string status, bool atLobbyInit, string title, string text, long responseCode) =>
        PopupAction(popupName, clickSource, status, atLobbyInit, message: $"title:{title}, message:{text}, responseCode:{responseCode}");

    /// <summary>
    /// The shop's type fits the numeric type field, while its sub-type is turned into text for the
    /// detail sub-type.
    /// </summary>
    public static void ShopPopupAction(string popupName, int shopType, int shopSubType, string clickSource, string status, bool atLobbyInit) =>
        Popup(popupName, clickSource, status, atLobbyInit, log =>
            (log.type, log.actionDetailSubType, log.messages) = (shopType, $"{shopSubType}", "popupName:" + popupName));

    public static void SocialAction(string kind, string clickSource, string status, int messageType, string otherUserNumber, double rewardChips) =>
        Send(ActionType.SOCIAL, kind, status, log =>
            (log.clickSource, log.type, log.actionDetailSubType, log.addChips) = (clickSource, messageType, otherUserNumber, rewardChips));

    /// <summary>Adds the first-activity mark to a message, once in a run, for a player who joined today.</summary>
    public static string MarkFirst(string message, ref bool alreadyMarked)
    {
        // The flag is left alone when the player does not qualify, so it is set only by a message
        // that really carries the mark.
        if (alreadyMarked || !User.isNewUser || User.joinAfter != 0)
            return message;

        alreadyMarked = true;
        // An empty message becomes the mark alone, and "auto" becomes "auto, isFirstActivity:1".
        return message == "" ? FirstActivityMark : $"{message}, {FirstActivityMark}";
    }

    /// <summary>
    /// Fills what spins, double-ups and bonus games share, with the bet as chips spent and the win
    /// as chips added. The slot number given replaces the default taken from the player's location.
    /// </summary>
    static void Play(string kind, int slotNo, int count, double totalBet, double totalWin, string enterSync, Action<ClientActionLog> fill) =>
        Send(ActionType.SLOT, SlotActionType.PLAY, "", log =>
        {
            (log.actionDetailSubType, log.slotNo, log.count) = (kind, slotNo, count);
            (log.spendChips, log.addChips, log.enterSyncKey) = (totalBet, totalWin, enterSync);
            // The caller's callback comes after the shared fields, so it has the last word on
            // them.
            fill(log);
        });

    /// <summary>
    /// Whether the popup opened as the lobby started is logged as text, True or False.
    /// </summary>
    static void Popup(string popupName, string clickSource, string status, bool atLobbyInit, Action<ClientActionLog> fill) =>
        Send(ActionType.POPUP, popupName, status, log =>
        {
            (log.clickSource, log.isInit) = (clickSource, $"{atLobbyInit}");
            fill(log);
        });

    static void Send(string actionType, string detailType, string status, Action<ClientActionLog>? fill = null)
    {
        // Before start-up has read the version file there is no log server to tell.
        if (!NetworkManager.IsInit)
            return;

        var log = CreateDefaultLog(actionType);
        (log.actionDetailType, log.status) = (detailType, status);
        // Runs after the defaults, the detail type and the status, and before the entry is turned
        // into JSON, so a value set here is the one sent.
        fill?.Invoke(log);
        NetworkManager.Instance.SendClientLog(CommonUtil.ToJson(log));
    }

    /// <summary>
    /// Reads the player's state at the moment of the call, so an action that changes chips or level
    /// is logged with whatever has been stored by then. A user id that is not a number is logged as
    /// 0.
    /// </summary>
    static ClientActionLog CreateDefaultLog(string actionType) => new()
    {
        actionType = actionType,
        userType = User.isFBLogedIn ? "PLAYER" : "GUEST",
        userNumber = double.TryParse(User.userId, out var number) ? number : 0,
        fbId = User.fbUserId,
        appVersion = Settings.Version,
        platform = Settings.Platform,
        deviceId = Settings.UUID,
        os = Game.Service<IDeviceInfo>().OperatingSystem,
        level = User.level,
        chip = User.ownChip,
        location = User.currentLocation,
        slotNo = User.currentLocation == Location.SLOT ? User.enteredSlotNoRecently : 0,
        totalPayAmount = User.payTotalAmountDouble,
        puType = User.puType,
        joinafter = (int)User.joinAfter,
    };
}
