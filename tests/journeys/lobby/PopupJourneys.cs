/*
 * Checks the order in which popups reach the player and how they leave. One journey queues
 * messages and closes them with the Back key or a button until the lobby is free again, where Back
 * asks whether to quit. The other publishes two notices before the guest signs in, ticks one as
 * not to be shown again and relaunches to see which returns.
 */
using Talvoro.Client;
using Talvoro.Device;
using Talvoro.Server;

namespace Talvoro.Pilot;

static class PopupJourneys
{
    const string QuitQuestion = "ARE YOU SURE?";
    const string NoShow = "NoShow";
    const string Picture = "NoticePicture";

    [Journey("lobby-popup-queue")]
    static void TheBackKeyWorksThroughTheQueueBeforeItOffersToQuit(Player player)
    {
        player.ToLobby().Tap("Level").Wait(1).Shot("tooltip").Press(Key.Back).Wait(1);
        Assert.Null(Scenes.Find<TooltipPopup>());

        // All three are queued at once. The urgent one passes LAST but does not push aside FIRST,
        // which is already showing, so they come as FIRST, URGENT, LAST.
        foreach (var (title, urgent) in new[] { ("FIRST", false), ("LAST", false), ("URGENT", true) })
            PopupManager.Instance.CreateSimplePopup(urgent).ShowPopup(title, "One message at a time.", SimplePopupType.OK_BTN);
        player.Wait(1).Shot("message");
        Assert.Equal((true, false, false), (player.Shows("FIRST"), player.Shows("URGENT"), player.CanTap("MenuButton")));
        Assert.Equal(["icon_warning"], Emblems(player));

        player.Press(Key.Back).WaitUntilShown("URGENT").Tap("OK").WaitUntilShown("LAST").Press(Key.Back).Wait(1);
        Assert.True(player.CanTap("MenuButton"));

        // The first Back opens the question. The second must leave it standing, and not quit.
        player.Press(Key.Back).Wait(1).Shot("quit").Press(Key.Back).Wait(1);
        Assert.True(player.Shows(QuitQuestion));
        Assert.Equal(["icon_question"], Emblems(player));
        player.Tap("NO").WaitUntilGone(QuitQuestion);
        Assert.False(player.Game.QuitRequested);
    }

    /// <summary>The icons that the top popup shows: a question has its own, a message a warning sign.</summary>
    static string[] Emblems(Player player) =>
    [
        .. player.TopPopup!.Node.FindAll<Sprite>()
            .Where(sprite => sprite.SpriteName.StartsWith("icon_", StringComparison.Ordinal))
            .Select(sprite => sprite.SpriteName),
    ];

    [Journey("lobby-notices")]
    static void NoticesComeInTurnAndATickedOneStaysAway(Player player)
    {
        var (linked, broken) = (Publication.PracticeNotice(), Publication.PracticeNotice());
        (linked.action_type, linked.link_url) = (nameof(NoticeActionType.OPEN_URL), "https://news.example.com/");
        (broken.noti_no, broken.resource_url, broken.noshow) = (2, "/notices/missing.png", false);
        // Set while the sign-in screen still waits, so that the first visit to the lobby finds
        // them.
        player.Server.Publication.Notices = [linked, broken];

        // The picture is tapped twice, yet the check below allows one opened link. The tick is set
        // before the notice is closed.
        player.Tap("PLAY AS GUEST").WaitUntilShown(NoShow).Wait(2).Tap(Picture).Tap(Picture).Tap(NoShow).Shot("notice");
        Assert.Single(Player.StandIn<ILinkOpener, StandInLinkOpener>().Opened);

        // The second notice shows an apology in place of its missing picture, and no tick box,
        // since its noshow is false.
        player.Tap("Close").WaitUntilGone(NoShow).WaitUntilShown("Apology").Wait(1).Shot("no-picture").Tap("Close").WaitUntilGone(Picture);

        player.Relaunch().WaitUntilShown(Picture).Wait(1);
        Assert.False(player.Shows(NoShow));
        // One notice in the queue means that the ticked one was left out, not just placed further
        // back.
        Assert.Single(PopupManager.Instance.Queue.OfType<NoticePopup>());
    }
}
