namespace Talvoro.Titles.Tolvesse;

/// <summary>
/// One of the pot game's wheels: its segments show the server's values, it turns its disc to one of the segments that holds the
/// result (chosen at random when several do, the first when none does), and it sounds as it overshoots.
/// </summary>
public abstract class TolvesseBonusRoulette<T> : HRouletteBase where T : struct, IEquatable<T>
{
    public required Node disc;

    /// <summary>The segments' labels, in segment order.</summary>
    public Label[] texts = [];

    public TolvesseSound wheelFirstStopSound = TolvesseSound.WHEEL_WIN;

    List<T> values = [];

    public T Result { get; private set; }

    /// <summary>1 or -1: the way the disc turns as the position grows.</summary>
    protected abstract float Turn { get; }

    public void SetLabelData(List<T> segments, T result)
    {
        (values, Result) = (segments, result);
        SetSpinCount(values.Count);
        foreach (var (index, label) in texts.Index().Take(values.Count))
            label.Text = Format(values[index]);

        int[] candidates = [.. values.Index().Where(pair => pair.Item.Equals(result)).Select(pair => pair.Index)];
        SetSelectPos(candidates.Length == 0 ? 0 : candidates[Rand.Range(0, candidates.Length)], true);
    }

    protected abstract string Format(T value);

    protected override void UpdateItemPosition() => disc.Rotation = Turn * currentPosition;

    protected override void OnMoveNextState(RouletteState state)
    {
        if (state == RouletteState.OverPosition)
            HSoundController.Instance.PlaySound(wheelFirstStopSound);
    }
}
