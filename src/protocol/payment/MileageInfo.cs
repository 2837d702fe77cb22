namespace com.talvoro.protocal.payment;

/// <summary>Progress on the purchase stamp card.</summary>
public class MileageInfo
{
    public double endtime;
    public double mileage;
    public int stamp;
    public int maxStamp;
}
