/*
 * Builds one control per valid coupon and keeps the selected one at the head of the list, where
 * the shut drawer shows it. Selection, expiry and new data each end in Reposition, which sorts,
 * renumbers and settles the selection, and then Reduce, which shuts the drawer. A changed
 * selection or toggle is reported through onCouponSelected. Opening runs a height tween, and
 * OnLateUpdate makes the list's clip follow it.
 */
using CouponInfo = com.talvoro.protocal.payment.CouponInfo;

namespace Talvoro.Client;

/// <summary>The coupon drawer. Shut, it shows only the selected coupon; open, all of them, soonest to expire first.</summary>
public sealed class NormalShopCoupon : Component
{
    public required Layout container;
    public required ScrollView scrollView;
    public required Toggle useCoupon;
    public required TweenHeight tween;
    public required Button btnOpen;

    /// <summary>Of one coupon.</summary>
    public required int height;
    public required int maxHeight;
    public required Template couponTemplate;
    public required Node couponCountObject;
    public required Label couponCountLabel;
    public Action<CouponInfo?>? onCouponSelected;

    List<ShopCouponControl> couponList = [];
    ShopCouponControl? selectedItem;

    /// <summary>
    /// Replaces the whole list; null counts as empty. Reposition may call onCouponSelected before
    /// this returns, so the callback must be assigned first.
    /// </summary>
    public void SetInfo(IEnumerable<CouponInfo?>? coupons)
    {
        couponList.ForEach(control => control.Node.Destroy());
        couponList.Clear();
        // Nulls and coupons that have already expired get no control.
        foreach (var coupon in (coupons ?? []).OfType<CouponInfo>().Where(coupon => coupon.expire > TimeUtil.CurrentTimeStamp))
        {
            var control = couponTemplate.Instantiate<ShopCouponControl>(container);
            (control.onClick, control.onExpired) = (OnCouponSelectecd, OnCouponExpired);
            control.SetInfo(coupon);
            couponList.Add(control);
        }

        Reposition();
        Reduce();
    }

    /// <summary>
    /// Null when the toggle is off or no coupon is selected.
    /// </summary>
    public CouponInfo? GetUsingCoupon() => useCoupon.Value ? selectedItem?.CouponInfo : null;

    public void Expand()
    {
        // Adds one height for each coupon after the first. With From and height both 100, three
        // coupons open to 300, unless maxHeight is lower.
        tween.To = Math.Min(tween.From + height * (couponList.Count - 1), maxHeight);
        tween.PlayForward();
        SetOpen(true);
    }

    public void Reduce()
    {
        tween.Enabled = false;
        tween.ResetToBeginning();
        SetOpen(false);
    }

    public void OnUseCouponChanged() => onCouponSelected?.Invoke(GetUsingCoupon());

    public void OnCouponSelectecd(ShopCouponControl control)
    {
        // Must precede Reposition, which sorts the selected control to the front and then selects
        // whatever is first.
        SetSelect(control);
        Reposition();
        Reduce();
    }

    public void OnCouponExpired(ShopCouponControl control)
    {
        // Removed before Reposition, so if it was the selected one, the coupon next to expire
        // takes its place.
        couponList.Remove(control);
        control.Node.Destroy();
        Reposition();
        Reduce();
    }

    protected override void OnWake()
    {
        btnOpen.Clicked += Expand;
        useCoupon.Changed += _ => OnUseCouponChanged();
        Reduce();
    }

    /// <summary>The list shows as much as the drawer, which hangs from the list's top edge, has opened.</summary>
    protected override void OnLateUpdate()
    {
        var list = scrollView.Panel.Clip!.Value;
        // At rest the clip is one coupon high. When the tween has grown by 200 with a height of
        // 100, the bottom lies 300 below the top.
        scrollView.Panel.Clip = list with { Bottom = list.Top - height - (tween.Value - tween.From) };
    }

    void SetOpen(bool isOpen)
    {
        btnOpen.IsEnabled = !isOpen && couponList.Count > 0;
        scrollView.Node.Require<Collider>().Enabled = isOpen;
        scrollView.Node.Find<ScrollMark>()?.Node.Alpha = isOpen ? 1 : 0;
        // Coupons take clicks only while the drawer is open; when it is shut, the open button
        // does.
        couponList.ForEach(control => control.button.Collider.Enabled = isOpen);
    }

    void Reposition()
    {
        // False sorts before true, so the selected control leads and the rest follow by expiry.
        couponList = [.. couponList.OrderBy(control => control != selectedItem).ThenBy(control => control.ExpireDate)];
        foreach (var (index, control) in couponList.Index())
            control.Named($"{index}_{control.ExpireDate}").Node.SiblingIndex = index;

        container.Reposition();
        scrollView.ResetPosition();
        SetCouponCount(couponList.Count);
        SetSelect(couponList.FirstOrDefault());
    }

    void SetCouponCount(int count)
    {
        couponCountObject.SetActive(count > 0);
        useCoupon.SetActive(count > 0);
        couponCountLabel.Text = $"{count}";
    }

    void SetSelect(ShopCouponControl? control)
    {
        // Reposition selects on each pass, and this keeps an unchanged selection from being
        // reported again.
        if (control == selectedItem)
            return;

        selectedItem = control;
        OnUseCouponChanged();
    }
}
