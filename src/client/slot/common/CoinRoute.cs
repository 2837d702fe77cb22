namespace Talvoro.Client;

/// <summary>
/// The way that coins take to the balance: they set off from a place clear of what the player reads (the win figure, the cells
/// that won, the jackpots' amounts) and take the shortest way round all of it, through the gaps between the jackpot meters, on
/// rounded corners. Points are on the screen, in design pixels.
/// </summary>
public sealed class CoinRoute
{
    const float Step = 30, Margin = 14, CornerCut = 0.25f;
    const int StartStep = 60, StartReach = 12, Roundings = 3;

    /// <summary>What a step through something that must stay clear costs, in steps, when there is no other way.</summary>
    const float CrossingCost = 40;

    /// <summary>How far a coin reaches from the route's line: its radius, and a little more for its wobble.</summary>
    public const float CoinReach = 46;

    /// <summary>How far coins spring up and aside from where they set off, before they leave.</summary>
    public const float SpringReach = 160;

    /// <summary>How far at most a coin of the spray strays either side of the route, in the open.</summary>
    public const float SprayReach = 130;

    readonly Vector2[] points;
    readonly float[] lengths;

    /// <summary>At even steps along the way, how far a coin may stray to its left and to its right and still cover nothing read.</summary>
    readonly (float Left, float Right)[] room;

    CoinRoute(List<Vector2> points, IReadOnlyList<Rect>? clear = null)
    {
        this.points = [.. points];
        lengths = new float[this.points.Length];
        for (var i = 1; i < lengths.Length; i++)
            lengths[i] = lengths[i - 1] + Vector2.Distance(this.points[i - 1], this.points[i]);
        room = [.. Enumerable.Range(0, RoomSamples + 1).Select(k => k / (float)RoomSamples)
            .Select(along => (RoomAt(At(along), -Across(along), clear ?? []), RoomAt(At(along), Across(along), clear ?? [])))];
    }

    /// <summary>The way's normal at <paramref name="along"/>, to its right as it goes; none where it does not move.</summary>
    Vector2 Across(float along)
    {
        var (before, after) = (At(along - 0.01f), At(along + 0.01f));
        if (Vector2.DistanceSquared(before, after) < 1e-4f)
            return Vector2.Zero;
        var direction = Vector2.Normalize(after - before);
        return new Vector2(direction.Y, -direction.X);
    }

    /// <summary>How many stretches the way is measured in for the room either side of it.</summary>
    const int RoomSamples = 60;

    /// <summary>What the room is cut by for the coins between the steps measured.</summary>
    const float RoomSlack = 12;

    /// <summary>How far from <paramref name="point"/> toward <paramref name="toward"/> a coin's reach stays off every area and the screen's edge.</summary>
    static float RoomAt(Vector2 point, Vector2 toward, IReadOnlyList<Rect> clear)
    {
        var reach = CoinReach + RoomSlack;
        bool Clear(Vector2 at) => at.X > Screen.Left + reach && at.X < Screen.Right - reach && at.Y > Screen.Bottom + reach
            && at.Y < Screen.Top - reach && !clear.Any(area => area.Grown(reach).Contains(at));
        if (toward == Vector2.Zero)
            return 0;
        var room = 0f;
        while (room < SprayReach && Clear(point + toward * (room + RoomStep)))
            room += RoomStep;
        return room;
    }

    const float RoomStep = 10;

    public Vector2 Start => points[0];

    public Vector2 End => points[^1];

    /// <summary>Where along the way a coin is, from 0 at the start to 1 at the balance, at an even speed.</summary>
    public Vector2 At(float along)
    {
        var distance = Math.Clamp(along, 0, 1) * lengths[^1];
        var i = Array.BinarySearch(lengths, distance);
        if (i >= 0)
            return points[i];
        i = ~i;
        if (i >= points.Length)
            return points[^1];
        var stretch = lengths[i] - lengths[i - 1];
        return Vector2.Lerp(points[i - 1], points[i], stretch > 0 ? (distance - lengths[i - 1]) / stretch : 0);
    }

