namespace Talvoro.Client;

/// <summary>A feature's message on a "slot_dialog" board, over a dimmed slot that takes no taps meanwhile. It starts hidden.</summary>
public sealed class SlotDialog : Component
{
    public const float OpenSeconds = 0.45f;
    public const float CloseSeconds = 0.25f;

    /// <summary>A dialog of no size has no board: its content stands in the light alone.</summary>
    public SlotDialog(float width, float height, params ReadOnlySpan<Node> content)
    {
        size = new Vector2(width, height);
        Dim = Kit.Dimmer();
        Body = new Node("Body", Kit.Rays(Math.Max(1100, width * 1.4f)).Faded(0.7f));
        if (size != Vector2.Zero)
            Body.Add(new Sprite("slot_dialog") { Size = size }, Lamp(size), SlotKit.EdgeSparkles(size, 7));
        Body.Add(content).Add(Kit.SparkBurst(Math.Max(600, width * 0.8f), count: 36));
        Node.Add(Dim, Body).With(new Panel { Order = SlotKit.DialogOrder }).SetActive(false);
    }

    public Node Dim { get; }

    /// <summary>
    /// For a jackpot's message: the slot dims round what the player reads through it instead of all over, as behind a
    /// celebration, and the meter of the jackpot that the scrim is told of stays lit. Coins still fly over it.
    /// </summary>
    public Scrim KeepingLit()
    {
        var fill = Dim.Require<ColorFill>();
        fill.Color = fill.Color.WithAlpha(0);
        var scrim = new Scrim { paysJackpot = true };
        Dim.Add(scrim.Node.AtDepth(-1));
        return scrim;
    }

    readonly Vector2 size;

    /// <summary>A soft light that breathes behind the message, so that a wide board never reads as an empty well.</summary>
    static Node Lamp(Vector2 size) => new Node("Lamp", SlotKit.Glow(size.X * 0.8f, size.Y * 0.75f).Blinking(0.55f, LampSeconds)).Faded(LampAlpha);

    const float LampAlpha = 0.45f;
    const float LampSeconds = 2.4f;

    public Node Body { get; }

    /// <summary>Springs open; more tracks and events can be chained on.</summary>
    public Clip Opening(float seconds = OpenSeconds) => new Clip(seconds)
        .Alpha(Dim, (0, 0), (0.2f, 1)).Alpha(Body, (0, 0), (0.12f, 1)).Scale(Body, (0, 0.3f), (OpenSeconds, 1, Ease.OutBack));

    public Clip Closing(float seconds = CloseSeconds) => new Clip(seconds)
        .Alpha(Dim, 1, 0).Alpha(Body, 1, (seconds, 0, Ease.InCubic)).Scale(Body, 1, (seconds, 0.4f, Ease.InBack));

    /// <summary>Gives the dialog an animator that opens it whenever it is shown. Playing or triggering a state's name runs that state.</summary>
    public Animator Animated(string show = "show", string hide = "hide", Action? opened = null, Action? closed = null) =>
        new Animator().State(show, Opening().Then(opened)).State(hide, Closing().Then(closed)).On(Node);

    /// <summary>Adds coins bursting out of the board's ends from behind it; a title may throw a coin of its own.</summary>
    public SlotDialog WithCoins(float rate = 36, string? coin = null)
    {
        Dim.Add(Kit.CoinSprays(rate, coin ?? Kit.ShowerCoin(), scale: 1.3f, plateWidth: size.X > 0 ? size.X : Kit.DefaultPlateWidth, plateHeight: size.Y));
        return this;
    }
}
