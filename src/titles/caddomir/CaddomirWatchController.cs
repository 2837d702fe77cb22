namespace Talvoro.Titles.Caddomir;

/// <summary>
/// The pocket watch that the tonics fill: a liquid that rises behind its glass against the server's count and capacity, a
/// face that changes with the fill, red in free spins, and a burst when it opens the pick bonus.
/// </summary>
public sealed class CaddomirWatchController : HPotController
{
    public enum ColorState
    {
        green = 0,
        red = 1,
    }

    public enum AnimState
    {
        watch_min = 0,
        watch_middle = 1,
        watch_max = 2,
        watch_explo = 3,
    }

    public Animator? watchAnimator;

    public float lowRate = 0.4f, middleRate = 0.8f;

    public ColorState colorState = ColorState.green;

    public Node[] greenObject = [], redObject = [];

    /// <summary>The liquid of each colour, by <see cref="ColorState"/>; its finish is bound to <see cref="OnTweenerFinished"/>.</summary>
    public TweenHeight[] heightTween = [];

    /// <summary>The face's chapter ring, lit round from twelve to the same share as the liquid, where a small fill shows plainly.</summary>
    public Sprite[] dials = [];

    /// <summary>Turns about the face's middle with the bead at the lit ring's head; hidden while the watch is empty.</summary>
    public Node? bead;

    /// <summary>Where on the face the ring starts, in degrees clockwise from twelve, clear of the tube's collar.</summary>
    public float dialStart;

    Action? onFinished;

    public int PrevFillCount => prevFillCount;

    public int MaxCount => maxCount;

    /// <summary>The liquid's height for the count: truncated, as the gauge is drawn in whole pixels.</summary>
    public int Height => HeightFor(fillCount);

    public int PrevHeight => HeightFor(prevFillCount);

    public float GageHeight => endPos.Y - beginPos.Y;

    public override void Init() => ChangeSteamState(ColorState.green, 0, 100, sliderAniFlag: false, waitTime: 0);

    public override void Clear() => Init();

    public void ChangeSteamState(ColorState potType, int count, int max, bool sliderAniFlag, float waitTime) =>
        StartSequence(ChangeSteamStateCoroutine(potType, count, max, sliderAniFlag, waitTime));

    public void ChangeSteamState(int potType, int count, int max, bool sliderAniFlag, float waitTime) =>
        ChangeSteamState((ColorState)potType, count, max, sliderAniFlag, waitTime);

    public override Steps ChangePotStateCoroutine(int count, int max, bool sliderAniFlag, float waitTime) =>
        ChangeSteamStateCoroutine(colorState, count, max, sliderAniFlag, waitTime);

    /// <summary>The one routine that sets the watch.</summary>
    public Steps ChangeSteamStateCoroutine(ColorState potType, int count, int max, bool sliderAniFlag, float waitTime)
    {
        if (potType != colorState)
            ChangeColorState(potType);
        maxCount = Math.Max(max, 1);
        fillCount = Math.Min(count, maxCount);
        if (waitTime > 0)
            yield return Wait.Seconds(waitTime);

        var tween = (int)colorState < heightTween.Length ? heightTween[(int)colorState] : null;
        if (sliderAniFlag && tween is not null)
        {
            (tween.From, tween.To) = (PrevHeight, Height);
            tween.Finished = OnTweenerFinished;
            tween.Enabled = true;
            tween.Restart();
            tween.ResetToBeginning();
            tween.PlayForward();
            HSoundController.Instance.PlaySound(getPotionSound);
        }
        else
        {
            prevFillCount = fillCount;
            tween?.Value = Height;
        }

        MoveTopObject();
        ChangeSteamState();
    }

    /// <summary>Plays a state of the watch by its name.</summary>
    public void ChangeSteamState(AnimState state)
    {
        if (watchAnimator?.HasState(state.ToString()) == true)
            watchAnimator.Play(state.ToString());
    }

    /// <summary>The face that suits the fill.</summary>
    public void ChangeSteamState() =>
        ChangeSteamState(FillRate < lowRate ? AnimState.watch_min : FillRate < middleRate ? AnimState.watch_middle : AnimState.watch_max);

    public void ChangeColorState(ColorState state)
    {
        colorState = state;
        foreach (var part in greenObject)
            part.SetActive(state == ColorState.green);
        foreach (var part in redObject)
            part.SetActive(state == ColorState.red);
    }

    public void ChangeFillRate(float rate) => ChangeSteamState(colorState, (int)(maxCount * rate), maxCount, sliderAniFlag: true, waitTime: 0);

    public void OnTweenerFinished()
    {
        prevFillCount = fillCount;
        ChangeSteamState();
        onFinished?.Invoke();
    }

    public void SetOnFinished(Action? action) => onFinished = action;

    public void ClearOnFinished() => onFinished = null;

    /// <summary>A landing spot near the watch, in world space, within half the distance each way.</summary>
    public new Vector2 GetRandomPosition() => (moveTarget ?? Node).WorldPosition + CaddomirUtil.GetRandomPosition(randomDistance);

    protected override void MoveTopObject()
    {
        foreach (var rider in moveObject)
            rider.Position = beginPos + (endPos - beginPos) * fillCount / maxCount;
        var share = (float)fillCount / maxCount;
        foreach (var dial in dials)
            (dial.FillAmount, dial.Node.Rotation) = (share, -dialStart);
        bead?.Rotation = -dialStart - 360 * share;
        bead?.SetActive(fillCount > 0);
    }

    protected override void OnWake() => Init();

    int HeightFor(int count) => (int)((endPos.Y - beginPos.Y) * count / maxCount);
}
