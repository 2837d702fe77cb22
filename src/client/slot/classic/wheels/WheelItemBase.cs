namespace Talvoro.Client;

/// <summary>One slice of a prize wheel. Its node's up direction points through its middle.</summary>
public class WheelItemBase : Component
{
    public Label? lbText;

    public double Value
    {
        get;
        set
        {
            field = value;
            SetValue(value);
        }
    }

    public float Angle
    {
        get => Node.Rotation;
        set => Node.Rotation = value;
    }

    protected override void OnWake() => lbText ??= Node.Find<Label>();

    /// <summary>Draws the prize.</summary>
    protected virtual void SetValue(double value) => lbText?.Text = NumberConverter.GetDoubleToStrWithB(value);
}
