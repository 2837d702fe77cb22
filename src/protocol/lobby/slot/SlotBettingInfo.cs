namespace com.talvoro.protocal.lobby.slot;

/// <summary>The figures beside a slot's bet buttons.</summary>
public class SlotBettingInfo
{
    public int slot_no;
    public List<int> spin_list = [];
    public List<int> min_list = [];
    public List<int> max_list = [];
}
