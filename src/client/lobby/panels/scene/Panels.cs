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

    /// <summary>A measure that grows from its value at 4:3 to its value at 16:9, and no further.</summary>
    static float Fit(float narrow, float wide) =>
        float.Lerp(narrow, wide, Math.Min(1, (Screen.Width - Screen.MinWidth) / (WideScreen - Screen.MinWidth)));

    /// <summary>Coins that spring out of a point and then swoop to the balance, one after another.</summary>
    static CoinCollectEffect CoinFlight(Node balanceCoin, int count, float coinSize)
    {
        var size = new Vector2(800, 500);
        var (start, end) = (new Vector2(size.X, -size.Y) / 2, new Vector2(-size.X, size.Y) / 2);
        var clip = new Clip(TopPannel.CoinFlightTime * 2);
        var effect = new Node("Coins").Hidden();
        List<Node> upright = [];
        for (var i = 0; i < count; i++)
        {
            // They spring upwards, towards the balance, never down over what lies beside where they leave.
            var (born, spread) = (0.6f * i / count, new Vector2(float.Cos(i * 2.4f), Math.Abs(float.Sin(i * 2.4f))) * (50 + i * 37 % 70));
            var (leaves, lands) = (born + FirstCoinLeaves, born + TopPannel.CoinFlightTime);
            var coin = Kit.Coin(coinSize).With(new SpriteAnimation("coin_spin_", 14 + i % 5));
            upright.Add(new Node("Upright", coin));
            var carrier = new Node("Coin", upright[i]);
            effect.Add(carrier);
            clip.Show(carrier, born, lands)
                .X(carrier, (leaves, start.X), (lands, end.X, Ease.InQuad))
                .Y(carrier, (leaves, start.Y), (lands, end.Y, Ease.InOutSine))
                .X(coin, (born, 0), (leaves, spread.X, Ease.OutQuad), (lands, 0))
                .Y(coin, (born, 0), (leaves, spread.Y, Ease.OutQuad), (lands, 0))
                .Scale(coin, (born, 0.2f), (leaves, 1, Ease.OutBack), (lands, 0.75f));
        }

        effect.With(new Animator().State("collect", clip));
        return new CoinCollectEffect { effectObj = effect, animName = "collect", size = size, coinPos = balanceCoin, unstretched = [.. upright] }
            .With(new Panel { Order = CoinOrder })
            .With(new InView { kind = InView.Kind.InFlight })
            .Holding(effect);
    }
}
