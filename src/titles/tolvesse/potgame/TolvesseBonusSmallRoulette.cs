namespace Talvoro.Titles.Tolvesse;

/// <summary>The small wheel of multipliers.</summary>
public sealed class TolvesseBonusSmallRoulette : TolvesseBonusRoulette<int>
{
    protected override float Turn => 1;

    protected override string Format(int value) => $"x{value}";
}
