/*
 * Spin results such as AmblethornSpinResult list one of these per winning line.
 */
namespace com.talvoro.protocal.slot;

/// <summary>One winning line.</summary>
public class WinPayline
{
    public int index;
    public double chip;
    public int count;
    public int wildMultiply;
    public int lineSymbolIndex;
}
