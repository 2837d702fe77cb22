/*
 * Wraps the products in a list that starts empty, so it can be walked before it is filled.
 */
namespace com.talvoro.protocal.payment;

/// <summary>The product catalogue.</summary>
public class ProductInfoList : EmptyInfo
{
    public List<ProductInfo> productInfoList = [];
}
