namespace Talvoro.Client;

/// <summary>What a slot asks of the screen.</summary>
public static class SlotScreen
{
    const float NarrowRatio = 1.75f;

    public static bool IsNarrow => Screen.Ratio < NarrowRatio;

    /// <summary>A feature has the whole screen: a stage of the title's own, or a dimmed dialog over the reels.</summary>
    public static bool IsFeatureOnStage =>
        Scenes.FindAll<HSlotPopup>().Exists(popup => popup.Node.Children.Any(child => child.Name == "Dimmer")) || Scenes.FindAll<SlotDialog>().Count > 0;

    /// <summary>While spins run unattended the screen stays on, if the player's setting says so.</summary>
    public static void KeepAwake(bool unattended) => Screen.NeverSleep = unattended && Settings.IsKeepScreenOnAutoSpin;
}
