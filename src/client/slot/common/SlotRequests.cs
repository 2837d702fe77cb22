namespace Talvoro.Client;

/// <summary>The requests of a slot of either framework. A reply that outlives its slot is dropped.</summary>
public static class SlotRequests
{
    const int MaxResends = 2;
    const string PlayedElsewhere = "0055";

    /// <summary>Sends one request with error mode None, to these callbacks.</summary>
    public delegate void Sender(NetworkManager.OnResponse onResponse, NetworkManager.OnError onError);

    /// <summary>Enters the slot chosen in the lobby.</summary>
    public static void Enter(Component slot, Action<SlotEnter> onEntered)
    {
        Loading.ShowLoading();
        Fetch<SlotEnter>(slot, NetworkApis.GetEnterSlot(SlotManager.Instance.selectedSlotNo), entry =>
        {
            if (entry is not { syncKey.Length: > 0 })
            {
                ActionLogManager.EnterSlotAction(Status.FAIL);
                SlotErrors.ShowConnectionLost();
                return;
            }

            ActionLogManager.EnterSlotAction(Status.SUCCESS);
            UserInfoBase.Instance.isSlotEntered = true;
            UserInfoBase.Instance.enteredSlotNoRecently = entry.slotNo;
            onEntered(entry);
        });
    }

    public static void FetchBetLevels(Component slot, int slotNo, Action<BetLevelInfos> onLevels) =>
        Fetch<GameJackpotInfo>(slot, NetworkApis.GetJackpotInfo(slotNo), reply =>
        {
            if (reply?.slotJackpot?.betLevelInfo is not { Count: > 0 } records)
            {
                SlotErrors.ShowConnectionLost();
                return;
            }

            Loading.HideLoading();
            onLevels(new BetLevelInfos(records));
        });

    /// <summary>Asks for the unfinished game. The reply may be empty.</summary>
    public static void Restart(Component slot, int slotNo, Action<string> onReply) =>
        SendWithRetries(
            slot,
            (onResponse, onError) =>
                NetworkManager.Instance.Request(NetworkApis.GetSpinRestart(slotNo), onResponse, onError, NetworkManager.CommonErrorHandle.None),
            onReply);

    /// <summary>Sends a spin at the panel's bet; <paramref name="resends"/> counts those that the caller has made already.</summary>
    public static void Spin(Component slot, SlotEnter entry, CommonInfoPanel panel, Action<string> onReply, int resends = 0) =>
        SendWithRetries(slot, SpinSender(entry, panel), onReply, checksSyncKey: true, resends);

    /// <summary>Takes over from a spin request that a title sent itself, and that failed.</summary>
    public static void RetrySpin(
        Component slot, SlotEnter entry, CommonInfoPanel panel, Action<string> onReply, NetworkError error, int resends) =>
        OnFailed(slot, SpinSender(entry, panel), onReply, checksSyncKey: true, resends, error);

    public static void FreeSpinMode(Component slot, SlotEnter entry, double lineBet, int spinMode, int scatterCount, Action<string> onReply) =>
        SendWithRetries(
            slot,
            (onResponse, onError) => NetworkManager.Instance.RequestFreeSpinMode(
                new() { slotNo = entry.slotNo, spinMode = spinMode, lineBet = lineBet, enterSync = entry.syncKey, scatterCount = scatterCount },
                onResponse, onError, NetworkManager.CommonErrorHandle.None),
            onReply);

    /// <summary>Sends a request up to three times, behind the loading indicator after the first, then gives the slot up.</summary>
    public static void SendWithRetries(Component slot, Sender send, Action<string> onReply, bool checksSyncKey = false, int resends = 0) =>
        send(
            reply =>
            {
                if (resends > 0)
                    Loading.HideLoading();
                if (slot.IsAlive())
                    onReply(reply);
            },
            error => OnFailed(slot, send, onReply, checksSyncKey, resends, error));

    static void OnFailed(Component slot, Sender send, Action<string> onReply, bool checksSyncKey, int resends, NetworkError error)
    {
        if (!slot.IsAlive())
            return;

        if (checksSyncKey && CommonUtil.FromJson<ErrorInfo>(error.errorMessage)?.errorCode == PlayedElsewhere)
        {
            SlotErrors.ShowPlayedElsewhere();
        }
        else if (resends >= MaxResends)
        {
            SlotErrors.ShowConnectionLost();
        }
        else
        {
            Loading.ShowLoading();
            SendWithRetries(slot, send, onReply, checksSyncKey, resends + 1);
        }
    }

    static Sender SpinSender(SlotEnter entry, CommonInfoPanel panel) =>
        (onResponse, onError) => NetworkManager.Instance.RequestSpinResult(
            entry.slotNo, panel.curBet, entry.syncKey, onResponse, onError, NetworkManager.CommonErrorHandle.None);

    /// <summary>Hands over null for a failure or an unreadable reply: the caller's popup is then the only one.</summary>
    static void Fetch<T>(Component slot, string api, Action<T?> onReply)
        where T : class, new()
    {
        void Deliver(T? reply)
        {
            if (slot.IsAlive())
                onReply(reply);
        }

        NetworkManager.Instance.Request(api, text => Deliver(CommonUtil.FromJson<T>(text)), _ => Deliver(null), NetworkManager.CommonErrorHandle.None);
    }
}