    /// <summary>
    /// Where a coin of a spray is: <paramref name="lean"/>, from -1 to 1, takes it that share of the room to the way's left or right,
    /// most in the middle of the flight and none where it sets off and lands, so that the coins fly as a spray that gathers at the
    /// balance.
    /// </summary>
    public Vector2 At(float along, float lean)
    {
        var swell = MathF.Sin(MathF.PI * Math.Clamp(along, 0, 1));
        var (from, to) = ((int)MathF.Floor(Math.Clamp(along - 0.06f, 0, 1) * RoomSamples), (int)MathF.Ceiling(Math.Clamp(along + 0.06f, 0, 1) * RoomSamples));
        var side = lean < 0 ? room[from..(to + 1)].Min(near => near.Left) : room[from..(to + 1)].Min(near => near.Right);
        return At(along) + Across(along) * (Math.Clamp(lean, -1, 1) * swell * side);
    }

    public static CoinRoute Straight(Vector2 from, Vector2 to) => new([from, to]);

    /// <summary>
    /// The places on the screen that coins should not cross now: what the player reads while a win is shown, the bet's amounts and
    /// the control panel's buttons, and the balance's digits; on a slot, also its logo, captions, the top bar's buttons and the
    /// cells that did not win (<see cref="WhatIsRead.Everywhere"/>).
    /// </summary>
    public static List<Rect> ReadNow() => Scenes.FindAll<InView>()
        .Where(view => view.IsShown && view.kind is InView.Kind.WinFigure or InView.Kind.WinningCell or InView.Kind.JackpotValue)
        .Select(view => view.Area.Transformed(view.Node.WorldMatrix))
        .Concat(Controls())
        .Concat(WhatIsRead.Everywhere().Select(read => read.Area))
        .ToList();

    static IEnumerable<Rect> Controls()
    {
        var panel = Scenes.FindAll<CommonInfoPanel>().Find(panel => panel.Node.ActiveInScene);
        Label[] texts = [.. Scenes.FindAll<TopPannel>().Where(top => top.Node.ActiveInScene).Select(top => top.labelBalance),
            .. panel is null ? [] : new[] { panel.labelTotalBet, panel.labelBet }];
        Button[] buttons = panel is null ? [] : [panel.btnMinus, panel.btnPlus, panel.btnMaxbet, panel.btnFast, panel.btnSpin, panel.btnStop];
        return texts.Where(label => label.Node.ActiveInScene && label.Text != "")
            .Select(label => InView.TextArea(label).Transformed(label.Node.WorldMatrix))
            .Concat(buttons.Where(button => button.Node.ActiveInScene && button.Collider.Bounds.Width > 0)
                .Select(button => button.Collider.Bounds.Transformed(button.Collider.Node.WorldMatrix)));
    }

    /// <summary>
    /// From near <paramref name="from"/> to <paramref name="to"/>: from the start nearest to it where the coins' spring hides
    /// nothing, straight if that is clear, else the shortest way that crosses the least of <paramref name="clear"/>.
    /// </summary>
    /// <param name="mayLeaveOver">Of <paramref name="clear"/>, what coins may spring up over where no start anywhere is clear of it
    /// all, such as the cells that did not win round a figure over a full board: they still fly round it.</param>
    public static CoinRoute Plan(Vector2 from, Vector2 to, IReadOnlyList<Rect> clear, IReadOnlyList<Rect>? mayLeaveOver = null)
    {
        // What holds the balance's coin, such as the balance's own pill, is where they go.
        clear = [.. clear.Where(area => !area.Contains(to))];
        var start = ClearStart(from, clear) ?? NearestClear(from, clear)
            ?? (mayLeaveOver is { Count: > 0 } ? ClearStart(from, [.. clear.Except(mayLeaveOver)]) : null) ?? from;
        var grown = clear.Select(area => area.Grown(CoinReach)).ToList();
        if (IsClear(start, to, grown))
            return Arc(start, to, grown, clear) ?? new([start, to], clear);

        var corners = Pulled(Walk(start, to, clear.Select(area => area.Grown(CoinReach + Margin)).ToList()), grown);
        var rounded = corners;
        for (var i = 0; i < Roundings; i++)
            rounded = Rounded(rounded);
        return new(Crossings(rounded, grown) <= Crossings(corners, grown) ? rounded : corners, clear);
    }

