namespace com.talvoro.protocal.payment;

/// <summary>The ids to register with the store.</summary>
public class StoreProductIdList : EmptyInfo
{
    public List<string> storeProductIdList = [];
}
