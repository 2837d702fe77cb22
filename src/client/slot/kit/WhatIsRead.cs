namespace Talvoro.Client;

/// <summary>
/// Where on the screen the slot shows what the player reads, which glints and coins keep off: the win figure, the cells that won and
/// the jackpots' amounts, the logo and signs, and the captions. Points are on the screen, in design pixels.
/// </summary>
public static class WhatIsRead
{
    /// <summary>Round a caption's text, for the pill or plate that it stands on.</summary>
    const float PlateMargin = 14;

    /// <summary>
    /// For a celebration's coins, all of it but what <paramref name="own"/> holds, which is the celebration itself: what is marked,
    /// and every caption between the panels outside the reels (the meters' names, the counters and strips of a feature, a
    /// tournament card).
    /// </summary>
    public static List<Rect> Outside(Node own)
    {
        var windows = Scenes.FindAll<Cabinet>().Where(cabinet => cabinet.Node.ActiveInScene).SelectMany(cabinet => cabinet.WindowAreas()).ToList();
        var marked = Scenes.FindAll<InView>().Where(view => (view.IsShown || IsSign(view)) && !view.Node.IsWithin(own))
            .Select(view => view.Area.Transformed(view.Node.WorldMatrix));
        var captions = Scenes.FindAll<Label>().Where(label => IsCaption(label) && !label.Node.IsWithin(own)).Select(Plate)
            .Where(area => area.Top > SlotKit.Bottom && area.Bottom < SlotKit.Top && !windows.Exists(area.Overlaps));
        return [.. marked, .. captions];
    }

    /// <summary>
    /// Anywhere on a slot's screen, outside its popups: what is marked, every caption (of a reel's, only those its window shows),
    /// the top bar's and the control panel's buttons, and, while a win is shown with its cells lit, every cell that did not win.
    /// Each with the node that shows it, a cabinet for a cell; none off a slot.
    /// </summary>
    public static List<(Rect Area, Node Node)> Everywhere()
    {
        var found = new Found();
        found.Walk(Game.Current.Stage, inABar: false);
        return found.Cabinets.Count == 0 ? [] : [.. found.Read, .. CellsNotWon(found)];
    }

    /// <summary>
    /// The areas of <see cref="Everywhere"/>, found afresh once a frame without allocating, for what checks every frame: read it at
    /// once, since it is refilled in place.
    /// </summary>
    public static List<Rect> Now()
    {
        var kept = Game.Shared<Kept>();
        if (kept.Frame == Time.Frame)
            return kept.Areas;

        kept.Frame = Time.Frame;
        var found = kept.Found;
        found.Clear();
        found.Walk(Game.Current.Stage, inABar: false);
        kept.Areas.Clear();
        if (found.Cabinets.Count == 0)
            return kept.Areas;
        foreach (var (area, _) in found.Read)
            kept.Areas.Add(area);
        if (found.Won.Count > 0 && found.FigureShown)
        {
            foreach (var (cell, _) in CellsNotWon(found))
                kept.Areas.Add(cell);
        }

        return kept.Areas;
    }

    /// <summary>While a win is shown with its cells lit, the cells of the slot's boards whose middles no lit cell holds.</summary>
    public static List<Rect> CellsNotWon()
    {
        var found = new Found();
        found.Walk(Game.Current.Stage, inABar: false);
        return [.. CellsNotWon(found).Select(cell => cell.Area)];
    }

    static IEnumerable<(Rect Area, Node Node)> CellsNotWon(Found found) => found.Won.Count == 0 || !found.FigureShown ? []
        : found.Cabinets.SelectMany(cabinet => cabinet.CellAreas().Where(cell => !found.Won.Exists(lit => lit.Contains(cell.Center))).Select(cell => (cell, cabinet.Node)));

    sealed class Kept
    {
        public readonly Found Found = new();
        public readonly List<Rect> Areas = [];
        public long Frame = -1;
    }

    /// <summary>What one walk down the scene finds, in lists that are kept from one walk to the next.</summary>
    sealed class Found
    {
        public readonly List<(Rect Area, Node Node)> Read = [];
        public readonly List<Rect> Won = [];
        public readonly List<Cabinet> Cabinets = [];
        public bool FigureShown;

        public void Clear()
        {
            FigureShown = false;
            Read.Clear();
            Won.Clear();
            Cabinets.Clear();
        }

        /// <summary>Down every active node but a popup's, a dialog's or the pay pages'.</summary>
        public void Walk(Node node, bool inABar)
        {
            if (!node.ActiveInScene || node.Get<PopupBase>() is not null || node.Get<SlotDialog>() is not null || node.Get<PayBook>() is not null)
                return;

            inABar |= node.Get<TopPannel>() is not null || node.Get<CommonInfoPanel>() is not null;
            if (node.Get<Cabinet>() is { } cabinet)
                Cabinets.Add(cabinet);
            if (node.Get<InView>() is { } view)
                Mark(view);
            if (node.Get<Label>() is { } label && IsCaption(label) && InItsWindow(label))
                Read.Add((Plate(label), node));
            if (inABar && node.Get<Button>() is { Collider: { Node.ActiveInScene: true } hit } && hit.Bounds.Width > 0)
                Read.Add((hit.Bounds.Transformed(hit.Node.WorldMatrix), node));

            var children = node.Children;
            for (var i = 0; i < children.Count; i++)
                Walk(children[i], inABar);
        }

        /// <summary>Measures only what is shown, since measuring a label lays out its text.</summary>
        void Mark(InView view)
        {
            var shown = view.IsShown;
            if (shown && view.kind == InView.Kind.WinningCell)
                Won.Add(view.Area.Transformed(view.Node.WorldMatrix));
            else if (shown || IsSign(view))
                Read.Add((view.Area.Transformed(view.Node.WorldMatrix), view.Node));
            FigureShown |= shown && view.kind == InView.Kind.WinFigure;
        }
    }

    static bool IsSign(InView view) => view.kind == InView.Kind.Sign && view.Node.ActiveInScene && view.Node.WorldAlpha > 0.5f;

    static bool IsCaption(Label label) => label.Node.ActiveInScene && label.Node.WorldAlpha > 0.5f && label.Characters is not ("" or " ");

    /// <summary>Whether a label on a reel shows in its window, rather than in a row that the window clips away.</summary>
    static bool InItsWindow(Label label)
    {
        if (label.Node.FindAbove<Cabinet>() is not { } cabinet)
            return true;
        for (var reel = 0; reel < cabinet.Windows.Length; reel++)
        {
            if (!label.Node.IsWithin(cabinet.Windows[reel]))
                continue;
            var middle = Vector2.Transform(label.Bounds.Center, label.Node.WorldMatrix);
            return Rect.Around(Vector2.Zero, cabinet.ReelSize(reel)).Transformed(cabinet.Windows[reel].WorldMatrix).Contains(middle);
        }

        return true;
    }

    static Rect Plate(Label label) => InView.TextArea(label).Transformed(label.Node.WorldMatrix).Grown(PlateMargin);
}
