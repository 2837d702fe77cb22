namespace Talvoro.Client;

/// <summary>
/// Lays a celebration's two coin rains down the sides of the board, each in the lane between the screen's edge and the reels, in the
/// tallest stretch of it that nothing read crosses (under the jackpot meters, beside a feature's counters or a tournament card) and
/// above the control panel, so that no coin crosses a cell, a meter, a caption, the win figure or a button. A lane too narrow or
/// too short for a coin stays empty. Where the celebration itself stands in a lane, its coins keep off its words. Its node stands at the middle of the screen.
/// </summary>
public sealed class BesideTheBoard : Component
{
    /// <summary>Between a lane and what it keeps clear of.</summary>
    const float Gap = 16;

    public required Particles left, right;

    protected override void OnEnable()
    {
        var own = Node.FindAbove<PopupBase>()?.Node ?? Node;
        var windows = Scenes.FindAll<Cabinet>().Where(cabinet => cabinet.Node.ActiveInScene).SelectMany(cabinet => cabinet.WindowAreas());
        var shown = Scenes.FindAll<InView>().Where(view => view.IsShown && !view.Node.IsWithin(own)).ToList();
        var board = windows.Concat(shown.Where(view => view.kind != InView.Kind.JackpotValue).Select(view => view.Area.Transformed(view.Node.WorldMatrix))).ToList();
        if (board.Count == 0)
            board.Add(Rect.Around(Vector2.Zero, Vector2.Zero));
        var read = WhatIsRead.Outside(own);
        read.AddRange(own.FindAll<UnderTheMeters>().SelectMany(stage => stage.Words()));
        Lay(left, Screen.Left + Gap, board.Min(area => area.Left) - Gap, read);
        Lay(right, board.Max(area => area.Right) + Gap, Screen.Right - Gap, read);
    }

    void Lay(Particles rain, float from, float to, List<Rect> read)
    {
        var reach = rain.Diameter.Max / 2;
        var (top, foot) = Tallest(read.Where(area => area.Right > from && area.Left < to), SlotKit.Top, SlotKit.Bottom + Gap);
        (top, foot) = (top - reach, foot + reach);
        var (width, height) = (to - from - 2 * reach, top - foot);
        rain.Node.SetActive(width > 0 && height > rain.Diameter.Max);
        if (!rain.Node.Active)
            return;

        // The fastest coin reaches the stretch's foot as its life ends, and fades out on the way.
        rain.Area = new(width, 0);
        rain.Node.Position = new((from + to) / 2, top);
        var speed = rain.Speed.Max;
        var life = (MathF.Sqrt(speed * speed + 2 * rain.Gravity * height) - speed) / rain.Gravity;
        rain.Life = (life, life);
    }

    /// <summary>The tallest stretch from the ceiling down to the floor that none of <paramref name="blocks"/> reaches into.</summary>
    static (float Top, float Foot) Tallest(IEnumerable<Rect> blocks, float ceiling, float floor)
    {
        (float Top, float Foot) best = (ceiling, ceiling);
        var from = ceiling;
        foreach (var block in blocks.OrderByDescending(block => block.Top).Append(new Rect(0, float.MinValue, 0, floor - Gap)))
        {
            var to = Math.Max(floor, Math.Min(from, block.Top + Gap));
            if (from - to > best.Top - best.Foot)
                best = (from, to);
            from = Math.Min(from, block.Bottom - Gap);
        }

        return best;
    }
}
