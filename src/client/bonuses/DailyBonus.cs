namespace Talvoro.Client;

/// <summary>What the daily wheels and the stamp card have in common: their requests' messages, and sharing.</summary>
static class DailyBonus
{
    public const string WheelShareKey = "dailyWheelChip";
    const int HighestSharedVipLevel = 7;

    public static int VipLevel => VipInfoData.Instance.userVipInfo.vipLevel;

    /// <summary>Uses the day's free spin. A failure is explained to the player before <paramref name="onFailure"/> runs.</summary>
    public static void SpinFreeWheel(Action<DailyWheelResult> onResult, Action onFailure)
    {
        NetworkManager.Instance.Request(
            NetworkApis.lobbySpinDailywheel, OnReply, error => Fail(error.errorMessage), NetworkManager.CommonErrorHandle.None);

        void OnReply(string reply)
        {
            if (ReadWheels(reply) is not { } result)
            {
                Fail("");
                return;
            }

            onResult(result);
            UserInfoBase.Instance.RequestDailyWheelInfo();
        }

        void Fail(string error)
        {
            ShowRefusal(error.Contains("DW0001"), "Something went wrong!\nPlease try again");
            onFailure();
        }
    }

    /// <summary>Null for a reply that holds no win.</summary>
    public static DailyWheelResult? ReadWheels(string reply) =>
        CommonUtil.FromJson<DailyWheelResult>(reply) is { spin_result_chip.Count: > 0 } result ? result : null;

    public static void ShowRefusal(bool isAlreadyReceived, string otherwise)
    {
        var (title, text) = isAlreadyReceived ? ("Already Received!", "You are already received.") : ("SORRY", otherwise);
        PopupManager.Instance.CreateSimplePopup().ShowPopup(title, text, SimplePopupType.OK_BTN);
    }

    /// <summary>The start of a paid wheel's purchase failed. Only a second purchase in one day leaves the offer open.</summary>
    public static void OnPurchaseFailed(NetworkError error, PopupBase offer)
    {
        if (error.errorMessage.Contains("DW0005"))
        {
            PopupManager.Instance.CreateSimplePopup(first: true)
                .ShowPopup("SORRY", "Daily Super Chance Product can be Purchase only once per day", SimplePopupType.OK_BTN);
            return;
        }

        IAPManager.ShowNotCharged();
        offer.Hide();
    }

    /// <summary>The share types of the VIP levels follow that of level 0.</summary>
    public static void ShareByVipLevel(Toggle? toggle, int levelZeroType, string key, double chips) =>
        Share(toggle, VipLevel is >= 0 and <= HighestSharedVipLevel ? levelZeroType + VipLevel : 0, key, chips);

    public static void Share(Toggle? toggle, int shareType, string key, double chips) =>
        ShareChoice.Confirm(toggle, shareType, [key], [NumberConverter.GetNumberFormatCustomString(chips)]);
}
