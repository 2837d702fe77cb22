namespace Talvoro.Titles.Mirozan;

/// <summary>A row of the bingo's pay table, lit while its number of lines is complete.</summary>
public sealed class BingoPaySet : Component
{
    public required Label line;
    public required Label pay;
    public required Node on;

    int count;

    public void SetPayInfo(int lines, double chip)
    {
        count = lines;
        line.SetNumber(lines);
        pay.Text = NumberConverter.GetDoubleToStrWithB(chip);
        on.SetActive(false);
    }

    public void SetOn(int lines) => on.SetActive(lines == count);
}
