namespace com.talvoro.protocal.slot;

/// <summary>Base of every title's spin result.</summary>
public class BaseSpinResult : EmptyInfo
{
    public SlotSpinResult slotSpinResult = new();

    public override void Reset()
    {
        base.Reset();
        slotSpinResult = Reset(slotSpinResult);
    }
}
