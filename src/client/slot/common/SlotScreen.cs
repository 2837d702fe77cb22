namespace Talvoro.Client;

/// <summary>What a slot asks of the screen.</summary>
public static class SlotScreen
{
    const float NarrowRatio = 1.75f;

    public static bool IsNarrow => Screen.Ratio < NarrowRatio;

    /// <summary>While spins run unattended the screen stays on, if the player's setting says so.</summary>
    public static void KeepAwake(bool unattended) => Screen.NeverSleep = unattended && Settings.IsKeepScreenOnAutoSpin;
}
