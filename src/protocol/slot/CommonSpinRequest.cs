namespace com.talvoro.protocal.slot;

/// <summary>The body of a spin request.</summary>
public class CommonSpinRequest
{
    public string enterSync = "";
}
