namespace Talvoro.Client;

/// <summary>What a slot asks of the screen.</summary>
public static class SlotScreen
{
    const float NarrowRatio = 1.75f;

    public static bool IsNarrow => Screen.Ratio < NarrowRatio;

    /// <summary>A feature has the whole screen: a stage of the title's own, or a dimmed dialog over the reels.</summary>
    public static bool IsFeatureOnStage => Scenes.FindAll<HSlotPopup>().Exists(HoldsTheScreen) || Scenes.FindAll<SlotDialog>().Count > 0;

    /// <summary>A title's stage takes every tap on the screen: a dimmer does, and so does a blocker under a stage of its own.</summary>
    static bool HoldsTheScreen(HSlotPopup popup) =>
        popup.Node.Descendants().Any(node => node.ActiveInScene && node.Get<Collider>() is { IsBlocker: true });

    /// <summary>While spins run unattended the screen stays on, if the player's setting says so.</summary>
    public static void KeepAwake(bool unattended) => Screen.NeverSleep = unattended && Settings.IsKeepScreenOnAutoSpin;
}
