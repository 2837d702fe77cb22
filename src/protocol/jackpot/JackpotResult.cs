/*
 * Carries the jackpot part of a spin's outcome and can be cleared for another use.
 */
namespace com.talvoro.protocal.jackpot;

/// <summary>The jackpot that a spin won.</summary>
public class JackpotResult : Reuse
{
    public double chip;
    public string jackpotType = "";
    public NormalJackpotResult? normalJackpot;
    public VoskarinJackpotResult? voskarinJackpot;

    /// <summary>
    /// A field added to this class must be cleared here too, or its old value survives into the
    /// next use.
    /// </summary>
    public override void Reset()
    {
        chip = 0;
        jackpotType = "";
        normalJackpot = null;
        voskarinJackpot = null;
    }
}
