namespace com.talvoro.protocal;

/// <summary>The reply to a deep link.</summary>
public class DeeplinkResult : EmptyInfo
{
    public bool result; // something was granted, so the inbox should be reloaded
}
