namespace com.talvoro.protocal.payment;

/// <summary>Purchases credited late, from stored receipts.</summary>
public class ReceiveByReceiptResult
{
    public bool result;
    public int totalReceiveCount;
    public double totalReceiveChip;
}
