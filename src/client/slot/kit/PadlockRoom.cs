namespace Talvoro.Client;

/// <summary>
/// Sits on a jackpot's padlock. While the padlock shows, the amount beside it narrows and moves over, so that the lock
/// never covers a digit; whoever shows or hides the padlock gets this for nothing.
/// </summary>
public sealed class PadlockRoom : Component
{
    public required Label amount;

    /// <summary>Design pixels at the well's right end that the padlock covers.</summary>
    public required float room;

    float openWidth;
    float openX;

    protected override void OnWake() => (openWidth, openX) = (amount.Width, amount.Node.X);

    protected override void OnEnable() => Fit(room);

    protected override void OnDisable() => Fit(0);

    void Fit(float covered)
    {
        amount.Width = openWidth - covered;
        amount.Node.X = openX - covered / 2;
    }
}
