namespace Talvoro.Client;

/// <summary>
/// Places a celebration, shrunk if it must be, between the slot's jackpot meters and its control panel, so that every meter's name
/// and amount and the win meter under the reels stay in view while it plays; and, where the rows leave room, over the rows that
/// did not win, so that the cells that won show beside it. Where the cells that won leave no such room, it stands under them over
/// the control panel, or above them, over the meters for a win that pays no jackpot and between them for one that does, whichever
/// is roomier, so that the cells stay in view. Its node stands at the middle of the screen, as a popup's body does at rest.
/// </summary>
public sealed class UnderTheMeters : Component
{
    /// <summary>Between a meter's amount or a winning cell and the celebration, and above the control panel.</summary>
    const float Gap = 14;

    /// <summary>The least that a celebration is shrunk to in order to stand beside the cells that won: smaller, it reads poorly.</summary>
    const float LeastScale = 0.36f;

    /// <summary>The least that it is shrunk to in order to stand clear of the cells over the panels: less than that, it covers them.</summary>
    const float LeastScaleOutside = 0.33f;

    /// <summary>The least scale of the buttons on the screen: the control panel's own buttons stand about that high.</summary>
    const float LeastButtonScale = 0.9f;

    /// <summary>Smaller than that under the amount, the buttons read poorly, and stand either side of it where there is room.</summary>
    const float LeastButtonScaleUnder = 0.6f;

    /// <summary>How far a button reaches either side of where it stands, and above and below, at its own size.</summary>
    const float ButtonHalfWidth = 150, ButtonHalfHeight = 52;

    /// <summary>Where the celebration's lowest part, its buttons, ends, in the node's space.</summary>
    public required float foot;

    /// <summary>The celebration's buttons, in a row: however it is shrunk, they keep a size a player reads and hits, off the cells that won.</summary>
    public Node[] buttons = [];

    /// <summary>Where the amount lies in the node's space at the celebration's own size, for a row that stands beside it.</summary>
    public Rect amount;

    /// <summary>A plate that the amount and the row stand on together, over the control panel's win meter and buttons; hidden elsewhere.</summary>
    public Sprite? plate;

    /// <summary>The amount's well, which moves onto the plate with it.</summary>
    public Node? well;

    /// <summary>Where the well stands at the celebration's own size.</summary>
    (Vector2 At, Vector2 Scale)? wellRest;

    /// <summary>Round the plate's inside, between it and what stands on it, and out from the win meter's rim.</summary>
    const float PlateInset = 10;

    /// <summary>Whether the popup will show a button once its buttons come, since they come hidden after it is fitted.</summary>
    public Func<Node, bool> shows = _ => true;

    /// <summary>Where the buttons stand at the celebration's own size.</summary>
    Vector2[]? rest;

    /// <summary>Whether it may stand over the jackpot meters where the cells leave it no other room: not while a meter is paid.</summary>
    public bool mayCoverMeters;

    /// <summary>The control panel's win meter while the celebration stands over it.</summary>
    Node? meter;

    /// <summary>Whether the row stands on the plate: the plate shows only while a button of the row does, never empty.</summary>
    bool onPlate;

    /// <summary>The headline that it was last fitted to, in the node's space.</summary>
    Rect headline;

    /// <summary>
    /// Where its words stand on the screen once it has sprung open, the headline and the amount's well, which its coins keep off: it
    /// is fitted as it opens, while the popup's body is still springing, so they are taken from where it stands at rest.
    /// </summary>
    public IEnumerable<Rect> Words()
    {
        var atRest = Node.LocalMatrix;
        var drawnWell = well?.Get<Sprite>() is { } plateOfWell ? plateOfWell.Bounds.Transformed(well.LocalMatrix * atRest) : amount.Transformed(atRest);
        return headline.IsEmpty ? [] : [headline.Transformed(atRest), drawnWell];
    }

    /// <summary>Fits the celebration whose headline is <paramref name="headline"/>, in the node's space.</summary>
    public void Fit(Rect headline)
    {
        this.headline = headline;
        Stand(headline);
        SeatButtons();
    }

