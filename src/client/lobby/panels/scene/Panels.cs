namespace Talvoro.Client;

/// <summary>Lays out the top panel and the slots' control panel for the width of the screen. Each belongs at its centre.</summary>
public static partial class Panels
{
    /// <summary>Over a scene's own parts, under its dialogs.</summary>
    public const int Order = 20;

    /// <summary>Coins fly over every popup.</summary>
    const int CoinOrder = 10_000;

    const float WideScreen = 1920;
    const float FirstCoinLeaves = 0.25f;

    /// <summary>How far a coin turns over its flight, in degrees: a title's own coin, which has no frames of its own spin, tumbles.</summary>
    const float CoinTurn = 300;

    /// <summary>The share of its way after which a coin has sprung back onto the route.</summary>
    const float GatherShare = 0.2f;

    /// <summary>How many coins burst out together at the flight's start, so that it never opens on a lone coin; the rest follow.</summary>
    const int FirstBurst = 4;

    /// <summary>How long the flash at the flight's start lasts.</summary>
    const float BurstFlash = 0.35f;

    /// <summary>A measure that grows from its value at 4:3 to its value at 16:9, and no further.</summary>
    static float Fit(float narrow, float wide) =>
        float.Lerp(narrow, wide, Math.Min(1, (Screen.Width - Screen.MinWidth) / (WideScreen - Screen.MinWidth)));

    /// <summary>Coins that spring out of a point and then swoop to the balance, one after another, along the flight's route.</summary>
    static CoinCollectEffect CoinFlight(Node balanceCoin, int count, float coinSize)
    {
        var clip = new Clip(TopPannel.CoinFlightTime * 2);
        var effect = new Node("Coins").Hidden();
        var flight = new CoinCollectEffect { effectObj = effect, animName = "collect", coinPos = balanceCoin };

        // The flight opens with a flash where the coins leave, which swells and fades as the first of them burst out of it.
        var flash = Kit.Glow(coinSize * 4);
        effect.Add(flash.Node);
        clip.Show(flash.Node, 0, BurstFlash)
            .Value(_ => flash.Node.Position = flight.Along(0, 0), (0, 0), (BurstFlash, 1))
            .Scale(flash.Node, (0, 0.4f), (BurstFlash * 0.4f, 1.3f, Ease.OutQuad), (BurstFlash, 1.6f))
            .Alpha(flash.Node, (0, 1), (BurstFlash * 0.4f, 0.9f), (BurstFlash, 0));
        for (var i = 0; i < count; i++)
        {
            // They spring upwards, towards the balance, never down over what lies beside where they leave, and gather onto the
            // route soon after they leave, so that the route keeps them clear.
            // On the way they fan out either side of it as far as it leaves room, each at a pace of its own, as a spray.
            // The first burst springs wider and is already under way, spread round the flash, at its first frame.
            var inBurst = i < FirstBurst;
            var (born, spread) = (0.4f * Math.Max(0, i - FirstBurst + 1) / count, new Vector2(float.Cos(i * 2.4f), Math.Abs(float.Sin(i * 2.4f))) * (50 + i * 37 % 70) * (inBurst ? 1.6f : 1));
            var (startShare, startScale) = inBurst ? (0.5f, 0.6f) : (0, 0.2f);
            var (leaves, lands) = (born + FirstCoinLeaves, born + TopPannel.CoinFlightTime * (0.8f + 0.4f * (i * 0.618f % 1)));
            var lean = float.Sin(i * 2.4f + 0.7f);
            var gathered = leaves + GatherShare * (lands - leaves);
            var coin = Kit.Coin(coinSize).With(new SpriteAnimation("coin_spin_", 14 + i % 5));
            var carrier = new Node("Coin", coin);
            effect.Add(carrier);
            clip.Show(carrier, born, lands)
                .Value(along => carrier.Position = flight.Along(along, lean), (leaves, 0), (lands, 1, Ease.InQuad))
                .X(coin, (born, spread.X * startShare), (leaves, spread.X, Ease.OutQuad), (gathered, 0))
                .Y(coin, (born, spread.Y * startShare), (leaves, spread.Y, Ease.OutQuad), (gathered, 0))
                .Scale(coin, (born, startScale), (leaves, 1, Ease.OutBack), (lands, 0.75f))
                .Rotate(coin, (born, 0), (lands, (i % 2 == 0 ? 1 : -1) * CoinTurn));
        }

        effect.With(new Animator().State("collect", clip));
        return flight.With(new Panel { Order = CoinOrder }).With(new InView { kind = InView.Kind.InFlight }).Holding(effect);
    }
}
