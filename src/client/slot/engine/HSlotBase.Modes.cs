namespace Talvoro.Client;

public abstract partial class HSlotBase
{
    /// <summary>
    /// Runs the action of a pair of modes, which queues the steps that the pair calls for. A pair that the table lacks, or an action
    /// that refuses its pair, is logged, and the spin finishes at once instead of leaving the slot spinning; this then returns false,
    /// and the title must queue and run nothing more.
    /// </summary>
    protected bool ApplySpinModeAction<TMode>(HSpinModeTable<TMode> table, TMode mode, TMode nextMode) where TMode : struct, Enum
    {
        try
        {
            table.Apply(mode, nextMode);
            return true;
        }
        catch (SpinModeException fault)
        {
            Log.Error(fault.Message);
            Finish();
            return false;
        }
    }
}
