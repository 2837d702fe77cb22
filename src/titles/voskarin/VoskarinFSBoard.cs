namespace Talvoro.Titles.Voskarin;

/// <summary>The free spins left and played, and what they have won; shown in place of the logo while they last.</summary>
public sealed class VoskarinFSBoard : Component
{
    public required Label labelLeft;
    public required Label labelSpin;
    public required Label labelWin;

    public void InitData(int spin)
    {
        labelLeft.SetNumber(spin);
        labelSpin.SetNumber(0);
        labelWin.SetNumber(0);
    }

    public void UpdateSpin(int spin, int played)
    {
        labelLeft.SetNumber(spin);
        labelSpin.SetNumber(played);
    }

    public void UpdateExtra(int played, int left) => UpdateSpin(left, played);

    public void UpdateWin(double total) => labelWin.SetNumber(total);
}
