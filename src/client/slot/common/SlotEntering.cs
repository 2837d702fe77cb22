namespace Talvoro.Client;

/// <summary>
/// The way into a slot of either framework: the entry, then the bet levels, then the unfinished game when the entry says that
/// there is one, or a fresh start. The VIP wheel's banner is asked for once the levels are in.
/// </summary>
public static class SlotEntering
{
    /// <summary>What the slot does at each step of the way.</summary>
    /// <param name="EmptyRestartStartsAfresh">
    /// Whether an empty restart reply starts afresh; otherwise it is refused, as starting afresh would play a waiting feature as
    /// if it were paid spins.
    /// </param>
    public sealed record Route(
        Action<SlotEnter> Entered, Action<BetLevelInfos> LevelsIn, Action StartAfresh, Action<string> Restore, bool EmptyRestartStartsAfresh);

    public static void Enter(Component slot, CommonInfoPanel panel, Node banners, Route steps) =>
        SlotRequests.Enter(slot, entry =>
        {
            steps.Entered(entry);
            SlotRequests.FetchBetLevels(slot, entry.slotNo, levels => OnLevels(slot, panel, banners, entry, levels, steps));
        });

    static void OnLevels(Component slot, CommonInfoPanel panel, Node banners, SlotEnter entry, BetLevelInfos levels, Route steps)
    {
        steps.LevelsIn(levels);
        if (entry.hasRestartInfo)
            SlotRequests.Restart(slot, entry.slotNo, reply => OnRestartReply(reply, steps));
        else
            steps.StartAfresh();

        VipWheelBanner.RequestUserVipWheelInfo(banners, panel);
    }

    static void OnRestartReply(string reply, Route steps)
    {
        if (reply.Length == 0 && steps.EmptyRestartStartsAfresh)
        {
            steps.StartAfresh();
        }
        else if (CommonUtil.FromJson<BaseSpinResult>(reply) is null)
        {
            SlotErrors.ShowConnectionLost();
        }
        else
        {
            Loading.ShowLoading();
            SpinReplies.HandToTitle(() => steps.Restore(reply));

            // A game picked up in its feature opens on the feature's backdrop, rather than fading to it from the paid game's.
            Scenes.FindAll<SlotBackdrop>().ForEach(backdrop => backdrop.Settle());
        }
    }
}
