/*
 * Carries one error's details as text, with empty strings for whatever was not filled in.
 */
namespace com.talvoro.protocal;

/// <summary>One error report.</summary>
public class ClientErrorData
{
    public string version = "";
    public string position = "";
    public string type = "";
    public string message = "";
    public string stack_trace = "";
}
