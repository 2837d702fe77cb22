namespace com.talvoro.protocal;

/// <summary>Sets the nickname or the picture; the other field stays empty.</summary>
public class ProfileInfoRequest
{
    public string nick = "";
    public string image = "";
}
