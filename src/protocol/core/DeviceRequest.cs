namespace com.talvoro.protocal;

/// <summary>Names the device by its id, encrypted with the app key.</summary>
public class DeviceRequest
{
    public string uuid = "";
}
