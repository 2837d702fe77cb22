namespace Talvoro.Client;

/// <summary>The older wheel's offer of one, two or three paid wheels.</summary>
public sealed class DailyWheelGacha : Component
{
    /// <summary>From the cheapest up.</summary>
    public required Label[] priceLabels;
    public Action<int>? ClickGachaCallback;
    public Action? CloseCallback;

    protected override void OnStart()
    {
        var prices = DataBase.Instance.shopProductInfoDic.Values
            .Where(product => product.shop_type == ShopType.DAILY_WHEEL).Select(product => product.buy_amount).Order();
        foreach (var (label, price) in priceLabels.Zip(prices))
            label.SetNumber(price, "$#,##0.##");
    }
}
