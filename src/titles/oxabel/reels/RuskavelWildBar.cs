namespace Talvoro.Titles.Oxabel;

/// <summary>A wild that covers a whole reel, and sweeps to it in two legs.</summary>
public sealed class RuskavelWildBar : HSlotAnimator
{
    public const float TotalPlayTime = 6;

    public required TweenPosition tweenPosition;

    public void SetWildBar(Vector2 position)
    {
        tweenPosition.Enabled = false;
        Node.Position = position;
        SetActive();
    }

    public void SetWildBarMove(Vector2 start, Vector2 middle, Vector2 end)
    {
        SetWildBar(start);
        tweenPosition.PlayTo(middle, TotalPlayTime / 2, () => tweenPosition.PlayTo(end, TotalPlayTime / 2));
    }
}