    void Stand(Rect headline)
    {
        HideMeter(false);
        (Node.Position, Node.Scale) = (Vector2.Zero, Vector2.One);
        var shown = Scenes.FindAll<InView>().Where(view => view.IsShown && !IsOwn(view)).ToList();
        bool Across(Rect area) => area.Right > headline.Left && area.Left < headline.Right;
        var meters = Areas(shown, InView.Kind.JackpotValue).Where(meter => Across(meter) && meter.Top > headline.Bottom).ToList();
        var ceiling = Math.Min(headline.Top, meters.Count == 0 ? float.MaxValue : meters.Min(meter => meter.Bottom) - Gap);
        var floor = SlotKit.Bottom + Gap;

        var cells = Areas(shown, InView.Kind.WinningCell).Where(Across).ToList();
        var boards = Boards();
        var across = Roomiest(ceiling, floor, cells);
        var among = WithinOrBeside(across, boards.Where(Across));
        CoversCells = false;
        if (Place(headline.Top, among.Top, among.Bottom) >= LeastScale || cells.Count == 0)
            return;

        // Beside the panels: under the lowest cell that won, or above the highest one; else the roomiest of all three.
        var under = WithinOrBeside((cells.Min(cell => cell.Bottom) - Gap, Screen.Bottom + Gap), boards.Where(Across));
        var over = WithinOrBeside((SlotKit.Top - Gap, cells.Max(cell => cell.Top) + Gap), boards.Where(Across));
        var overIsFree = mayCoverMeters || ClearOf(Areas(shown, InView.Kind.JackpotValue), over, headline);
        (float Top, float Bottom)[] rooms = overIsFree ? [under, over, among] : [under, among];
        var roomiest = rooms.MaxBy(room => room.Top - room.Bottom);
        if (among.Top <= among.Bottom || Place(headline.Top, roomiest.Top, roomiest.Bottom) < LeastScaleOutside)
        {
            var kept = mayCoverMeters ? [] : Areas(shown, InView.Kind.JackpotValue);
            List<Rect> keptAll = [.. Areas(shown, InView.Kind.WinningCell), .. kept, .. BesideTheFrames(boards)];
            var overTheRail = Math.Min(1, (across.Top - across.Bottom) / (headline.Top - foot));
            if (Aside(headline, boards, keptAll, overTheRail >= LeastScale ? overTheRail : 0))
                return;
            if (overTheRail >= LeastScale)
            {
                Place(headline.Top, across.Top, across.Bottom);
                return;
            }

            Place(headline.Top, ceiling, floor);
            CoversCells = true;
        }
        else if (roomiest == under)
        {
            HideMeter(true);
        }
    }

    /// <summary>
    /// A stretch that runs past a board's top or foot is cut at that edge, to the side of it that holds more of the stretch, and
    /// outside clear of the frame, so that a celebration over the rows stands on those rows, never half over the frame's rail.
    /// </summary>
    static (float Top, float Bottom) WithinOrBeside((float Top, float Bottom) room, IEnumerable<Rect> boards)
    {
        foreach (var board in boards)
        {
            foreach (var edge in (ReadOnlySpan<float>)[board.Bottom, board.Top])
            {
                if (room.Top <= edge || room.Bottom >= edge)
                    continue;
                var atFoot = edge == board.Bottom;
                var inside = atFoot ? room.Top - edge : edge - room.Bottom;
                var outside = room.Top - room.Bottom - inside - FrameReach;
                room = (atFoot, inside >= outside) switch
                {
                    (true, true) => (room.Top, edge),
                    (true, false) => (edge - FrameReach, room.Bottom),
                    (false, true) => (edge, room.Bottom),
                    (false, false) => (room.Top, edge + FrameReach),
                };
            }
        }

        return room;
    }

