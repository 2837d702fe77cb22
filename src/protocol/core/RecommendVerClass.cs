namespace com.talvoro.protocal;

/// <summary>Tells the server that the player accepted a recommended update.</summary>
public class RecommendVerClass
{
    public string update_version = "";
    public string current_version = "";
}
