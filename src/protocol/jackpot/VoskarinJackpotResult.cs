/*
 * Has the same fields as NormalJackpotResult but is a separate type, held by
 * JackpotResult.voskarinJackpot.
 */
namespace com.talvoro.protocal.jackpot;

public class VoskarinJackpotResult
{
    public double chip;
    public string jackpotType = "";
}
