namespace Talvoro.Server;

public sealed class ShopFeature : ServerFeature
{
    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.productList, call => new ProductInfoList { productInfoList = ProductCatalogue.For(call.Platform) });
        routes.Post(NetworkApis.productsAll, call => new StoreProductIdList
        {
            storeProductIdList = [.. ProductCatalogue.For(call.Platform).Select(product => product.store_product_id).Distinct()],
        });
    }

    public override void FillStaticInfo(Call call, MobileStaticInfo info) => info.productList = ProductCatalogue.For(call.Platform);

    public override IEnumerable<BannerInfo> Banners(Call call) => [Banner.InCarousel(20, "shop", "SHOP", $"{(int)ShopType.NORMAL}")];
}
