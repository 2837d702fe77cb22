namespace Talvoro.Titles.Shared;

/// <summary>Tells how many lock symbols the bonus has gathered, and goes by itself.</summary>
public sealed class LockAndSpinCollectedPopup : Component
{
    const float ShownTime = 3;

    public required Label collectedNumLabel;

    public Steps Show(int count)
    {
        collectedNumLabel.SetNumber(count, "D");
        SetActive(true);
        yield return Wait.Seconds(ShownTime);
        SetActive(false);
    }
}
