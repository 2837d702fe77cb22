/*
 * Groups the catalogue in lists that start empty, with slots and jackpots split into normal and
 * VIP.
 */
namespace com.talvoro.protocal.lobby;

/// <summary>The catalogue that is loaded once in a run.</summary>
public class MobileStaticInfo : EmptyInfo
{
    public List<VipInfo> vipInfoList = [];
    public List<VipWheelInfo> vipWheelInfoList = [];
    public List<ProductInfo> productList = [];
    public List<MobileSlotInfo> normalSlotInfoList = [];
    public List<MobileSlotInfo> vipSlotInfoList = [];
    /// <summary>
    /// Match an entry to its slot through slotJackpotID, since nothing here ties the order of these
    /// lists to the slot lists.
    /// </summary>
    public List<SlotJackpot> normalJackpotInfoList = [];
    public List<SlotJackpot> vipJackpotInfoList = [];
}
