/*
 * Shows a tournament's prize tiers and drops the players into them one after another. SetInfo must
 * run before the popup opens, because InitBeforeOpen needs the slot number for its request.
 * OnRanking fills the header from the reply and starts one LoadRanking sequence per tier. These
 * sequences run side by side and share renderQueue, which gives the next face its depth.
 */
using System.Globalization;

namespace Talvoro.Client;

/// <summary>The five prize tiers of a running tournament, each filling with its players.</summary>
public sealed class TournamentRankPopup : PopupBase
{
    public required Label slotName;
    public required Label date;
    public required string dateFormat;
    public required TimeCountdownControl remainTime;
    public required Label playerCount;

    /// <summary>Seconds between two rows of a tier.</summary>
    public required float loadRankingDelay;

    /// <summary>The tiers, best first.</summary>
    public required Setting[] settings;

    int slotNo;
    int renderQueue;

    /// <summary>
    /// A null record keeps the earlier number, which is 0 at first and makes InitBeforeOpen close
    /// the popup.
    /// </summary>
    public void SetInfo(TournamentInfo? info) => slotNo = info?.slotNo ?? slotNo;

    protected override void InitBeforeOpen()
    {
        if (slotNo < 1)
        {
            Hide();
            return;
        }

        // One count serves the whole popup, and it starts from the last tier's setting.
        renderQueue = settings[^1].startRenderQueue;
        slotName.Text = SlotData.Instance.slotList.Find(slot => slot.slotNo == slotNo)?.slotName.ToUpperInvariant() ?? "";
        // A failure also goes to OnRanking, with an empty reply, so that both outcomes pass the
        // same checks.
        NetworkManager.Instance.Request(NetworkApis.GetTournamentRanking(slotNo), OnRanking, _ => OnRanking(""));
    }

    void OnRanking(string reply)
    {
        // The popup may have gone while the request was under way.
        if (!this.IsAlive())
            return;
        if (CommonUtil.FromJson<TournamentRankList>(reply) is not { } list)
        {
            Hide();
            return;
        }

        date.Text = TimeUtil.GetTime(list.startTime).ToString(dateFormat, CultureInfo.InvariantCulture);
        remainTime.StartCountdown(list.endTime - TimeUtil.CurrentTimeStamp);
        playerCount.Text = NumberConverter.GetNumberFormatCustomString(list.totalUsers);

        double[] prizes = [list.rank1Prize, list.rank2Prize, list.rank3Prize, list.rank4Prize, list.rank5Prize];
        List<TournamentRankInfo>?[] players = [list.rank1List, list.rank2List, list.rank3List, list.rank4List, list.rank5List];
        // Zip pairs by index and ends with the shortest list, so settings must stand in the order
        // of the reply's tiers. A tier without a list still shows its prize.
        foreach (var (tier, prize, entries) in settings.Zip(prizes, players))
        {
            tier.prize.Text = NumberConverter.GetNumberFormatCustomString(prize);
            StartSequence(LoadRanking(tier, entries ?? []));
        }
    }

    Steps LoadRanking(Setting tier, List<TournamentRankInfo> entries)
    {
        // Shuffles the setting's own array, then hands out each place once. With 2 places and 5
        // players, the first two take the places and the other three land on random points of the
        // range.
        Rand.Shuffle(tier.reservedPos);
        var places = new Queue<Vector2>(tier.reservedPos);
        foreach (var entry in entries)
        {
            var row = tier.template.Instantiate<TournamentRankView>(tier.rangeRoot);
            row.SetInfo(entry);
            row.Node.Position = places.TryDequeue(out var place)
                ? place
                : new Vector2(Rand.Range(tier.range.Left, tier.range.Right), Rand.Range(tier.range.Bottom, tier.range.Top));
            row.Node.Depth = renderQueue;
            renderQueue += tier.increaseRenderQueue;
            // The pause makes the faces appear singly: at 0.08 seconds, 8 faces take 0.64.
            yield return Wait.Seconds(loadRankingDelay);
        }
    }

    /// <summary>A tier's rows take its reserved places in a random order, and after those any point of its range.</summary>
    public sealed record Setting(
        Node rangeRoot, Template template, Rect range, Label prize, Vector2[] reservedPos, int startRenderQueue, int increaseRenderQueue);
}
