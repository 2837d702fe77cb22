namespace Talvoro.Titles.Oxabel;

/// <summary>A spark that carries a prize across the pick game, and destroys itself.</summary>
public sealed class RuskavelMissile : HSlotObject
{
    /// <summary>The wait is above 0, so that an extra pick has landed before its figure's turn ends.</summary>
    public const float PlayTime = 1, DestroyWaitTime = 0.25f;

    public void PlayMissileMove(Vector2 start, Vector2 end)
    {
        Node.Position = start;
        Tween.Move(Node, end, PlayTime).Eased(Ease.InOutSine).Then(() => Node.Destroy(DestroyWaitTime));
    }
}
