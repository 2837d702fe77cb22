namespace Talvoro.Client;

/// <summary>The page that shows a VIP wheel's prize, its multiplier and their product.</summary>
public sealed class VipWheelResultPage : Component
{
    public required Label total;
    public required Label baseVal;
    public required Label mul;
    public required Toggle shareToggle;
    public required Node jackpotMark;

    /// <summary>The prize's picture, whose place the jackpot's word takes.</summary>
    public Node? prize;

    /// <summary>The jackpot's confetti, which falls behind the board so that no flake sits on a figure.</summary>
    public Node? jackpotRain;
    public Action? CollectCallback;

    VipWheelSpinResult result = new();

    public void SetData(VipWheelSpinResult spin)
    {
        result = spin;
        total.Text = $"{spin.totalSpinWinChip:#,##0}";
        baseVal.Text = GetFormatedVal(spin.wheelSpinResult);
        mul.Text = $"{spin.winMultiply}";
        jackpotMark.SetActive(spin.isJackpot);
        jackpotRain?.SetActive(spin.isJackpot);
        prize?.SetActive(!spin.isJackpot);
        CommonSound.PlaySound(spin.isJackpot ? "vip_wheel_jackpot" : "vip_wheel_win");
    }

    /// <summary>Whole millions above ten million read as "20M", whole thousands above ten thousand as "25K".</summary>
    public static string GetFormatedVal(double chips)
    {
        if (chips > 10_000_000 && chips % 1_000_000 == 0)
            return $"{chips / 1_000_000:#,##0}M";
        return chips > 10_000 && chips % 1_000 == 0 ? $"{chips / 1_000:#,##0}K" : $"{chips:#,##0}";
    }

    public void OnClickCollect()
    {
        if (CollectCallback is not { } collect)
            return;

        CollectCallback = null;
        if (UserInfoBase.Instance.isFBLogedIn)
        {
            UserInfoBase.Instance.SetIsAgreedForShare(shareToggle.Value);
            if (shareToggle.Value)
                Share();
        }

        collect();
    }

    protected override void OnStart() => ShareChoice.Offer(shareToggle);

    void Share()
    {
        var wheelName = result.wheelLevel switch { 1 => "SUPER", 2 => "MEGA", 3 => "EPIC", _ => "" };
        FeedShare.Call(
            result.isJackpot ? ShareType.SUPER_WHEEL_JACKPOT : ShareType.SUPER_WHEEL_NORMAL,
            [result.isJackpot ? "vipjackpotwheeljackpotchip" : "vipjackpotwheelchip", "VIPjackpotwheeltype"],
            [$"{result.totalSpinWinChip:#,##0}", wheelName]);
    }
}
