using Talvoro.Client;
using Talvoro.Server;

namespace Talvoro.Pilot;

// Playing a slot of either framework, with the checks that every play holds.
public sealed partial class Player
{
    /// <summary>Game seconds within which a reply must lead to the next request or to rest.</summary>
    const double LongestPresentation = 300;
    const double BalancePatience = 20;
    const int FramesPerLook = 6;
    const int LooksPerAnswer = 5;

    /// <summary>Seconds without a request after which something on the machine itself may be waiting for a tap.</summary>
    const double SilenceBeforeProbing = 25;

    const string SpinPath = "/slot/spin/";

    /// <summary>The reply that the reels on screen answer to; null after entering, and after one that was spoiled.</summary>
    string? lastSpinReply;
    double lastSlotTraffic;
    string title = "";

    /// <summary>The spins, paid and free, that the server has played.</summary>
    public int Spins { get; private set; }

    public bool IsInSlot => SceneControll.currentScene == SceneControll.Scene.SCENE_SLOT && Scenes.CurrentName == title;

    public CommonInfoPanel Panel => Find<CommonInfoPanel>();

    /// <summary>In a slot, with nothing left to show or to answer, and the spin button free.</summary>
    public bool IsIdle => IsInSlot && !Probe.IsAutoSpinning && Probe.IsAtRest
        && Panel.GetSlotPlayState() == SlotPlayState.READY && PopupManager.Instance.Queue.Count == 0 && TopPopup is null && IsPanelFree;

    public SlotProbe Probe { get; private set; } = new();

    bool IsPanelFree => Input.HitTest(Panel.btnSpin.Node.WorldPosition) is not { } top || top.Node.IsWithin(Panel);

    /// <summary>The last spin reply, as a title's record.</summary>
    public T LastSpin<T>() where T : class, new() => Json.Parse<T>(lastSpinReply ?? throw new JourneyException("There is no spin reply yet."));

    /// <summary>Fails unless the feature's backdrop covers the screen whole, as it does from the first frame of a restored feature.</summary>
    public Player OnFeatureBackdrop()
    {
        var shown = Find<SlotBackdrop>().feature.Alpha;
        return shown == 1 ? this : throw new JourneyException($"The feature's backdrop shows at {shown:0.00} of its strength, not whole.");
    }

    /// <summary>
    /// Goes from the launch or the lobby into a title, raising the player to its level and downloading it if need be. It returns as
    /// soon as the slot has started: a restored feature, or a popup that opens on entry, is left to the journey.
    /// </summary>
    public Player Enter(string resourceId)
    {
        var tile = ReadyTile(resourceId);
        (title, lastSpinReply) = (resourceId, null);
        Tap(tile).WaitForScene(resourceId).WaitUntil(() => Panel.totalBet > 0 || TopPopup is not null, what: "the slot to start").Frames();
        Probe = SlotProbe.ForCurrentSlot();
        return this;
    }

    /// <summary>The lobby's tile of a title, brought into view, unlocked and downloaded, so that the next tap enters it.</summary>
    public LobbySlotNormalItem ReadyTile(string resourceId)
    {
        var tile = TileOf(resourceId);
        if (tile.slotInfoData.isLock)
        {
            Control.SetLevel(tile.slotInfoData.slotInfo.unlockLevel);
            tile = Relaunch().TileOf(resourceId);
        }

        ScrollTo(tile).WaitUntil(() => tile.Download != LobbySlotNormalItem.DownloadState.None);
        if (tile.Download == LobbySlotNormalItem.DownloadState.Downlodable)
            Tap(tile).WaitUntil(() => tile.Download == LobbySlotNormalItem.DownloadState.Ready);
        return tile;
    }

    /// <summary>Enters a title from the launch, at a level so high that no level-up comes between the spins.</summary>
    public Player EnterAsVeteran(string resourceId, int level = 60)
    {
        ToLobby().Control.SetLevel(level);
        return Relaunch().Enter(resourceId);
    }

