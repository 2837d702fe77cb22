namespace com.talvoro.protocal;

/// <summary>The body of both logins. The two ids are encrypted with the app key.</summary>
public class LoginRequest
{
    public string uuid = "";
    public string platform = "";
    public string vaid = "";
}
