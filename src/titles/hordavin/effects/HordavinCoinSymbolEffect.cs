namespace Talvoro.Titles.Hordavin;

/// <summary>A coin over its cell, with its value. Jackpot coins have no value label.</summary>
public sealed class HordavinCoinSymbolEffect : HSlotSymbolEffect
{
    public Label? numberText;
    public required Animator coinAnimator;

    const float countScaleTime = 0.5f;
    const float countToScale = 1.4f;
    const float playTime = 1;

    /// <summary>The names of the animator's states.</summary>
    public enum CoinAnimState
    {
        coin_idle,
        coin_show,
        coin,
    }

    public double Number { get; private set; }

    public override void ShowSymbol(bool soundPlay)
    {
        base.ShowSymbol(soundPlay);
        numberText?.Node.Scale = Vector2.One;
    }

    public void SetAnimState(CoinAnimState state) => coinAnimator.SetTrigger(state.ToString());

    public void SetLinebetNumber(double value) => Write(Number = value);

    /// <summary>Counts up to a value, with a pulse.</summary>
    public void CountTo(double value)
    {
        var previous = Number;
        Number = value;
        Tween.Value(0, 1, countScaleTime, part =>
        {
            Write(double.Lerp(previous, value, part));
            numberText?.Node.Scale = new Vector2(float.Lerp(1, countToScale, MathF.Sin(part * MathF.PI)));
        }).Of(this);
    }

    /// <summary>The value shrinks away as it is collected.</summary>
    public void RunScaleTween()
    {
        if (numberText is not null)
            Tween.Scale(numberText.Node, 0, playTime).Eased(Ease.InBack);
    }

    void Write(double value)
    {
        numberText?.SetActive(value > 0);
        numberText?.Text = NumberConverter.GetDoubleToStrWithB(Math.Round(value));
    }
}