    /// <summary>Back to the lobby by the top panel, and past the popups there.</summary>
    public Player Leave() => PlayUntilIdle().Tap(TopPannel.inst!.btnToLobby!).ToLobby();

    /// <summary>Plays to rest if need be, forces the coming spins' outcomes by name, and spins. It returns when the request has gone.</summary>
    public Player Spin(params string[] forcing)
    {
        PlayUntilIdle();
        Control.Force(forcing);
        return PressSpin();
    }

    /// <inheritdoc cref="Spin(string[])"/>
    public Player Spin(Outcome forcing)
    {
        PlayUntilIdle();
        Control.Force(forcing);
        return PressSpin();
    }

    /// <summary>Answers prompts until the slot is at rest, and checks its balance and reels; or until it has been left.</summary>
    public Player PlayUntilIdle()
    {
        do
        {
            PlayUntil(() => IsIdle || !IsInSlot);
        }
        while (IsInSlot && !BalanceSettles());

        if (IsInSlot)
            CheckReels();
        return this;
    }

    /// <summary>Plays on, answering prompts, until the condition holds. It is looked at ten times a second.</summary>
    public Player PlayUntil(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        lastSlotTraffic = Clock.Seconds;
        for (var look = 1; !condition(); look++)
        {
            var silence = Clock.Seconds - lastSlotTraffic;
            if (silence > LongestPresentation)
                throw Hang($"The slot asked for nothing in {LongestPresentation} s, and never reached {what}.");

            if (look % LooksPerAnswer == 0 && !AnswerPopup() && IsInSlot && (!IsPanelFree || silence > SilenceBeforeProbing))
                Probe.AnswerPrompt(this);
            Frames(FramesPerLook);
        }

        return this;
    }

    static string Draw(int[][] reels) => string.Join(" | ", reels.Select(reel => string.Join(' ', reel)));

    Player PressSpin()
    {
        var sent = Network.Requests.Count;
        return Tap(Panel.btnSpin).WaitUntil(() => Network.Requests.Count > sent || TopPopup is not null, what: "the spin to start");
    }

    LobbySlotNormalItem TileOf(string resourceId)
    {
        ToLobby();
        return Scenes.FindAll<LobbySlotNormalItem>().Find(tile => tile.slotInfoData.slotInfo.resourceId == resourceId)
            ?? throw new JourneyException($"The lobby has no tile for {resourceId}.");
    }

    void WatchSlotTraffic(ServerRequest request, ServerReply? fromServer, ServerReply? delivered)
    {
        var path = request.Url.AbsolutePath;
        if (path.Contains("/slot/"))
            lastSlotTraffic = Clock.Seconds;
        if (!path.Contains(SpinPath) || fromServer is not { Status: 200 })
            return;

        Spins++;
        lastSpinReply = ReferenceEquals(fromServer, delivered) ? fromServer.Text : null;
    }

    /// <summary>False if the slot stirred again before the count had ended.</summary>
    bool BalanceSettles()
    {
        var deadline = Clock.Seconds + BalancePatience;
        for (; IsIdle; Frames(FramesPerLook))
        {
            var (shown, stored) = (TopPannel.inst!.labelBalance.ShownText, $"{Control.Player.Chips:N0}");
            if (shown == stored)
                return true;
            if (Clock.Seconds > deadline)
                throw new JourneyException($"At rest the balance shows {shown}, and the server has {stored}.", Finding.WrongBalance);
        }

        return false;
    }

    void CheckReels()
    {
        if (lastSpinReply is null || Probe.ExpectedSymbols(lastSpinReply) is not { } expected)
            return;

        var (shown, wanted) = (Draw(Probe.ShownSymbols()), Draw(expected));
        if (shown != wanted)
            throw new JourneyException($"At rest the reels show {shown}, and the reply has {wanted}.", Finding.WrongReels);
    }
}
