namespace Talvoro.Client;

/// <summary>
/// A strip of items that runs past a window, slows down, creeps, may overshoot and come back, and rests on a chosen item.
/// The position is a function of the time, so the frame rate cannot move the stop.
/// </summary>
public class HRouletteBase : Component
{
    /// <summary>Stops anywhere within half an item of the chosen one.</summary>
    public bool randomFinish;

    /// <summary>Units a second.</summary>
    public float reelMoveSpeed = 700, reelMoveMinSpeed = 250;

    public int itemCount = 5;
    public float itemDistance = 350;

    /// <summary>Seconds at full speed (at least), slowing down, and creeping up to the stop.</summary>
    public float fullspeedMoveTime = 2, speedDecreaseMoveTime = 3, minSpeedMoveTime = 1;

    /// <summary>Seconds of creeping on past the stop, holding there, and coming back.</summary>
    public float overMoveTime, overWaitTime, overReturnTime;

    public Node[] reelItems = [];

    /// <summary>The items run along x instead of y.</summary>
    public bool horizontalMove;

    /// <summary>The loop while it moves, and the tick of each item.</summary>
    public string wheelMoveSound = "", wheelMoveOneSound = "";

    bool unlimitMoveFlag;
    bool calculateMoveFlag;
    float defaultPosition;
    float moveCountTime;

    /// <summary>The time at full speed, stretched to end on the chosen item.</summary>
    float stopWaitTimeAlpha = 2;

    float fullTotalMoveTime = 3;
    Action? onFinished;

    public enum RouletteState
    {
        Stop,
        FullSpeed,
        DecreaseSpeed,
        MinSpeed,
        OverPosition,
        OverLimit,
        OverReturn,
    }

    public RouletteState rouletteState { get; private set; }

    public int selectPos { get; private set; }

    /// <summary>How far the strip has moved, within one turn; item i is centred at i times the item distance.</summary>
    public float currentPosition { get; private set; }

    /// <summary>The item nearest the centre.</summary>
    public int currentItemPos => (int)((currentPosition + itemDistance / 2) / itemDistance) % itemCount;

    protected float StripLength => itemDistance * itemCount;

    float SlowingDistance => speedDecreaseMoveTime * (reelMoveSpeed + reelMoveMinSpeed) / 2;

    public void SetSpinCount(int count)
    {
        itemCount = count;
        ResetData(true);
    }

    /// <summary>Makes the next move start from 0, or from where the strip is.</summary>
    public void ResetData(bool resetDefaultPos)
    {
        defaultPosition = currentPosition = resetDefaultPos ? 0 : currentPosition;
        moveCountTime = 0;
        rouletteState = RouletteState.Stop;
        UpdateItemPosition();
    }

    public void SetSelectPos(int pos, bool resetDefaultPos)
    {
        selectPos = pos;
        ResetData(resetDefaultPos);

        var shortest = fullspeedMoveTime * reelMoveSpeed + SlowingDistance + minSpeedMoveTime * reelMoveMinSpeed;
        var run = pos * itemDistance - defaultPosition + (randomFinish ? Rand.Range(-0.49f, 0.49f) * itemDistance : 0);
        while (run < shortest)
            run += StripLength;
        stopWaitTimeAlpha = fullspeedMoveTime + (run - shortest) / reelMoveSpeed;
        fullTotalMoveTime = stopWaitTimeAlpha + speedDecreaseMoveTime + minSpeedMoveTime + overMoveTime + overWaitTime + overReturnTime;
    }

    public void SetOnFinishAction(Action? action) => onFinished = action;

    public void StartCalculateMove(int pos, bool resetDefaultPos)
    {
        SetSelectPos(pos, resetDefaultPos);
        StartCalculateMove();
    }

    public void StartCalculateMove()
    {
        (unlimitMoveFlag, calculateMoveFlag) = (false, true);
        HSoundController.Instance.PlayLoopSound(wheelMoveSound);
    }

