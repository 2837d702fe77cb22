namespace com.talvoro.protocal.slot;

/// <summary>Gantrelle's reply to a spin. On a jackpot the amount is the common part's <c>jackpotResult</c>, and the line pays nothing.</summary>
public class GantrelleSpinResult : ThreeReelSpinResult
{
    public bool isJackpot;

    public override void Reset()
    {
        base.Reset();
        isJackpot = false;
    }
}
