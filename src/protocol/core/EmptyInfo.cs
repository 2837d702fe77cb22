namespace com.talvoro.protocal;

/// <summary>The envelope that any game-server reply may carry beside its own content.</summary>
public class EmptyInfo : Reuse
{
    public BaseInfo? baseInfo;

    public override void Reset()
    {
        baseInfo = Reset(baseInfo);
    }
}
