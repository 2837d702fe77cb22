namespace com.talvoro.protocal;

/// <summary>The body of an HTTP error reply.</summary>
public class ErrorInfo
{
    public string errorCode = "";
    public string errorMessage = "";
}
