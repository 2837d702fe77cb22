namespace Talvoro.Client;

/// <summary>One wheel on the select page: a turning picture, its gauge and the multiplier built up.</summary>
public sealed class LobbyVipSelectItem : Component
{
    /// <summary>Degrees a second.</summary>
    const int wheelSpd = 100;

    /// <summary>The wheel's level.</summary>
    public required int index;
    public required ProgressBar progress;
    public required Label progressLabel;
    public required Label labelCount;
    public required Node sprMax;
    public required Node wheel;
    public Action<int>? SelectCallback;

    public void SetData(UserVipWheelInfo entry)
    {
        var isAtMaximum = entry.IsAtMaximum(index);
        sprMax.SetActive(isAtMaximum);
        progressLabel.Text = isAtMaximum ? "" : entry.Percent();
        if (!isAtMaximum)
            progress.Value = (float)entry.Fraction();
        entry.ShowMultiplier(labelCount);
    }

    public void ClickSelect() => SelectCallback?.Invoke(index);

    protected override void OnUpdate() => wheel.Rotation += wheelSpd * Time.Delta;
}
