/*
 * Follows one press at a time: Press looks up the collider under the point, Move feeds the drag,
 * and Release or Leave ends it. The collider holds the press until a drag target accepts the drag;
 * from then on the target gets the moves and nothing is hovered. Hovered changes only in
 * UpdateHover, and IsDown is cleared only in EndPress.
 */
namespace Talvoro.Runtime;

/// <summary>Turns the pointer's moves and presses into hovers, clicks and drags.</summary>
sealed class Pointer
{
    // A hand that shakes less than this, in design pixels, is still tapping.
    const float DragThreshold = 14;

    // Things also move under a resting pointer, but that need not cost a search in every frame.
    const int FramesPerHoverCheck = 6;

    bool present;
    Vector2 pressPoint;
    Collider? pressed;
    Node? pressedNode;
    IDragTarget? dragged;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public Collider? Hovered { get; private set; }

    public void Move(Vector2 point)
    {
        var distance = point - Position;
        Position = point;
        present = true;
        if (IsDown && distance != default)
            Drag(distance);
        UpdateHover();
    }

    public void Press(Vector2 point)
    {
        // Ends a press that had no release, and clears IsDown so that the jump to the new point is
        // not taken for a drag.
        EndPress();
        Move(point);
        IsDown = true;
        pressPoint = point;
        pressedNode = Hovered?.Node;
        // A caught press gets no collider and so cannot click, but pressedNode stays set, so a
        // drag can still begin.
        if (Offer(pressedNode, 0, static (target, _) => target.Catch()) is not null)
            return;

        pressed = Hovered;
        pressed?.SetPressed(true);
    }

    public void Release(Vector2 point)
    {
        Move(point);
        // Decided before EndPress, which forgets the collider. Released handlers run in there and
        // may stop it, hence the later look at IsRunning.
        var clicked = pressed is { IsPressed: true } && pressed == Hovered ? pressed : null;
        EndPress();
        if (clicked is { IsRunning: true })
            clicked.RaiseClick();
        UpdateHover();
    }

    public void Leave()
    {
        present = false;
        UpdateHover();
        EndPress();
    }

    public void Wheel(float notches)
    {
        UpdateHover();
        Offer(Hovered?.Node, notches, static (target, turn) => target.Wheel(turn));
    }

    public void Idle()
    {
        if (Hovered is { IsRunning: false } || Time.Frame % FramesPerHoverCheck == 0)
            UpdateHover();
    }

    /// <summary>The nearest drag target at or above the node that accepts.</summary>
    static IDragTarget? Offer<T>(Node? node, T argument, Func<IDragTarget, T, bool> accepts)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<IDragTarget>() is { } target and Component { IsRunning: true } && accepts(target, argument))
                return target;
        }

        return null;
    }

    void Drag(Vector2 distance)
    {
        if (dragged is not null)
        {
            dragged.Drag(distance);
            return;
        }

        var travel = Position - pressPoint;
        // A travel of (9, 10) is about 13.5 long and waits; (10, 10) is about 14.1 and is offered.
        // While no target accepts, each further move past the threshold offers again.
        if (travel.Length() >= DragThreshold)
            dragged = Offer(pressedNode, travel, static (target, direction) => target.BeginDrag(direction));
        if (dragged is null)
        {
            pressed?.RaiseDrag(distance);
            return;
        }

        // The collider is released first, without a click. The target then gets the whole travel
        // since the press, not just the last step.
        LetGoOfCollider();
        dragged.Drag(travel);
    }

    void EndPress()
    {
        // Kept aside because the drag is cleared before any handler runs; the target hears of the
        // end last.
        var target = dragged;
        IsDown = false;
        dragged = null;
        pressedNode = null;
        LetGoOfCollider();
        target?.EndDrag();
    }

    void LetGoOfCollider()
    {
        pressed?.SetPressed(false);
        pressed = null;
    }

    void UpdateHover()
    {
        var under = present && dragged is null ? Input.HitTest(Position) : null;
        if (under != Hovered)
            Hovered?.SetHovered(false);
        Hovered = under;
        // Called even when the collider is the same, so that one disabled and enabled again under
        // the pointer gets its hover back.
        under?.SetHovered(true);
    }
}
