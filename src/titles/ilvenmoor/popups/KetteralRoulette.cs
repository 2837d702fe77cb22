namespace Talvoro.Titles.Ilvenmoor;

/// <summary>Turns a whole wheel, by as many degrees as the run has gone, onto the segment of a result.</summary>
public sealed class KetteralRoulette : HRouletteBase
{
    /// <summary>The result that each position stands for, in position order.</summary>
    public int[] resultPos = [];

    /// <summary>Lands on the first position of the result, or on position 0 for a result that no position has.</summary>
    public void SetData(int result) => SetSelectPos(Math.Max(0, Array.IndexOf(resultPos, result)), true);

    protected override void UpdateItemPosition() => Node.Rotation = -currentPosition;

    protected override void OnMoveNextState(RouletteState state)
    {
        if (state != RouletteState.OverPosition)
            return;

        HSoundController.Instance.PlaySound(KetteralSound.WHEEL_STOP);
        HSoundController.Instance.StopLoopSound(KetteralSound.WHEEL_SPIN);
    }
}
