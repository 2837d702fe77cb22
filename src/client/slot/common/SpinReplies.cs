namespace Talvoro.Client;

/// <summary>What both frameworks do with the common part of every spin reply.</summary>
public static class SpinReplies
{
    /// <summary>Logs and counts a reply. False when it must not be shown: the player is then on the way to the lobby.</summary>
    public static bool Accept(SlotSpinResult result, SlotEnter entry, Action logPlay)
    {
        // A reply that did not parse leaves the reused record blank.
        if (result.common.enterSync.Length == 0)
        {
            SlotErrors.ShowConnectionLost();
            return false;
        }

        logPlay();
        Count(result);
        if (result.common.enterSync == entry.syncKey)
            return true;

        SlotErrors.ShowPlayedElsewhere();
        return false;
    }

    /// <summary>Names the panel's play state, unless the title gives a <paramref name="playStatus"/> of its own.</summary>
    /// <param name="win">The win that the log names; the common part's, unless a title reports one of its own.</param>
    public static void LogPlay(
        int slotNo, CommonSpinResult spin, CommonInfoPanel panel, bool isAutoSpin, string message = "", int? playStatus = null, double? win = null)
    {
        var state = panel.GetSlotPlayState();
        var source = isAutoSpin || state is >= SlotPlayState.FREESPIN and <= SlotPlayState.EXTRASPIN ? "AUTOSPINBTN" : "SPINBTN";
        var detail = SlotPlayState.GetSlotPlayState(playStatus ?? state);
        ActionLogManager.PlaySlotAction(
            slotNo, source, detail, spin.spinCounter, panel.totalBet, win ?? spin.chip, spin.totalSpin, spin.enterSync, message);
    }

    /// <summary>Runs a title's reading of a reply. One that it cannot read must not leave the reels turning for ever.</summary>
    public static void HandToTitle(Action read)
    {
        try
        {
            read();
        }
        catch (Exception exception) when (exception is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            Log.Exception(exception);
            SlotErrors.ShowConnectionLost();
        }
    }

    /// <summary>
    /// Whether the first <paramref name="columns"/> reels of a reply hold <paramref name="rows"/> symbols each and, given the
    /// scene's <paramref name="symbols"/>, only symbols of its table: anything else is no screen that the reels can land on.
    /// </summary>
    public static bool HasWholeColumns(List<SpinResultReel> reels, int columns, int rows, SymbolInfoBase? symbols = null)
    {
        var known = symbols?.Symbols.Select(symbol => symbol.symbolId).ToHashSet();
        return reels.Count >= columns
            && reels.Take(columns).All(reel => reel.symbolIndexArray.Count == rows && (known is null || reel.symbolIndexArray.All(known.Contains)));
    }

    static void Count(SlotSpinResult result)
    {
        var user = UserInfoBase.Instance;
        user.totalSlotSpinCount++;
        user.totalSpinCountSinceLogin++;
        user.userLevelUp = result.userLevelup;
        // Only VIP slots send the wheels' progress; a reply without it leaves the stored progress alone.
        if (result.userVipWheelInfoList.Count > 0)
            VipInfoData.Instance.userVipWheelInfoList = [.. result.userVipWheelInfoList];
        if (user.isFirstSpinRolled)
            return;

        NetworkManager.Instance.PutRequest(NetworkApis.firstSpin, "");
        AttributionEvents.trackEvent(AttributionEvents.FIRST_SPIN);
        user.isFirstSpinRolled = true;
    }
}
