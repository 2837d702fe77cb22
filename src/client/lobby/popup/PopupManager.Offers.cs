namespace Talvoro.Client;

// The rules by which offers and tournament news open by themselves.
public sealed partial class PopupManager
{
    const int FirstSingleShowings = 3;
    const int DailyShowings = 2;
    const int SpinsForDeals = 50;
    const int SpinsForEarlyDealOfTheDay = 100;

    static UserInfoBase User => UserInfoBase.Instance;

    static UserShopStatusData Shop => UserShopStatusData.Instance;

    static bool IsFirstSingleDay => AppSetting.Instance.FirstSingleShowJoinAfter.Contains((int)User.joinAfter);

    static bool HasFirstSingleShowingsLeft => User.GetFirstSingleShopPopupShownCount() < FirstSingleShowings;

    static bool QualifiesForFirstSingle =>
        IsFirstSingleDay && HasFirstSingleShowingsLeft && FirstSingleSubType(User.payTotalAmountDouble) is not null;

    /// <summary>The first-single offer's shop sub-type for a total spent; null for those who have spent too much for it.</summary>
    public static int? FirstSingleSubType(double spent) => spent switch
    {
        <= 0 => 3,
        < 3 => 1,
        < 5 => 6,
        _ => null,
    };

    /// <summary>The first-single offer. Returns whether it was shown.</summary>
    public bool ShowCustomizedShopPopup(Action? onClosed = null)
    {
        if (!QualifiesForFirstSingle)
            return false;

        var popup = (ShopPopup)CreatePopup(Popup.FIRST_SINGLE_SHOP_POPUP);
        popup.SetShopType(ShopType.FIRST_MULTI, FirstSingleSubType(User.payTotalAmountDouble)!.Value);
        popup.ShowPopup(onClosed, bOpenedAtLobbyInit: true);
        return true;
    }

    /// <summary>The template of the offer for a player who comes back from a slot, if there is one.</summary>
    public static string? ChooseOfferAfterSlot()
    {
        var spins = User.totalSlotSpinCount;
        var hasSpunEnough = spins >= AppSetting.Instance.FirstSingleMinSpinCount;
        if (hasSpunEnough && QualifiesForFirstSingle)
            return Popup.FIRST_SINGLE_SHOP_POPUP;
        if (User.puType == PuType.NONE || spins < SpinsForDeals)
            return null;
        if (IsFirstSingleDay)
            return hasSpunEnough && HasFirstSingleShowingsLeft ? ChooseDeal(spins >= SpinsForEarlyDealOfTheDay, flashAllowed: true) : null;

        return ChooseDeal(User.GetDealOfTheDayShopPopupShownCount() < DailyShowings, User.GetFlashDealShopPopupShownCount() < DailyShowings);
    }

    /// <summary>Returns how many offers were shown: 0 or 1.</summary>
    public int ShowSlotToEnterShopPopup()
    {
        if (ChooseOfferAfterSlot() is not { } offer)
            return 0;

        Shop.bFlashDealShopShown |= offer == Popup.FLASH_DEAL_SHOP_POPUP;
        if (offer == Popup.FIRST_SINGLE_SHOP_POPUP)
            ShowCustomizedShopPopup();
        else
            Open(offer);
        return 1;
    }

    /// <summary>After a refused spin, in turn: the free reward if one waits, once a day the first-single offer, the low-chip shop.</summary>
    public void ShowLowInChipShopPopup()
    {
        if (DataBase.Instance.HasReward(RewardName.LOW_COIN))
            Open(Popup.LOW_IN_CHIP_REWARD_POPUP, ShowLowInChipShopPopup);
        else if (User.GetFirstSingleShopPopupLowInChipShownCount() == 0 && ShowCustomizedShopPopup(ShowLowInChipShopPopup))
            User.AddFirstSingleShopPopupLowInChipShownCount();
        else
            Open(Popup.LOW_IN_CHIP_SHOP_POPUP);
    }

    public void ShowLobbyInitSalePopup(bool isSale)
    {
        var firstPurchase = User.puType == PuType.NONE && Shop.IsFirstPurchaseShopShow
            && TimeUtil.CurrentTimeStamp < Shop.FirstPurchaseShopEndTime;
        if (isSale && User.GetSaleShopPopupShownCount() < DailyShowings)
            Open(Popup.SALE_SHOP_POPUP, atLobbyInit: true);
        if (isSale && !firstPurchase && User.GetNormalShopPopupShownCount() < DailyShowings)
            Open(Popup.NORMAL_SHOP_POPUP, atLobbyInit: true);
        if (!firstPurchase)
            return;

        Open(Popup.FIRST_PURCHASE_SHOP_POPUP, atLobbyInit: true);
        Shop.SetFirstPurchasePopupShown();
    }

    public bool ShowTournamentRewardPopup()
    {
        if (DataBase.Instance.TournamentReward is not { } result)
            return false;

        Open(result.hasReward ? Popup.TOURNAMENT_WIN_POPUP : Popup.TOURNAMENT_LOSE_POPUP);
        return true;
    }

    public void ShowTournamentRankPopup(TournamentInfo? tournament)
    {
        if (tournament is not { totalUsers: >= DataUtil.TOURNAMENT_VALID_USERCOUNT } || DataUtil.GetTournamentState(tournament) < TournamentState.JOINTO)
            return;

        var popup = (TournamentRankPopup)CreatePopup(Popup.TOURNAMENT_RANK_POPUP);
        popup.SetInfo(tournament);
        popup.ShowPopup();
    }

    /// <summary>The deal of the day only ever follows a flash deal.</summary>
    static string? ChooseDeal(bool dayAllowed, bool flashAllowed) => Shop.userShopStatus switch
    {
        { ableOneDayOffer: true } when dayAllowed && Shop.bFlashDealShopShown => Popup.DEAL_OF_THE_DAY_SHOP_POPUP,
        { ableFlashDealShop: true, flashDealRemainTime: > 0 } when flashAllowed => Popup.FLASH_DEAL_SHOP_POPUP,
        _ => null,
    };
}
