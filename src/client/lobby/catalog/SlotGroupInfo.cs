/*
 * Keeps a group's jackpot record with the start and finish amounts drawn from it.
 */
namespace Talvoro.Client;

/// <summary>VIP slots that share one jackpot.</summary>
public sealed class SlotGroupInfo(int groupNo, bool useGroupJackpot)
{
    public readonly int groupNo = groupNo;
    public readonly bool useGroupJackpot = useGroupJackpot;
    public double startJackpotChip;
    public double finishJackpotChip;
    public SlotJackpot? slotJackpot;

    public void SetGroupJackpotInfo(SlotJackpot jackpot)
    {
        slotJackpot = jackpot;
        // Starts 10 to 30% of the way up: from 1000 to 2000, the start lies between 1100 and 1300.
        startJackpotChip = double.Lerp(jackpot.maxJackpotChip, jackpot.maxJackpotChipRange, Rand.Range(0.1f, 0.3f));
        finishJackpotChip = jackpot.maxJackpotChipRange;
    }
}
