namespace Talvoro.Client;

/// <summary>
/// The jackpots of the current bet level above the reels, on a board that slides away: side by side, or in turn on one
/// entry of the title's own design.
/// </summary>
public class CommonJackpotBoard : Component
{
    const string ItemTemplate = "slot/CommonJackpotBoardItem";
    const int FrameMargins = 280;
    const float EntryY = 390;
    const float CustomEntryY = 382;
    const float HiddenBoardY = 120;
    const float ShowButtonY = 389;
    const float ParkedShowButtonY = 509;
    const float BoardSlideTime = 0.5f;
    const float ButtonSlideTime = 0.3f;
    const float RotationTime = 6;
    const float FadeTime = 0.5f;

    /// <summary>The part that slides, and the parent of the entries.</summary>
    public required Node boardWidget;
    public required Sprite frame;

    /// <summary>Wired by the board itself.</summary>
    public required Button hideBtn;

    /// <inheritdoc cref="hideBtn"/>
    public required Button showBtn;

    /// <summary>Removes the two buttons.</summary>
    public bool bAlwaysVisible;
    public bool bInitVisible = true;

    readonly List<CommonJackpotBoardItem> jackpotBoardItemList = [];
    List<int> jackpotTypeList = [];
    List<BetLevelInfo> betLevelInfoForDisplay = [];
    BetLevelInfos? betLevelInfos;
    int currentBetLevelInfoIndex;
    bool isCustom;

    /// <summary>Builds the entries and shows the board; with a custom entry, the jackpots take turns on it.</summary>
    public void SetInfo(List<int> jackpotTypeList, BetLevelInfos betLevelInfos, int currentBetLevel, Template? customJackpotBoardItem)
    {
        var template = customJackpotBoardItem ?? Templates.Find(ItemTemplate)
            ?? throw new InvalidOperationException("CommonJackpotBoard.SetInfo() : jackpotBoardItemPrefab is null");
        this.jackpotTypeList = jackpotTypeList;
        this.betLevelInfos = betLevelInfos;
        isCustom = customJackpotBoardItem is not null;
        SetActive(true);

        if (isCustom)
            AddEntry(template, jackpotTypeList[0], new(0, CustomEntryY));
        else
            AddEntriesInARow(template);

        UpdateJackpotInfo(currentBetLevel);
        ShowBoard();
        if (isCustom)
            StartSequence(Rotate(jackpotBoardItemList[0].Node));
    }

    public void UpdateJackpotInfo(int betLevel)
    {
        if (betLevelInfos is null)
            return;

        betLevelInfoForDisplay = RecordsToShow(betLevelInfos.GetInfosByLevel(betLevel));
        if (isCustom)
        {
            ShowCurrentRecord();
        }
        else if (betLevelInfoForDisplay.Count >= jackpotBoardItemList.Count)
        {
            foreach (var (item, record) in jackpotBoardItemList.Zip(betLevelInfoForDisplay))
                item.SetJackpotInfo(record);
        }
    }

    public void SetInitState()
    {
        if (bInitVisible)
            ShowBoard();
        else
            HideBoard();
    }

    public void ShowBoard()
    {
        EnableButtons(false);
        Tween.MoveY(showBtn, ParkedShowButtonY, ButtonSlideTime);
        Tween.MoveY(boardWidget, 0, BoardSlideTime).Delayed(ButtonSlideTime).Then(() => EnableButtons(true));
    }

    public void HideBoard()
    {
        EnableButtons(false);
        Tween.MoveY(boardWidget, HiddenBoardY, BoardSlideTime);
        Tween.MoveY(showBtn, ShowButtonY, ButtonSlideTime).Delayed(ButtonSlideTime).Then(() => EnableButtons(true));
    }

    protected override void OnWake()
    {
        var isNarrow = SlotScreen.IsNarrow;
        frame.Width = isNarrow ? 1480 : 1800;
        hideBtn.Node.Position = new(isNarrow ? 672 : 832, 380);
        showBtn.Node.Position = new(isNarrow ? 678 : 914, ShowButtonY);
        hideBtn.Clicked += HideBoard;
        showBtn.Clicked += ShowBoard;
        hideBtn.SetActive(!bAlwaysVisible);
        showBtn.SetActive(!bAlwaysVisible);
        SetActive(betLevelInfos is not null);
    }

    void AddEntriesInARow(Template template)
    {
        var (count, width, room) = (jackpotTypeList.Count, CommonJackpotBoardItem.Width, (int)frame.Width - FrameMargins);
        for (var i = 0; i < count; i++)
        {
            var gap = (room - count * width) / count;
            var step = gap / 2 + (gap + width) / 2 + width / 2;
            AddEntry(template, jackpotTypeList[i], new(gap / 2 - room / 2 + width / 2 + i * step, EntryY));
        }
    }

    void AddEntry(Template template, int jackpotType, Vector2 position)
    {
        var item = template.Instantiate<CommonJackpotBoardItem>(boardWidget);
        item.Node.Position = position;
        item.SetJackpotType(jackpotType);
        jackpotBoardItemList.Add(item);
    }

    List<BetLevelInfo> RecordsToShow(List<BetLevelInfo> records)
    {
        if (isCustom)
            return records.FindAll(record => jackpotTypeList.Contains(record.starCount));

        // The server numbers named jackpots by their place in the list, and the others by their count of symbols.
        var starCounts = jackpotTypeList.Select((kind, index) => kind >= JackpotType.JACKPOT_MINI ? index + 1 : kind);
        return [.. starCounts.SelectMany(starCount => records.Where(record => record.starCount == starCount))];
    }

    void ShowCurrentRecord()
    {
        if (currentBetLevelInfoIndex >= betLevelInfoForDisplay.Count)
            currentBetLevelInfoIndex = 0;
        if (betLevelInfoForDisplay.Count > 0)
            jackpotBoardItemList[0].SetJackpotInfo(betLevelInfoForDisplay[currentBetLevelInfoIndex]);
    }

    /// <summary>
    /// While the jackpot of that count of symbols is paid, the entry that the jackpots take in turn shows it at full light and
    /// stays on it; none lets them take turns again. A board of an entry for each jackpot shows them all anyway.
    /// </summary>
    public void Hold(int? starCount)
    {
        held = starCount is { } count && betLevelInfoForDisplay.FindIndex(record => record.starCount == count) is >= 0 and var index ? index : null;
        if (!isCustom || held is not { } shown || jackpotBoardItemList.Count == 0)
            return;
        currentBetLevelInfoIndex = shown;
        ShowCurrentRecord();
        Tween.Fade(jackpotBoardItemList[0].Node, 1, FadeTime);
    }

    int? held;

    Steps Rotate(Node entry)
    {
        while (true)
        {
            Tween.Fade(entry, 1, FadeTime);
            yield return Wait.Seconds(FadeTime + RotationTime);
            yield return Wait.Until(() => held is null);
            Tween.Fade(entry, 0, FadeTime);
            yield return Wait.Seconds(FadeTime);
            if (held is not null)
                continue;
            currentBetLevelInfoIndex++;
            ShowCurrentRecord();
        }
    }

    void EnableButtons(bool enable) => hideBtn.IsEnabled = showBtn.IsEnabled = enable;
}
