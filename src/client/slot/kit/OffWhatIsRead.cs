namespace Talvoro.Client;

/// <summary>
/// Keeps a slot's glints off what the player reads (<see cref="WhatIsRead"/>): none is born there, and one that flies in goes out.
/// A popup's own glints are its show, and shine where they like, unless it stands over a slot that stays in view round it.
/// </summary>
public sealed class OffWhatIsRead : Component
{
    public required Particles glints;

    /// <summary>For a popup narrower than the screen whose particles fall beside it, over the slot it stands on.</summary>
    public bool besideAPopup;

    bool inAPopup;

    protected override void OnEnable()
    {
        inAPopup = !besideAPopup && (Node.FindAbove<PopupBase>() is not null || Node.FindAbove<SlotDialog>() is not null);
        Keep();
    }

    /// <summary>At the frame's end, once its figures and cells have moved; it is drawn after that.</summary>
    protected override void OnEndOfFrame() => Keep();

    void Keep()
    {
        glints.Keepout.Clear();
        if (inAPopup || !Matrix3x2.Invert(glints.Node.WorldMatrix, out var toLocal))
            return;
        foreach (var area in WhatIsRead.Now())
            glints.Keepout.Add(area.Transformed(toLocal));
    }
}
