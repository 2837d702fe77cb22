namespace com.talvoro.protocal;

/// <summary>A new lifetime for the game token and, optionally, a replacement.</summary>
public class TokenExpireInfo : Reuse
{
    public double remain = -1; // milliseconds, negative when not sent
    public string game_token = "";

    public override void Reset()
    {
        remain = -1;
        game_token = "";
    }
}
