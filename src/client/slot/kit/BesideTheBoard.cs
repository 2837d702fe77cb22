namespace Talvoro.Client;

/// <summary>
/// Lays a celebration's two coin rains down the sides of the board, each in the lane between the screen's edge and the reels, from
/// under whatever jackpot meter hangs over it to above the control panel, so that no coin crosses a cell, a meter, the win figure
/// or a button. A lane too narrow for a coin stays empty. Its node stands at the middle of the screen.
/// </summary>
public sealed class BesideTheBoard : Component
{
    /// <summary>Between a lane and what it keeps clear of.</summary>
    const float Gap = 16;

    public required Particles left, right;

    protected override void OnEnable()
    {
        var windows = Scenes.FindAll<Cabinet>().Where(cabinet => cabinet.Node.ActiveInScene).SelectMany(cabinet => cabinet.WindowAreas());
        var shown = Scenes.FindAll<InView>().Where(view => view.IsShown && !view.Node.IsWithin(Node.FindAbove<PopupBase>()?.Node ?? Node)).ToList();
        Rect Area(InView view) => view.Area.Transformed(view.Node.WorldMatrix);
        var read = shown.ConvertAll(Area);
        var board = windows.Concat(shown.Where(view => view.kind != InView.Kind.JackpotValue).Select(Area)).ToList();
        if (board.Count == 0)
            board.Add(Rect.Around(Vector2.Zero, Vector2.Zero));
        Lay(left, Screen.Left + Gap, board.Min(area => area.Left) - Gap, read);
        Lay(right, board.Max(area => area.Right) + Gap, Screen.Right - Gap, read);
    }

    void Lay(Particles rain, float from, float to, List<Rect> read)
    {
        var reach = rain.Diameter.Max / 2;
        var top = read.Where(area => area.Right > from && area.Left < to && area.Bottom > SlotKit.Bottom)
            .Select(area => area.Bottom - Gap).Append(SlotKit.Top).Min() - reach;
        var (width, height) = (to - from - 2 * reach, top - (SlotKit.Bottom + Gap + reach));
        rain.Node.SetActive(width > 0 && height > rain.Diameter.Max);
        if (!rain.Node.Active)
            return;

        // The fastest coin reaches the lane's foot as its life ends, and fades out on the way.
        rain.Area = new(width, 0);
        rain.Node.Position = new((from + to) / 2, top);
        var speed = rain.Speed.Max;
        var life = (MathF.Sqrt(speed * speed + 2 * rain.Gravity * height) - speed) / rain.Gravity;
        rain.Life = (life, life);
    }
}
