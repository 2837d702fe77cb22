namespace Talvoro.Client;

/// <summary>
/// Marks what the player reads while a win is shown: the win figure, a winning cell, a jackpot's value. Nothing but what it holds
/// and the open popups may be drawn over it; things of one kind, such as neighbouring winning cells, may touch.
/// </summary>
public sealed class InView : Component
{
    public enum Kind
    {
        WinFigure,
        WinningCell,
        JackpotValue,

        /// <summary>
        /// The marks of a winning line, or a frame that stands round the cells it tells of, which may cross them; not itself held
        /// in view.
        /// </summary>
        WinLine,

        /// <summary>Coins on their way to the balance, which go round the figure, the cells that won and the jackpots' amounts.</summary>
        InFlight,

        /// <summary>A logo or a sign that the player reads, which glints and coins keep off; not itself held in view.</summary>
        Sign,

        /// <summary>
        /// A feature's passing effect that comes out of the cells themselves, such as a herd that turns them wild or money that
        /// leaves a wild for a pot: it crosses cells and jackpots in a moment, but not the win figure.
        /// </summary>
        Passing,
    }

    public Kind kind;

    /// <summary>
    /// For a jackpot's value, the name of the jackpot it shows, such as "minor", or "jackpot" for a title's one plain jackpot:
    /// the meter stays lit while that jackpot is paid, whatever its path is called.
    /// </summary>
    public string? jackpot;

    /// <summary>The area round the node's middle, for a node that draws more than its place, such as a cell's glowing effect.</summary>
    public Vector2 size;

    /// <summary>Whether something that this marks may lie over a target of that kind.</summary>
    /// <remarks>
    /// The marks of a line may cross the cells that won it: they tell of them, and the cells read through them. The win figure may
    /// not: its digits over a winning cell hide the symbol that paid, so the figure finds a place clear of them. Nor may coins: a
    /// stream of them over a meter or a cell hides it for as long as they fly.
    /// </remarks>
    public bool MayLieOver(Kind target) =>
        kind == target || (kind == Kind.WinLine && target == Kind.WinningCell) || (kind == Kind.Passing && target != Kind.WinFigure);

    /// <summary>Where it lies on the screen in its node's space: the given size, a label's text, or the widget; none for a mere holder.</summary>
    public Rect Area => size != default ? Rect.Around(Vector2.Zero, size)
        : Node.Get<Label>() is { } label ? TextArea(label)
        : Node.Get<Widget>()?.Bounds ?? default;

    /// <summary>Where a label's text lies in its node's space, as a box round it.</summary>
    public static Rect TextArea(Label label) => Rect.Around(label.Bounds.Center, Vector2.Min(label.TextSize, label.Bounds.Size));

    /// <summary>Whether the player can read it now: shown, and not just an empty figure.</summary>
    public bool IsShown => kind is not (Kind.WinLine or Kind.InFlight or Kind.Passing or Kind.Sign) && Node.ActiveInScene && Node.WorldAlpha > 0.5f && Area.Size is { X: > 0, Y: > 0 }
        && Node.Get<Label>() is not { Characters: "" or "0" };
}
