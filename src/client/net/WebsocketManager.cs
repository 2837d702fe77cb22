/*
 * Starts a loop on enabling that wakes every 30 seconds, pings the socket when it is up and calls
 * Connect when it is not. Connect and the socket's own events set two flags, and these decide what
 * the next pass does. Arriving text goes to Dispatch, which parses it and raises the one event
 * that matches its message type.
 */
namespace Talvoro.Client;

/// <summary>Keeps the broadcast socket open and hands its messages on. Its address holds the user id, so make it only after sign-in.</summary>
public sealed class WebsocketManager : SceneSingleton<WebsocketManager>
{
    const float PingSeconds = 30;

    WebSocketClient? ws;

    /// <summary>Jackpots and big wins; the message's type tells which.</summary>
    public event Action<WebsocketDataModel>? ReceiveJackpotCallback;

    public event Action<WebsocketDataModel>? ReceivePaymentCallback;

    public event Action<WebsocketDataModel>? ReceiveVipLevelUpCallback;

    public event Action<WebsocketDataModel>? ReceiveCongratCallback;

    /// <summary>Every other type.</summary>
    public event Action<WebsocketDataModel>? ReceiveCallback;

    public bool isConnected { get; private set; }

    public bool isConnecting { get; private set; }

    public void Connect()
    {
        var settings = ClientSettings.Current;
        if (isConnected || isConnecting || !settings.HasSafeSocketAddress)
            return;

        // Set before the socket opens, so that a pass of the loop during the handshake returns
        // early above and does not make a second socket.
        isConnecting = true;
        var userId = Uri.EscapeDataString(UserInfoBase.Instance.userId);
        // The random number is written as five hex digits, for example 100000 as 186A0. The user
        // id is escaped so that a slash or space in it cannot change the path.
        ws = new WebSocketClient($"{settings.SocketAddress}/login/QZ_{Rand.Range(100000, 1000000):X}/{userId}");
        ws.Opened += () => (isConnected, isConnecting) = (true, false);
        ws.Closed += () => (isConnected, isConnecting) = (false, false);
        ws.Received += Dispatch;
        ws.Connect();
    }

    public void Close()
    {
        if (isConnected)
            ws?.Close();
    }

    protected override void Init() => Node.KeepAcrossScenes();

    protected override void OnEnable() => StartSequence(OnConnectedPing());

    protected override void OnDisable() => Close();

    Steps OnConnectedPing()
    {
        while (true)
        {
            // After a drop, Closed has cleared both flags, so the next pass reconnects.
            if (isConnected)
                ws?.Ping(UserInfoBase.Instance.fbUserId);
            else
                Connect();
            yield return Wait.Seconds(PingSeconds);
        }
    }

    void Dispatch(string text)
    {
        // Text that parses to null is dropped.
        if (CommonUtil.FromJson<WebsocketDataModel>(text) is not { } message)
            return;

        var subscribers = message.messageType switch
        {
            MessageType.TYPE_JACKPOT_BROADCASTING or MessageType.TYPE_BIGWIN_BROADCASTING => ReceiveJackpotCallback,
            MessageType.TYPE_PAYMENT_HOOK => ReceivePaymentCallback,
            MessageType.TYPE_CONGRAT => ReceiveCongratCallback,
            MessageType.TYPE_VIP_LEVELUP_BROADCASTING => ReceiveVipLevelUpCallback,
            _ => ReceiveCallback,
        };
        subscribers?.Invoke(message);
    }
}
