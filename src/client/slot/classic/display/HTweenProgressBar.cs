namespace Talvoro.Client;

/// <summary>Moves the progress bar on its node.</summary>
public class HTweenProgressBar : Tweener<float>
{
    /// <summary>Has the enclosing table lay itself out again at every step.</summary>
    public bool updateTable;

    public HTweenProgressBar() => To = 1;

    public override float Value
    {
        get => Node.Require<ProgressBar>().Value;
        set => Node.Require<ProgressBar>().Value = value;
    }

    /// <summary>Runs the bar on that node from where it stands to <paramref name="scale"/>; with no duration it jumps.</summary>
    public static HTweenProgressBar Begin(Node go, float duration, float scale)
    {
        var tween = go.GetOrAdd<HTweenProgressBar>();
        tween.PlayTo(scale, duration);
        if (duration <= 0)
        {
            tween.Sample(1, isFinished: true);
            tween.Enabled = false;
        }

        return tween;
    }

    public void SetStartToCurrentValue() => From = Value;

    public void SetEndToCurrentValue() => To = Value;

    public void SetCurrentValueToStart() => Value = From;

    public void SetCurrentValueToEnd() => Value = To;

    protected override float Blend(float factor) => float.Lerp(From, To, factor);

    protected override void OnUpdate(float factor, bool isFinished)
    {
        base.OnUpdate(factor, isFinished);
        if (updateTable)
            Node.FindAbove<Table>()?.Reposition();
    }
}
