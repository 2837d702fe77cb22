/*
 * Takes a coupon code from a deep link to its payment. OnDeepLink stores the code, FillLobbyInit
 * shows it in the lobby with its state, and Collect credits the chips and marks the coupon as
 * used. All three share GiftCouponUse.
 */
using com.talvoro.protocal.coupon;
using GiftCoupon = com.talvoro.protocal.coupon.CouponInfo;

namespace Talvoro.Server;

/// <summary>The coupon link, "talvoro://open?coupon=LUCKY7": good once for each player. Any other code has expired.</summary>
public sealed class GiftCouponFeature : ServerFeature
{
    public const string Code = "LUCKY7";
    public const long Chips = 777_000;
    const int LongestCode = 32;

    public override void Map(Routes routes) => routes.Post(NetworkApis.couponCollect, Collect);

    public override bool OnDeepLink(Call call, IReadOnlyDictionary<string, string> link)
    {
        // A missing or empty code, or one of more than 32 characters, is left unhandled and keeps
        // any code stored earlier.
        if (link.GetValueOrDefault("coupon") is not { Length: > 0 and <= LongestCode } code)
            return false;

        call.State<GiftCouponUse>().Opened = code;
        return true;
    }

    /// <summary>A good coupon is offered until it is collected; any other is explained once.</summary>
    public override void FillLobbyInit(Call call, MobileLobbyInitInfo info)
    {
        var use = call.State<GiftCouponUse>();
        if (use.Opened is not { } code)
            return;

        // The comparison is exact, so "lucky7" counts as expired. The code is tested first, and
        // the collected mark matters only for the right one.
        var state = code != Code ? CouponState.Expired : use.IsCollected ? CouponState.AlreadyCollected : CouponState.Offered;
        info.couponInfoList.Add(new() { couponCode = code, couponState = state, itemQuantity = Chips });
        if (state != CouponState.Offered)
            use.Opened = null;
    }

    static GiftCoupon Collect(Call call)
    {
        if (call.Text(0) != Code)
            throw GiftFeature.NoSuchItem();

        var use = call.State<GiftCouponUse>();
        // A repeated request gets an answer instead of a refusal, and no second credit.
        if (use.IsCollected)
            return new() { couponCode = Code, couponState = CouponState.AlreadyCollected };

        (use.IsCollected, use.Opened) = (true, null);
        call.Player.Credit(Chips);
        return new() { couponCode = Code, couponState = CouponState.JustCollected, itemQuantity = Chips };
    }

    sealed class GiftCouponUse
    {
        public string? Opened { get; set; }

        public bool IsCollected { get; set; }
    }
}
