/*
 * Shows what a player can bet on one slot, and the jackpots that go with it. SetSlotInfoData
 * clears the old content and requests the bet levels; the reply leads to Show, which reveals the
 * panel and has SetJackpotNumber and SetBetButtons fill it, while a failure hides the panel and
 * opens a message. A tap on a bet button reaches the owner through onBetButtonClick with the slot
 * and the level. The static methods pick levels by balance and keep no state.
 */
namespace Talvoro.Client;

/// <summary>A slot's betting panel: its highest bet levels as buttons, beside its creeping jackpots.</summary>
public sealed class LobbyBettingPopup : Component
{
    public const int BETTING_BTN_MAX_COUNT = 5;
    public const int BETTING_BTN_MODE_TYPE_LOCK = 1;
    public const int BETTING_BTN_MODE_TYPE_JACKPOT_ENABLE = 2;
    public const int BETTING_BTN_MODE_TYPE_NOT_JACKPOT_GAME = 3;

    const float ButtonX = 479;
    const float LowestButtonY = -205;
    const float ButtonSpan = 440;

    public required Label title;
    public required Node leftInfo;
    public required Node bottomInfo;
    public required Node jackpotBoardBg;
    public required Node jackpotWidget;
    public required Node jackpotLabelContainer;
    public required Node betBtnContainer;
    public required Template jackpotLabelTemplate;
    public required Template betButtonTemplate;
    public Action? CloseAction;
    public Action<LobbySlotInfoData, int>? onBetButtonClick;

    /// <summary>The level whose total bet is nearest to the amount; of equals, the first.</summary>
    public static BetLevelInfo SearchBetInfo(double amount, List<BetLevelInfo> levels) => levels.MinBy(level => Math.Abs(level.totalBet - amount))!;

    /// <summary>Picks the levels, given highest bet first, that suit the player's balance.</summary>
    public static List<BetLevelInfo> GetBettingList(SlotBettingInfo betting, List<BetLevelInfo> levels)
    {
        var user = UserInfoBase.Instance;
        // Chips shared over the most spins give the smallest bet: 100,000 chips with spin counts
        // from 10 to 100 give 1,000 and 10,000. Neither spin_list nor levels may be empty.
        var (smallestBet, largestBet) = (user.ownChip / betting.spin_list.Max(), user.ownChip / betting.spin_list.Min());
        // When the smallest bet is under the lowest level, or the player hasn't reached the user
        // level that its nearest bet asks for, the choice comes from min_list and not from the
        // balance.
        if (smallestBet < levels[^1].totalBet || user.level < SearchBetInfo(smallestBet, levels).limitUserLevel)
            return levels.FindAll(level => betting.min_list.Contains(level.betLevel));
        // The offsets are 0 or negative and count down from the top level: -2, 0 and -1 give
        // levels[0], levels[1] and levels[2]. With two levels, -2 falls outside and ends the list.
        if (largestBet >= levels[0].totalBet)
            return [.. betting.max_list.OrderDescending().TakeWhile(offset => -offset < levels.Count).Select(offset => levels[-offset])];
        // The fewest spins come first, so the highest bet does too. Two spin counts can land on
        // the same level, which is then kept once.
        return [.. betting.spin_list.Order().Select(spins => SearchBetInfo(user.ownChip / spins, levels)).DistinctBy(level => level.betLevel)];
    }

    /// <summary>Asks for the slot's bet levels, and shows the panel when they come.</summary>
    public void SetSlotInfoData(LobbySlotInfoData entry, string jackpotType)
    {
        // The labels and buttons of the slot shown before go at once, not when the reply comes, so
        // they can't be tapped for the new slot.
        jackpotLabelContainer.DestroyChildren();
        betBtnContainer.DestroyChildren();
        NetworkManager.Instance.Request(NetworkApis.GetLobbySlotBettingInfo(entry.slotInfo.slotNo), OnReply, _ => OnFailure());

        void OnReply(string reply)
        {
            if (CommonUtil.FromJson<MobileLobbyBetInfo>(reply) is not { } info)
                OnFailure();
            else if (this.IsAlive())
                Show(entry, jackpotType, info.bettingInfoList);
        }
    }

    public void OnXBtnClick() => CloseAction?.Invoke();

