/*
 * Pairs a chip amount with a jackpot type; JackpotResult.normalJackpot holds one, or null.
 */
namespace com.talvoro.protocal.jackpot;

public class NormalJackpotResult
{
    public double chip;
    public string jackpotType = "";
}
