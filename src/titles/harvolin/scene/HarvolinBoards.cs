namespace Talvoro.Titles.Harvolin;

/// <summary>The timber beam over the reels with its lamps and the logo, and the greetings of a multiplied win.</summary>
static class HarvolinBoards
{
    /// <summary>As many lamps as nuggets five reels can show: reel 3 can show two.</summary>
    const int Lamps = 6;
    const float BeamWidth = 1240, BeamHeight = 110, LampStep = 96, LampInset = 110, LogoScale = 0.92f;
    const float GreetingSeconds = 1;

    /// <summary>
    /// Hung in the night sky at the left of the cabinet, over the pine, so that the lamps, the logo and the jackpots
    /// stay in view and the reels that won stay clear.
    /// </summary>
    const float GreetingWidth = 330, GreetingLight = 380, GreetingX = -745, GreetingY = -190;

    public static HarvolinTopBoard TopBoard(Node effects)
    {
        var half = Lamps / 2;
        float LampX(int index) => index < half
            ? -BeamWidth / 2 + LampInset + index * LampStep
            : BeamWidth / 2 - LampInset - (Lamps - 1 - index) * LampStep;

        var sockets = Enumerable.Range(0, Lamps).Select(index => new Sprite("lamp_dark").At(LampX(index), 0).Node).ToArray();
        Node[] lit = [.. Enumerable.Range(0, Lamps).Select(index => new Sprite("lamp_lit").At(LampX(index), 0).Node
            .Playing(self => Clip.Loop(0.8f).Swell(self, 1, 1.08f, 1)).AtDepth(2))];
        var board = new HarvolinTopBoard
        {
            bonusOnEffects = lit,
            multiplyEffect_5 = () => Greeting(5),
            multiplyEffect_10 = () => Greeting(10),
            multiplyEffect_20 = () => Greeting(20),
            effectPanel2Tf = effects,
        };
        var beam = new Sprite("top_beam", BeamWidth, BeamHeight);
        return board.Holding(beam, SlotKit.Logo().Scaled(LogoScale).AtDepth(1)).Holding(sockets).Holding(lit).AtDepth(SlotKit.BoardDepth);
    }

    /// <summary>One clip on its animator, so the board shows it for a second.</summary>
    static Node Greeting(int multiplier)
    {
        var word = new Sprite($"multiply_{multiplier}", GreetingWidth, GreetingWidth * 300 / 760);
        var burst = Kit.SparkBurst(GreetingLight, 30);
        var seat = new Node("Seat", Kit.Rays(GreetingLight).Faded(0.5f), word, burst).At(GreetingX, GreetingY);
        return new Node($"Multiply{multiplier}", seat)
            .With(new Animator(new Clip(GreetingSeconds).Scale(word, (0, 0.2f), (0.35f, 1.2f, Ease.OutBack), (GreetingSeconds, 1)).Alpha(word, (0, 0), (0.15f, 1))));
    }
}
