namespace Talvoro.Client;

/// <summary>The switch for full fast spin, by which slots pick their timings. Every slot scene starts with it off.</summary>
public sealed class FastButton : SceneSingleton<FastButton>
{
    const float glowViewTime = 4;

    public Node? onText;
    public Node? offText;

    /// <summary>Draws the eye to the switch for the first seconds of a visit.</summary>
    public Node? glowText;

    public bool IsFullFastSpin { get; private set; }

    public void SetFastReelDelayOnOff()
    {
        Switch(!IsFullFastSpin);
        if (IsFullFastSpin)
            glowText?.SetActive(false);
    }

    public void ClearFastReelDelayOnOff()
    {
        Switch(false);
        if (glowText is not { } glow)
            return;

        glow.SetActive(true);
        After(glowViewTime, () => glow.SetActive(false));
    }

    protected override void OnStart() => ClearFastReelDelayOnOff();

    void Switch(bool on)
    {
        IsFullFastSpin = on;
        onText?.SetActive(on);
        offText?.SetActive(!on);
    }
}
