namespace Talvoro.Titles.Mirozan;

public sealed class MirozanBingoBallMachine : Component
{
    public const string Rolling = "rolling";
    public const string Result = "result";

    /// <summary>Its result clip ends in <see cref="OnResultComplete"/>.</summary>
    public Animator? animator;

    public required Label number;

    /// <summary>The looks of a drawn ball; which one shows means nothing.</summary>
    public required Node[] resultBalls;

    /// <summary>The heap in the globe, from its foot up.</summary>
    public required Node[] heap;

    public bool IsResultShown { get; private set; }

    /// <summary>Empties the heap from its top as the balls are drawn, so that none is left when none is to come.</summary>
    public void ShowLeft(int count)
    {
        foreach (var (index, ball) in heap.Index())
            ball.SetActive(index < count);
    }

    public void Roll() => animator?.SetTrigger(Rolling);

    public void SetResult(int ball) => number.SetNumber(ball);

    public Steps Draw()
    {
        var look = Rand.Range(0, resultBalls.Length);
        foreach (var (index, ball) in resultBalls.Index())
            ball.SetActive(index == look);
        IsResultShown = false;
        animator?.SetTrigger(Result);
        yield return Wait.Until(() => IsResultShown);
    }

    public void OnResultComplete() => IsResultShown = true;
}
