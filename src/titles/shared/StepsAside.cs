namespace Talvoro.Titles.Shared;

/// <summary>
/// Fades its node out while a big-win or jackpot celebration stands on screen, and back in once it has gone: for a title plate
/// narrower than a celebration's banner, which would show at either end of it. With <see cref="onlyWhenRaised"/>, only while the
/// big-win celebration stands raised above its resting place, where it reaches up over the jackpot row; a jackpot's never does.
/// </summary>
public sealed class StepsAside : Component
{
    public bool onlyWhenRaised;

    float? kept;

    protected override void OnLateUpdate()
    {
        var (standing, covered) = (UnderTheMeters.Standing, false);
        for (var i = 0; i < standing.Count && !covered; i++)
            covered = !onlyWhenRaised || Raised(standing[i]);
        if (covered && kept is null)
            (kept, Node.Alpha) = (Node.Alpha, 0);
        else if (!covered && kept is { } alpha)
            (Node.Alpha, kept) = (alpha, null);
    }

    static bool Raised(UnderTheMeters stage) => stage.Node.Position.Y > 0 && stage.Node.FindAbove<PopupBase>() is BigwinCommonPopup;
}
