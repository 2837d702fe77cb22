namespace Talvoro.Titles.Plovanta;

/// <summary>The free spins left and in all, their multiplier and what they have won.</summary>
public sealed class PlovantaFreespinBoard : Component
{
    public required Label labelLeft;
    public required Label labelSpin;
    public required Label labelMul;
    public required Label labelWin;

    public void InitData(int spins, int multiplier)
    {
        labelLeft.SetNumber(spins, "D");
        labelSpin.SetNumber(spins, "D");
        labelMul.SetNumber(multiplier, "D", suffix: "X");
        labelWin.Text = "0";
    }

    /// <summary>Plain digits, without grouping.</summary>
    public void UpdateWin(double total) => labelWin.SetNumber(total, "0");

    public void UpdateSpin(int left) => labelLeft.SetNumber(left, "D");

    public void UpdateExtra(int total, int left)
    {
        labelSpin.SetNumber(total, "D");
        labelLeft.SetNumber(left, "D");
    }
}
