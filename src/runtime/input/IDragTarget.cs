namespace Talvoro.Runtime;

/// <summary>Takes over the drags and wheel turns that begin on any collider at or below its node. Distances are design pixels.</summary>
public interface IDragTarget
{
    /// <summary>The pointer went down inside. True if that only stopped a motion and must not count as a press.</summary>
    bool Catch();

    /// <summary>False leaves a drag in that direction to the targets further up.</summary>
    bool BeginDrag(Vector2 direction);

    void Drag(Vector2 distance);

    void EndDrag();

    /// <summary>False leaves the turn to the targets further up.</summary>
    bool Wheel(float notches);
}