    /// <summary>
    /// What the slot keeps beside its boards, outside every frame, which a celebration off the board stands clear of: the captions,
    /// signs and meters there, such as a feature's counters or a scroll of jackpots, and the tournament card whole, read or not.
    /// </summary>
    List<Rect> BesideTheFrames(List<Rect> boards)
    {
        var frames = boards.ConvertAll(board => board.Grown(FrameReach));
        var cards = Scenes.FindAll<TournamentControl>().Where(card => card.Node.ActiveInScene).Select(card => Drawn(card.Node));
        return [.. WhatIsRead.Outside(Node.FindAbove<PopupBase>()?.Node ?? Node).Concat(cards)
            .Where(area => area.Width > 0 && area.Height > 0 && !frames.Exists(frame => area.Right > frame.Left && area.Left < frame.Right))];
    }

    /// <summary>The whole of what a node and those under it draw on the screen now.</summary>
    static Rect Drawn(Node node) => node.Descendants().Prepend(node)
        .Where(part => part.ActiveInScene && part.WorldAlpha > 0.5f && part.Get<Widget>() is not null)
        .Select(part => part.Get<Widget>()!.Bounds.Transformed(part.WorldMatrix))
        .Where(area => area.Width > 0 && area.Height > 0)
        .Aggregate(default(Rect), (all, area) => all.IsEmpty ? area : all.Union(area));

    /// <summary>The boards on the screen, each the whole of its cells.</summary>
    static List<Rect> Boards() => [.. Scenes.FindAll<Cabinet>().Where(cabinet => cabinet.Node.ActiveInScene)
        .Select(cabinet => cabinet.CellAreas().Aggregate(default(Rect), (all, cell) => all.IsEmpty ? cell : all.Union(cell)))
        .Where(board => !board.IsEmpty)];

    /// <summary>How far a frame reaches out past its cells, which a celebration beside the board keeps clear of.</summary>
    const float FrameReach = 56;

    /// <summary>
    /// Where no stretch across the board leaves it room, it stands centred in the tallest clear part of a lane: beside the board,
    /// between the frame and the screen's edge, or over reels none of whose cells won, from the board's top to its foot; the
    /// largest of them, and none smaller than <see cref="LeastScaleOutside"/>. So it never straddles a frame or part of a reel.
    /// </summary>
    static (float Scale, Vector2 At) InALane(Vector2 size, List<Rect> boards, List<Rect> kept)
    {
        // Between the frames across the screen, from the panel to the top bar, and over the reels that did not win. With no board,
        // the one lane is the stretch across the rows, which is held to a third of the size.
        var lanes = new List<Rect>();
        if (boards.Count == 0)
            return (0, Vector2.Zero);
        var from = Screen.Left + Gap;
        foreach (var frame in boards.Select(board => board.Grown(FrameReach)).OrderBy(frame => frame.Left))
        {
            lanes.Add(new Rect(from, SlotKit.Bottom + Gap, frame.Left, SlotKit.Top - Gap));
            from = Math.Max(from, frame.Right);
        }

        lanes.Add(new Rect(from, SlotKit.Bottom + Gap, Screen.Right - Gap, SlotKit.Top - Gap));
        foreach (var board in boards)
            lanes.AddRange(ReelsNotWon(board, kept));

        var (best, at) = (0f, Vector2.Zero);
        foreach (var lane in lanes.Where(lane => lane.Width > 0 && lane.Height > 0))
        {
            var across = kept.Where(area => area.Right > lane.Left && area.Left < lane.Right).ToList();
            var (top, bottom) = Roomiest(lane.Top, lane.Bottom, across);
            var scale = Math.Min(1, Math.Min(lane.Width / size.X, (top - bottom) / size.Y));
            if (scale > best)
                (best, at) = (scale, new Vector2(lane.Center.X, (top + bottom) / 2));
        }

        return (best, at);
    }

