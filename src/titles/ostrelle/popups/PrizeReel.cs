namespace Talvoro.Titles.Ostrelle;

/// <summary>
/// The strip of a prize popup: it runs at full speed, slows down evenly and creeps on, and comes to rest exactly on the item that
/// the server chose. It moves only while its popup is shown, which drives it frame by frame.
/// </summary>
public sealed class PrizeReel
{
    public float reelMoveSpeed = 700, reelMoveMinSpeed = 250, itemDistance = 350, stopWaitTime = 2, decreaseTime = 3, minMoveTime = 1;

    /// <summary>Along x rather than y.</summary>
    public bool horizontal;

    Node[] reelItems = [];
    int selectPos;
    float stopWaitTimeAlpha, fullTotalMoveTime, moveCountTime;
    Action? onFinished;

    public bool MoveFlag { get; private set; }

    public float CurrentPosition { get; private set; }

    public int SelectPos => selectPos;

    /// <summary>The item under the pointer.</summary>
    public int CurrentItemPos => itemDistance <= 0 ? 0 : (int)(CurrentPosition / itemDistance);

    float Ring => itemDistance * reelItems.Length;

    /// <summary>The items that move from now on, laid out from the start.</summary>
    public void SetSpinItems(Node[] items)
    {
        reelItems = items;
        ResetData();
        UpdateItemPosition();
    }

    public void ResetData() => (CurrentPosition, moveCountTime) = (0, 0);

    /// <summary>The target and the length of each phase, so that the travel ends exactly on the item.</summary>
    public void SetSelectPos(int index)
    {
        selectPos = index;
        var baseRun = stopWaitTime * reelMoveSpeed + decreaseTime * (reelMoveSpeed + reelMoveMinSpeed) / 2 + minMoveTime * reelMoveMinSpeed;
        var travel = selectPos * itemDistance;
        while (travel < baseRun && Ring > 0)
            travel += Ring;

        stopWaitTimeAlpha = stopWaitTime + (travel - baseRun) / reelMoveSpeed;
        fullTotalMoveTime = stopWaitTimeAlpha + decreaseTime + minMoveTime;
    }

    public void Start(Action finished)
    {
        (onFinished, moveCountTime, MoveFlag) = (finished, 0, true);
        UpdateItemPosition();
    }

    public void Advance(float seconds)
    {
        if (!MoveFlag)
            return;

        var t = moveCountTime += seconds;
        if (t >= fullTotalMoveTime)
        {
            CurrentPosition = selectPos * itemDistance;
            UpdateItemPosition();
            MoveFlag = false;
            onFinished?.Invoke();
            return;
        }

        var (v, vmin, alpha, d) = (reelMoveSpeed, reelMoveMinSpeed, stopWaitTimeAlpha, decreaseTime);
        float position;
        if (t <= alpha)
        {
            position = t * v;
        }
        else if (t <= alpha + d)
        {
            var u = t - alpha;
            var speed = vmin + (d - u) / d * (v - vmin);
            position = alpha * v + u * (v + speed) / 2;
        }
        else
        {
            position = alpha * v + d * (v + vmin) / 2 + (t - alpha - d) * vmin;
        }

        CurrentPosition = Ring > 0 ? position % Ring : 0;
        UpdateItemPosition();
    }

    /// <summary>Each item within half a strip of the pointer; the target sits on it when the reel stops.</summary>
    void UpdateItemPosition()
    {
        for (var i = 0; i < reelItems.Length; i++)
        {
            var offset = i * itemDistance - CurrentPosition;
            if (offset < 0)
                offset += Ring;
            if (Math.Abs(offset - Ring) < Math.Abs(offset))
                offset -= Ring;
            if (horizontal)
                reelItems[i].X = offset;
            else
                reelItems[i].Y = -offset;
        }
    }
}
