namespace Talvoro.Titles.Ostrelle;

/// <summary>A line-bet gem over its cell, with its multiple written on it.</summary>
public sealed class VesmarSymbolEffect : EarlySymbolEffect
{
    public Label? linebetLabel;

    public int linebetValue;

    public void SetLinebetValue(int value)
    {
        linebetValue = value;
        linebetLabel?.SetText($"{value}");
    }

    public override void ShowSymbol(bool soundPlay)
    {
        if (linebetLabel is not null)
        {
            linebetLabel.Node.SetActive(linebetValue != 0);
            linebetLabel.SetText($"{linebetValue}");
        }

        base.ShowSymbol(soundPlay);
    }
}