    /// <summary>The runs of neighbouring reels of a board that no kept area reaches into, each from the board's top to its foot.</summary>
    static IEnumerable<Rect> ReelsNotWon(Rect board, List<Rect> kept)
    {
        var reels = Scenes.FindAll<Cabinet>().Where(cabinet => cabinet.Node.ActiveInScene).SelectMany(cabinet => cabinet.CellAreas())
            .Where(cell => board.Contains(cell.Center))
            .GroupBy(cell => MathF.Round(cell.Center.X))
            .Select(reel => reel.Aggregate((all, cell) => all.Union(cell)))
            .OrderBy(reel => reel.Left);
        var run = default(Rect);
        foreach (var reel in reels)
        {
            var free = !kept.Exists(area => area.Overlaps(new Rect(reel.Left, board.Bottom, reel.Right, board.Top)));
            if (free)
            {
                run = run.IsEmpty ? new Rect(reel.Left, board.Bottom, reel.Right, board.Top) : run.Union(reel);
                continue;
            }

            if (!run.IsEmpty)
                yield return run;
            run = default;
        }

        if (!run.IsEmpty)
            yield return run;
    }

    /// <summary>
    /// Where no stretch across the board leaves it a third of its size, as beside a lit stack that fills most of the board's height,
    /// it stands off to the side, in the largest box between the top panel and the control panel, on the screen, that no cell that
    /// won and no meter it may not cover reaches into; none smaller than <see cref="LeastScaleOutside"/>. Where the stretch across
    /// the board between the meters and the cells that won, over the board's rail, leaves it <paramref name="overTheRail"/> and more,
    /// it stands there instead (false), as a one-line board whose side lanes are narrow or hold a tournament card would have it.
    /// </summary>
    bool Aside(Rect headline, List<Rect> boards, List<Rect> kept, float overTheRail)
    {
        var size = new Vector2(Math.Max(headline.Width, amount.Width), headline.Top - foot);
        var lane = InALane(size, boards, kept);
        var (best, loose) = (lane, (Scale: 0f, At: Vector2.Zero));
        for (var x = Screen.Left + Gap; x <= Screen.Right - Gap; x += AsideStep)
        {
            for (var y = SlotKit.Bottom + Gap; y <= SlotKit.Top - Gap; y += AsideStep)
            {
                var scale = Math.Min(1, 2 * (Math.Min(x - Screen.Left, Screen.Right - x) - Gap) / size.X);
                scale = Math.Min(scale, 2 * (Math.Min(y - SlotKit.Bottom, SlotKit.Top - y) - Gap) / size.Y);
                foreach (var area in kept)
                {
                    var (dx, dy) = (Math.Abs(x - area.Center.X) - area.Width / 2 - Gap, Math.Abs(y - area.Center.Y) - area.Height / 2 - Gap);
                    scale = Math.Min(scale, Math.Max(2 * dx / size.X, 2 * dy / size.Y));
                }

                if (scale > loose.Scale)
                    loose = (scale, new Vector2(x, y));
                foreach (var board in boards)
                    scale = Math.Min(scale, OnOneSide(board, new Vector2(x, y), size));

                // Of the places that leave it as large, the one nearest the board's middle line wins, so that a headline
                // with room to spare stands centred over the board rather than at the first place the search meets.
                if (scale > best.Scale || (scale == best.Scale && scale > 0 && Math.Abs(x) < Math.Abs(best.At.X)))
                    best = (scale, new Vector2(x, y));
            }
        }

        // Beside or on the board at a third of its size; else smaller in a lane beside it, unless the stretch across the board
        // over its rail leaves it larger, as where a tournament card or a feature's counters take the lane; only else across a
        // frame's edge elsewhere.
        (float Scale, Vector2 At)? chosen = best.Scale >= LeastScaleOutside && best.Scale >= overTheRail ? best
            : lane.Scale >= LeastScaleInALane && lane.Scale >= overTheRail ? lane
            : overTheRail > 0 ? null
            : loose.Scale >= LeastScaleOutside ? loose
            : null;
        if (chosen is not var (shrink, at))
            return false;
        (Node.Scale, Node.Position) = (new Vector2(shrink), new Vector2(at.X, at.Y - shrink * (headline.Top + foot) / 2));
        return true;
    }

    /// <summary>The least that it is shrunk to in a lane beside the board, where it stands whole and clear of every frame.</summary>
    const float LeastScaleInALane = 0.25f;