    /// <summary>
    /// A bow from <paramref name="from"/> to <paramref name="to"/>, bulging toward the screen's middle, or the other way, or less,
    /// where that crosses nothing; none where every bow does. Thrown coins fly in an arc, never up a straight column.
    /// </summary>
    static CoinRoute? Arc(Vector2 from, Vector2 to, List<Rect> clear, IReadOnlyList<Rect> read)
    {
        var chord = to - from;
        if (chord.Length() < 2 * SpringReach)
            return null;
        var across = Vector2.Normalize(new Vector2(-chord.Y, chord.X));
        var middle = (from + to) / 2;
        if (Vector2.Dot(across, -middle) < 0)
            across = -across;
        foreach (var bow in ArcBows)
        {
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                var pull = middle + across * (side * bow * chord.Length());
                var way = new List<Vector2>(ArcPoints + 1);
                for (var i = 0; i <= ArcPoints; i++)
                {
                    var t = i / (float)ArcPoints;
                    way.Add((1 - t) * (1 - t) * from + 2 * (1 - t) * t * pull + t * t * to);
                }

                if (way.TrueForAll(OnScreen) && Crossings(way, clear) == 0)
                    return new(way, read);
            }
        }

        return null;
    }

    static bool OnScreen(Vector2 point) =>
        point.X > Screen.Left + CoinReach && point.X < Screen.Right - CoinReach && point.Y > Screen.Bottom + CoinReach && point.Y < Screen.Top;

    /// <summary>How far a bow's guiding point stands off the straight way, as a share of its length, from the fullest down.</summary>
    static readonly float[] ArcBows = [0.32f, 0.22f, 0.12f];

    const int ArcPoints = 16;

    /// <summary>The nearest place along the row of <paramref name="from"/>, and then above it, where springing coins cover nothing.</summary>
    static Vector2? ClearStart(Vector2 from, IReadOnlyList<Rect> clear)
    {
        var (left, right) = (Screen.Left + SpringReach, Screen.Right - SpringReach);
        for (var up = 0; up <= StartReach / 2; up++)
        {
            for (var k = 0; k <= 2 * StartReach; k++)
            {
                var aside = (k % 2 == 0 ? 1 : -1) * ((k + 1) / 2) * StartStep;
                var place = new Vector2(from.X + aside, from.Y + up * StartStep);
                if (place.X < left || place.X > right)
                    continue;
                var spring = new Rect(place.X - SpringReach, place.Y - CoinReach, place.X + SpringReach, place.Y + SpringReach);
                if (!clear.Any(spring.Overlaps))
                    return place;
            }
        }

        return null;
    }

    /// <summary>
    /// Where nothing near is clear, as round a figure seated among the control panel's captions under a board that did not win
    /// everywhere, the nearest clear place anywhere, such as beside the board.
    /// </summary>
    static Vector2? NearestClear(Vector2 from, IReadOnlyList<Rect> clear)
    {
        var places = from column in Enumerable.Range(0, (int)((Screen.Width - 2 * SpringReach) / StartStep) + 1)
                     from row in Enumerable.Range(0, (int)((Screen.Height - SpringReach - CoinReach) / StartStep) + 1)
                     select new Vector2(Screen.Left + SpringReach + column * StartStep, Screen.Bottom + CoinReach + row * StartStep);
        foreach (var place in places.OrderBy(place => Vector2.DistanceSquared(place, from)))
        {
            var spring = new Rect(place.X - SpringReach, place.Y - CoinReach, place.X + SpringReach, place.Y + SpringReach);
            if (!clear.Any(spring.Overlaps))
                return place;
        }

        return null;
    }

    /// <summary>The cheapest way across a grid over the screen, from cell to neighbouring cell, as the cells' middles.</summary>
    static List<Vector2> Walk(Vector2 start, Vector2 to, List<Rect> blocked)
    {
        var (columns, rows) = ((int)(Screen.Width / Step), (int)(Screen.Height / Step));
        Vector2 Middle(int cell) => new(Screen.Left + (cell % columns + 0.5f) * Step, Screen.Bottom + (cell / columns + 0.5f) * Step);
        int CellOf(Vector2 point) => Math.Clamp((int)((point.Y - Screen.Bottom) / Step), 0, rows - 1) * columns
            + Math.Clamp((int)((point.X - Screen.Left) / Step), 0, columns - 1);

        var count = columns * rows;
        var penalty = new float[count];
        for (var cell = 0; cell < count; cell++)
            penalty[cell] = blocked.Exists(area => area.Contains(Middle(cell))) ? CrossingCost : 1;

        var (first, last) = (CellOf(start), CellOf(to));
        var cost = Enumerable.Repeat(float.PositiveInfinity, count).ToArray();
        var came = new int[count];
        var queue = new PriorityQueue<int, float>();
        (cost[first], came[first]) = (0, -1);
        queue.Enqueue(first, 0);
        while (queue.TryDequeue(out var cell, out var reached))
        {
            if (cell == last)
                break;
            if (reached > cost[cell])
                continue;
            for (var dy = -1; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    var (x, y) = (cell % columns + dx, cell / columns + dy);
                    if ((dx, dy) == (0, 0) || x < 0 || y < 0 || x >= columns || y >= rows)
                        continue;
                    var next = y * columns + x;
                    var through = cost[cell] + MathF.Sqrt(dx * dx + dy * dy) * (penalty[cell] + penalty[next]) / 2;
                    if (through >= cost[next])
                        continue;
                    (cost[next], came[next]) = (through, cell);
                    queue.Enqueue(next, through);
                }
            }
        }

        var way = new List<Vector2> { to };
        for (var cell = came[last]; cell >= 0 && cell != first; cell = came[cell])
            way.Add(Middle(cell));
        way.Add(start);
        way.Reverse();
        return way;
    }

    /// <summary>The way with its steps pulled taut: from each corner, straight on to the farthest one in clear sight.</summary>
    static List<Vector2> Pulled(List<Vector2> way, List<Rect> clear)
    {
        var taut = new List<Vector2> { way[0] };
        for (var at = 0; at < way.Count - 1;)
        {
            var next = way.Count - 1;
            while (next > at + 1 && !IsClear(way[at], way[next], clear))
                next--;
            taut.Add(way[next]);
            at = next;
        }

        return taut;
    }

    /// <summary>Each corner cut off a quarter of the way along both of its sides; the ends stay where they are.</summary>
    static List<Vector2> Rounded(List<Vector2> corners)
    {
        var smooth = new List<Vector2> { corners[0] };
        for (var i = 0; i < corners.Count - 1; i++)
        {
            var (a, b) = (corners[i], corners[i + 1]);
            if (i > 0)
                smooth.Add(Vector2.Lerp(a, b, CornerCut));
            if (i < corners.Count - 2)
                smooth.Add(Vector2.Lerp(a, b, 1 - CornerCut));
        }

        smooth.Add(corners[^1]);
        return smooth;
    }

    static bool IsClear(Vector2 from, Vector2 to, List<Rect> clear) => Crossings([from, to], clear) == 0;

    /// <summary>How many points, every few pixels along the way, lie in something that must stay clear.</summary>
    static int Crossings(List<Vector2> way, List<Rect> clear)
    {
        var crossings = 0;
        for (var i = 1; i < way.Count; i++)
        {
            var samples = Math.Max(1, (int)(Vector2.Distance(way[i - 1], way[i]) / (Step / 3)));
            for (var s = 0; s <= samples; s++)
            {
                var point = Vector2.Lerp(way[i - 1], way[i], s / (float)samples);
                if (clear.Exists(area => area.Contains(point)))
                    crossings++;
            }
        }

        return crossings;
    }
}
