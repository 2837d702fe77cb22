namespace Talvoro.Titles.Tolvesse;

/// <summary>The wheel of chips, in short form; it turns the other way from the small one.</summary>
public sealed class TolvesseBonusBigRoulette : TolvesseBonusRoulette<double>
{
    protected override float Turn => -1;

    protected override string Format(double value) => NumberConverter.GetDoubleToStr(value);
}