    /// <summary>
    /// The largest scale at which a celebration of <paramref name="size"/> centred at <paramref name="at"/> lies wholly on the board's
    /// cells or wholly off its frame, never across the frame's edge.
    /// </summary>
    static float OnOneSide(Rect board, Vector2 at, Vector2 size)
    {
        var frame = board.Grown(FrameReach);
        var (dx, dy) = (Math.Abs(at.X - frame.Center.X) - frame.Width / 2, Math.Abs(at.Y - frame.Center.Y) - frame.Height / 2);
        var outside = Math.Max(2 * dx / size.X, 2 * dy / size.Y);
        var inside = board.Contains(at)
            ? Math.Min(2 * Math.Min(at.X - board.Left, board.Right - at.X) / size.X, 2 * Math.Min(at.Y - board.Bottom, board.Top - at.Y) / size.Y)
            : 0;
        return Math.Max(outside, inside);
    }

    /// <summary>Between the places that <see cref="Aside"/> tries.</summary>
    const float AsideStep = 20;

    /// <summary>
    /// Grows the buttons back toward a size that reads where the celebration is shrunk, spread apart as much, hanging from where
    /// their row starts under the amount, as far as the cells that won, the meters, the spin button and the screen's foot leave room; where that
    /// leaves less room than they take at rest, the row stands under the cells that won, if it fits there whole. Standing over the
    /// control panel with too little room under the amount to grow whole, the row stands beside the amount instead, at full size;
    /// elsewhere, where they would still stand small, they stand either side of the amount.
    /// </summary>
    void SeatButtons()
    {
        if (buttons.Length == 0)
            return;
        rest ??= [.. buttons.Select(button => button.Position)];
        if (well is not null)
        {
            wellRest ??= (well.Position, well.Scale);
            (well.Position, well.Scale) = wellRest.Value;
        }

        onPlate = false;
        plate?.Node.SetActive(false);
        var scale = Node.Scale.X;
        var most = Math.Max(1, LeastButtonScale / scale);
        var halfWidth = (rest.Max(at => Math.Abs(at.X)) + ButtonHalfWidth) * scale * most;
        var shown = Scenes.FindAll<InView>().Where(view => view.IsShown && !IsOwn(view)).ToList();
        var kept = Areas(shown, InView.Kind.WinningCell).Concat(Areas(shown, InView.Kind.JackpotValue)).Concat(Areas(shown, InView.Kind.WinFigure))
            .Concat(SpinButton() is { } spinButton ? [spinButton] : [])
            .Where(area => area.Right > Node.Position.X - halfWidth && area.Left < Node.Position.X + halfWidth)
            .ToList();
        float Floor(float top) => kept.Where(area => area.Bottom < top).Select(area => Math.Min(area.Top, top)).Append(Screen.Bottom).Max();

        var restTop = Node.Position.Y + scale * (rest[0].Y + ButtonHalfHeight);
        var (top, grow) = (restTop, Math.Min(most, (restTop - Gap / 2 - Floor(restTop)) / (2 * ButtonHalfHeight * scale)));
        if (grow < 1)
        {
            var cells = Areas(shown, InView.Kind.WinningCell)
                .Where(area => area.Right > Node.Position.X - halfWidth && area.Left < Node.Position.X + halfWidth && area.Top >= Floor(restTop)).ToList();
            var under = cells.Count == 0 ? Screen.Bottom : cells.Min(cell => cell.Bottom) - Gap;
            (top, grow) = cells.Count > 0 && under - Floor(under) >= 2 * ButtonHalfHeight * scale * most ? (under, most) : (restTop, 1);
        }

        if (meter is null && grow * scale < LeastButtonScaleUnder && SeatBeside(most, shown))
            return;

        var shift = (top - restTop) / scale + ButtonHalfHeight * (1 - grow);
        for (var i = 0; i < buttons.Length; i++)
            (buttons[i].Scale, buttons[i].Position) = (new Vector2(grow), new Vector2(rest[i].X * grow, rest[i].Y + shift));
        if (grow < most && meter is not null)
            SeatOnPanel(rest, most, kept);
    }

