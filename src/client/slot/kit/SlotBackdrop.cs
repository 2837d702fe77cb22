namespace Talvoro.Client;

/// <summary>Fades between the backdrop of normal play and that of a feature.</summary>
public sealed class SlotBackdrop : Component
{
    const float FadeSeconds = 0.8f;

    public required Node normal;
    public required Node feature;

    /// <summary>Asked every frame, so that a scene can tie the backdrop to a flag of its game.</summary>
    public Func<bool>? follows;

    /// <summary>While it holds, as while a stored game is being picked up, the backdrop changes at once instead of fading.</summary>
    public Func<bool>? settles;

    public bool InFeature { get; set; }

    /// <summary>Shows the picture of the state that it follows at once, as a game picked up in its feature does.</summary>
    public void Settle()
    {
        InFeature = follows?.Invoke() ?? InFeature;
        feature.Alpha = InFeature ? 1 : 0;
        normal.SetActive(!InFeature);
    }

    protected override void OnUpdate()
    {
        InFeature = follows?.Invoke() ?? InFeature;
        feature.Alpha = settles?.Invoke() == true
            ? InFeature ? 1 : 0
            : Math.Clamp(feature.Alpha + (InFeature ? Time.Delta : -Time.Delta) / FadeSeconds, 0, 1);

        // A whole screen of pixels is saved while the other picture covers this one.
        normal.SetActive(feature.Alpha < 1);
    }
}
