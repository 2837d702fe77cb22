namespace Talvoro.Client;

/// <summary>A skip puts the prize under the pin at once.</summary>
public sealed class DailyWheelFreeWheelSpin : WheelSpinBase
{
    protected override void SkipSpin()
    {
        tfSpin.Rotation += direction * AngleToPin();
        onSpinComplete?.Invoke();
    }
}