    /// <summary>
    /// Stands the amount and the row as one piece over the control panel, from the win meter's place up to the spin button: a plate
    /// of the amount's well as tall as the panel allows, the amount's well at its left end in the meter's stead, as large as the
    /// plate leaves it, and the row, at <paramref name="grow"/> times its size, on the rest of it. Where that fits nowhere clear of
    /// what is read, or would leave the amount smaller than it stands, everything stays where it is.
    /// </summary>
    void SeatOnPanel(Vector2[] rest, float grow, List<Rect> kept)
    {
        if (amount.IsEmpty || plate is null || well is null || meter?.Get<Widget>() is not { } meterWell)
            return;
        var scale = Node.Scale.X;
        var spin = SpinButton()?.Left ?? Screen.Right;
        var inMeter = meterWell.Bounds.Transformed(meter.WorldMatrix);
        var band = new Rect(inMeter.Left - PlateInset, Screen.Bottom + Gap / 2, spin - Gap / 2, SlotKit.Bottom - Gap / 2);
        if (kept.Any(area => area.Overlaps(band)))
            return;

        var coming = rest.Where((_, i) => shows(buttons[i])).DefaultIfEmpty().ToList();
        var (left, right) = (coming.Min(at => at.X) - ButtonHalfWidth, coming.Max(at => at.X) + ButtonHalfWidth);
        var row = new Vector2(right - left, 2 * ButtonHalfHeight) * grow * scale;
        var inner = band.Grown(-PlateInset);
        var wellWidth = Math.Min(inMeter.Width, inner.Width - row.X - Gap);
        var wellScale = Math.Min(inner.Height / amount.Height, wellWidth / amount.Width);
        if (wellScale < scale || row.Y > inner.Height)
            return;

        Matrix3x2.Invert(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Node.Position), out var toNode);
        var wellAt = new Vector2(inner.Left + amount.Width * wellScale / 2, inner.Center.Y);
        (well.Scale, well.Position) = (new Vector2(wellScale / scale), Vector2.Transform(wellAt, toNode));
        var rowAt = Vector2.Transform(new Vector2((inner.Left + amount.Width * wellScale + Gap + inner.Right) / 2, inner.Center.Y), toNode);
        var dx = rowAt.X - (left + right) / 2 * grow;
        for (var i = 0; i < buttons.Length; i++)
            (buttons[i].Scale, buttons[i].Position) = (new Vector2(grow), new Vector2(rest[i].X * grow + dx, rowAt.Y));
        (plate.Size, plate.Node.Position) = (band.Size / scale, Vector2.Transform(band.Center, toNode));
        onPlate = true;
        ShowPlate();
    }

    /// <summary>The control panel's spin button on the screen, which the row never reaches onto: a player reaching for one would hit the other.</summary>
    static Rect? SpinButton() =>
        Scenes.FindAll<CommonInfoPanel>().Find(panel => panel.Node.ActiveInScene)?.btnSpin is { Collider: { } hit }
            ? hit.Bounds.Transformed(hit.Node.WorldMatrix)
            : null;

    protected override void OnLateUpdate() => ShowPlate();

    void ShowPlate()
    {
        if (onPlate && plate is not null)
            plate.Node.SetActive(Array.Exists(buttons, button => button.Active));
    }

    /// <summary>Stands the buttons, grown by <paramref name="grow"/>, either side of the amount's well, if they lie over nothing read there.</summary>
    bool SeatBeside(float grow, List<InView> shown)
    {
        if (amount.IsEmpty)
            return false;
        var edge = new Vector2(amount.Right, amount.Center.Y);
        var scale = Node.Scale.X;
        var size = new Vector2(2 * ButtonHalfWidth, 2 * ButtonHalfHeight) * scale * grow;
        var reach = edge.X + (Gap + size.X / 2) / scale;
        Vector2[] places = [.. buttons.Select((_, i) => new Vector2(i % 2 == 0 ? reach : -reach, edge.Y))];
        var kept = Areas(shown, InView.Kind.WinningCell).Concat(Areas(shown, InView.Kind.JackpotValue)).ToList();
        var areas = places.Select(at => Rect.Around(Node.Position + at * scale, size));
        if (areas.Any(area => area.Left < Screen.Left || area.Right > Screen.Right || kept.Any(area.Overlaps)))
            return false;
        for (var i = 0; i < buttons.Length; i++)
            (buttons[i].Scale, buttons[i].Position) = (new Vector2(grow), places[i]);
        return true;
    }

    /// <summary>
    /// Whether the cells that won leave it no room anywhere, or fill the board from the meters to the panel, so that it stands over
    /// them once they have shown lit.
    /// </summary>
    public bool CoversCells { get; private set; }

    /// <summary>The celebrations standing on the screen now, for what must give way to them, without a search of the scene.</summary>
    public static IReadOnlyList<UnderTheMeters> Standing => Game.Shared<StandingNow>().All;

    protected override void OnEnable() => Game.Shared<StandingNow>().All.Add(this);

    /// <summary>Standing over the control panel, it shows the amount in the win meter's stead.</summary>
    protected override void OnDisable()
    {
        HideMeter(false);
        Game.Shared<StandingNow>().All.Remove(this);
    }

    sealed class StandingNow
    {
        public readonly List<UnderTheMeters> All = [];
    }

    void HideMeter(bool hidden)
    {
        if (hidden)
            meter = Scenes.FindAll<CommonInfoPanel>().Find(panel => panel.Node.ActiveInScene)?.labelWin.Node.Parent;
        if (meter is not null)
            meter.Alpha = hidden ? 0 : 1;
        if (!hidden)
            meter = null;
    }

    /// <summary>Stands the celebration in the room from top to bottom, as large as fits up to its own size; gives the scale.</summary>
    float Place(float headlineTop, float top, float bottom)
    {
        var scale = Math.Min(1, (top - bottom) / (headlineTop - foot));
        var middle = (top + bottom) / 2 - scale * (headlineTop + foot) / 2;
        (Node.Scale, Node.Position) = scale == 1 && headlineTop <= top && foot >= bottom
            ? (Vector2.One, Vector2.Zero)
            : (new Vector2(scale), new Vector2(0, middle));
        return scale;
    }

    /// <summary>
    /// Whether the celebration, fitted into the room, would lie over no meter, so that one paying a jackpot may still stand above the
    /// cells that won, between the meters.
    /// </summary>
    bool ClearOf(IEnumerable<Rect> meters, (float Top, float Bottom) room, Rect headline)
    {
        var scale = Math.Min(1, (room.Top - room.Bottom) / (headline.Top - foot));
        var (left, right) = (scale * headline.Left, scale * headline.Right);
        return meters.All(meter => meter.Left >= right || meter.Right <= left || meter.Bottom >= room.Top || meter.Top <= room.Bottom);
    }

    /// <summary>The tallest stretch between the ceiling and the floor that no cell reaches into.</summary>
    static (float Top, float Bottom) Roomiest(float ceiling, float floor, List<Rect> cells)
    {
        (float Top, float Bottom) best = (ceiling, ceiling);
        var from = ceiling;
        foreach (var cell in cells.OrderByDescending(cell => cell.Top).Append(new Rect(0, float.MinValue, 0, floor)))
        {
            var to = Math.Max(floor, Math.Min(from, cell.Top));
            if (from - to > best.Top - best.Bottom)
                best = (from, to);
            from = Math.Min(from, cell.Bottom);
        }

        return best;
    }

    static IEnumerable<Rect> Areas(List<InView> shown, InView.Kind kind) =>
        shown.Where(view => view.kind == kind).Select(view => view.Area.Transformed(view.Node.WorldMatrix));

    bool IsOwn(InView view) => Node.FindAbove<PopupBase>() is { } popup ? view.Node.IsWithin(popup.Node) : view.Node.IsWithin(Node);
}