    public void StopCalculateMove()
    {
        calculateMoveFlag = false;
        HSoundController.Instance.StopLoopSound(wheelMoveSound);
    }

    /// <summary>Runs freely at full speed.</summary>
    public void StartUnlimitedMove() => unlimitMoveFlag = true;

    /// <summary>A move to a stop that was waiting starts over from here.</summary>
    public void StopUnlimitedMove()
    {
        unlimitMoveFlag = false;
        if (calculateMoveFlag)
            SetSelectPos(selectPos, false);
    }

    protected override void OnStart()
    {
        if (reelItems.Length > 0)
            itemCount = reelItems.Length;
        // A move may have been started in the frame that first showed the roulette.
        if (calculateMoveFlag)
            SetSelectPos(selectPos, false);
        else
            ResetData(true);
    }

    protected override void OnUpdate()
    {
        if (unlimitMoveFlag)
        {
            MoveTo((currentPosition + reelMoveSpeed * Time.Delta, RouletteState.FullSpeed));
            return;
        }

        if (!calculateMoveFlag)
            return;

        MoveTo(PlaceAt(moveCountTime += Time.Delta));
        if (rouletteState != RouletteState.Stop)
            return;

        StopCalculateMove();
        onFinished?.Invoke();
    }

    /// <summary>Lays the items out along their axis, each within half a strip of the centre.</summary>
    protected virtual void UpdateItemPosition()
    {
        for (var i = 0; i < Math.Min(reelItems.Length, itemCount); i++)
        {
            if (horizontalMove)
                reelItems[i].X = OffsetOf(i);
            else
                reelItems[i].Y = OffsetOf(i);
        }
    }

    /// <summary>Another item has reached the centre.</summary>
    protected virtual void OnMoveNextPart(int order) => HSoundController.Instance.PlaySound(wheelMoveOneSound);

    protected virtual void OnMoveNextState(RouletteState state) { }

    /// <summary>An item's distance from the centre, the nearer way round.</summary>
    protected float OffsetOf(int item)
    {
        var ahead = (item * itemDistance - currentPosition + StripLength) % StripLength;
        return ahead > StripLength / 2 ? ahead - StripLength : ahead;
    }

    void MoveTo((float Position, RouletteState State) place)
    {
        var (lastItem, lastState) = (currentItemPos, rouletteState);
        (currentPosition, rouletteState) = (place.Position % StripLength, place.State);
        UpdateItemPosition();
        if (currentItemPos != lastItem)
            OnMoveNextPart(currentItemPos);
        if (rouletteState != lastState)
            OnMoveNextState(rouletteState);
    }

    (float Position, RouletteState State) PlaceAt(float time)
    {
        var (fast, slow) = (reelMoveSpeed, reelMoveMinSpeed);
        var slowsFrom = defaultPosition + stopWaitTimeAlpha * fast;
        var stop = slowsFrom + SlowingDistance + minSpeedMoveTime * slow;
        if (time >= fullTotalMoveTime)
            return (stop, RouletteState.Stop);
        if (time <= stopWaitTimeAlpha)
            return (defaultPosition + fast * time, RouletteState.FullSpeed);

        var slowing = time - stopWaitTimeAlpha;
        if (slowing <= speedDecreaseMoveTime)
            return (slowsFrom + slowing * (fast - (fast - slow) * slowing / speedDecreaseMoveTime / 2), RouletteState.DecreaseSpeed);

        var past = slowing - speedDecreaseMoveTime - minSpeedMoveTime;
        if (past <= overMoveTime)
            return (stop + past * slow, past <= 0 ? RouletteState.MinSpeed : RouletteState.OverPosition);

        var returning = past - overMoveTime - overWaitTime;
        return returning <= 0 || overReturnTime <= 0
            ? (stop + overMoveTime * slow, RouletteState.OverLimit)
            : (stop + overMoveTime * slow * (1 - returning / overReturnTime), RouletteState.OverReturn);
    }
}
