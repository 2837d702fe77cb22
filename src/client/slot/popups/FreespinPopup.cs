namespace Talvoro.Client;

/// <summary>The labels of a panel that announces free spins.</summary>
public class FreespinPopup : Component
{
    public required Label labelSpin;
    public Label? labelMul;

    /// <summary>With no multiplier its label stays as it is.</summary>
    public void SetLabel(int spin, int mul)
    {
        labelSpin.SetNumber(spin, "D");
        if (mul > 0)
            labelMul?.SetNumber(mul, "D");
    }
}