    public void OnLockBgClick() => CloseAction?.Invoke();

    void OnFailure()
    {
        Loading.HideLoading();
        CommonUtil.SetActive(Node, false);
        PopupManager.Instance.CreateSimplePopup(first: true)
            .ShowPopup(ConnectionLost.Title, "The connection is lost, Please Try again", SimplePopupType.OK_BTN);
    }

    void Show(LobbySlotInfoData entry, string jackpotType, List<BetLevelInfo> levels)
    {
        var layout = entry.bettingPopupData;
        title.Text = entry.slotInfo.slotName.ToUpperInvariant();
        leftInfo.SetActive(layout is not null);
        bottomInfo.SetActive(layout is not null);
        jackpotBoardBg.SetActive(layout is not null && entry.isJackpotSlot);
        jackpotWidget.SetActive(!entry.isLock);
        SetActive(true);
        Loading.HideLoading();
        // A locked slot keeps its title and frame but gets neither jackpot labels nor bet buttons.
        if (entry.isLock)
            return;

        var jackpots = entry.slotInfo.isVipSlot ? SlotData.Instance.vipJackpotInfoDic : SlotData.Instance.normalJackpotInfoDic;
        if (entry.isJackpotSlot && layout is not null && jackpots.TryGetValue(entry.slotInfo.slotNo, out var jackpot))
            SetJackpotNumber(layout, jackpotType, jackpot.betLevelInfo);
        SetBetButtons(entry, levels);
    }

    /// <summary>A position without a level, or a level without a position, gets no label.</summary>
    void SetJackpotNumber(LobbyBettingPopupData layout, string jackpotType, List<BetLevelInfo> levels)
    {
        var byStars = jackpotType == JackpotType.VOSKARIN && layout.minStarCount > 0;
        // An empty list gives 0 here, where Max alone would throw; no level is then found below
        // and no label is made.
        var highest = levels.Select(level => level.starCount).DefaultIfEmpty().Max();
        foreach (var (index, place) in layout.jackpotNumbers.Take(byStars ? int.MaxValue : 1).Index())
        {
            // By stars, a layout that starts at 5 looks for 5 + 2 = 7 stars at its third position.
            // Otherwise the single first position takes the highest star count. Of levels with
            // equal stars, the last in the list is used.
            if (levels.FindLast(level => level.starCount == (byStars ? layout.minStarCount + index : highest)) is { } level)
            {
                var row = jackpotLabelTemplate.Instantiate<JackpotCounter>(jackpotLabelContainer).At(place);
                (row as BettingJackpotRow)?.stars.Text = $"{level.starCount}";
                row.Roll(level);
            }
        }
    }

    void SetBetButtons(LobbySlotInfoData entry, List<BetLevelInfo> levels)
    {
        // Take must come before Reverse: it keeps the top five of the descending order, and the
        // turn then puts the lowest of them first, at the bottom of the column.
        var shown = JackpotDataUtil.SortDescBetLevelInfoList(levels).Take(BETTING_BTN_MAX_COUNT).Reverse().ToList();
        foreach (var (index, level) in shown.Index())
        {
            var locked = UserInfoBase.Instance.level < level.limitUserLevel;
            // Five buttons stand at -205, -95, 15, 125 and 235, and a single one in the middle, at
            // 15. The 1f keeps the division fractional; with whole numbers all but the last would
            // land at -205.
            var button = betButtonTemplate.Instantiate<LobbyBettingButton>(betBtnContainer)
                .At(ButtonX, LowestButtonY + ButtonSpan * (shown.Count > 1 ? index / (shown.Count - 1f) : 0.5f));
            button.SetButtonMode(locked ? BETTING_BTN_MODE_TYPE_LOCK
                : entry.isJackpotSlot && level.isAbleTOJackpot ? BETTING_BTN_MODE_TYPE_JACKPOT_ENABLE
                : BETTING_BTN_MODE_TYPE_NOT_JACKPOT_GAME);
            button.SetText(locked ? $"UNLOCK LEVEL {level.limitUserLevel}" : NumberConverter.GetNumberFormatCustomString(level.totalBet));
            button.SetLockState(locked);
            button.betLevel = level.betLevel;
            button.BetBtnClick = betLevel => onBetButtonClick?.Invoke(entry, betLevel);
        }
    }
}
