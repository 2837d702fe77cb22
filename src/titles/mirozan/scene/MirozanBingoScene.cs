/*
 * Builds the whole bingo stall and returns it as one MirozanBingo, which drives it later. Build
 * gathers the ball machine, the card, the pay rows and the result popup, and hangs all but the
 * popup on a stall that stays hidden until the bingo opens. The labels, nodes and animators given
 * to the components are the same objects placed in the tree, so what the components change is what
 * the player sees. Trigger names come from the components' constants, which keeps states and
 * triggers matched.
 */
using static com.talvoro.protocal.slot.MirozanTables;

namespace Talvoro.Titles.Mirozan;

/// <summary>The bingo stall: the ball machine on the left, the card in the middle and the pays on the right.</summary>
static class MirozanBingoScene
{
    const float CellPitch = 122;
    /// <summary>
    /// The art must run from bingo_ball_0 to bingo_ball_4; the pay rows and the result popup also
    /// name some of these directly.
    /// </summary>
    const int BallLooks = 5;
    /// <summary>
    /// Resting lays out exactly this many, in rows of 4, 5 and 5. The heap stays full while 14 or
    /// more balls are left; at 13, ShowLeft hides the last one.
    /// </summary>
    const int BallsInGlobe = 14;

    static readonly Color Ink = Color.Hex(0x1b2a6b);

    public static MirozanBingo Build()
    {
        var bingo = new MirozanBingo
        {
            ball = BallMachine().At(-528, 165),
            board = Card().At(0, -32),
            remainCount = Kit.Amount(64, 200),
            paySetList = [.. BingoPays.Select((_, index) => PayRow().At(0, -245 + index * 112))],
            bingoPopup = new HSlotPopup { stopBgm = true, resumBgm = true, bgmSound = "bingo_bgm", openSound = "bingo_intro" },
            resultPopup = ResultPopup(),
        };
        // Rows climb from the bottom by 112: the first is at -245, the next at -133. MirozanBingo
        // fills them in rising order of lines, so the fewest stand lowest, under the heading's
        // 292.
        var pays = new Node("Pays", new Sprite("bingo_pays", 340, 690), Kit.Heading("LINES PAY", 52, 290).At(0, 292))
            .AddRange(bingo.paySetList.Select(row => row.Node))
            .At(532, 10);
        var ballsLeft = new Sprite("slot_board", 290, 136).Holding(SlotKit.Meter("BALLS LEFT", bingo.remainCount, 240, 104)).At(-528, -300);
        var stall = new Node("BingoStall", bingo.ball, ballsLeft, bingo.board, pays).AtDepth(SlotKit.BoardDepth + 1).Hidden();
        stall.Playing(self => new Clip(0.6f, Ease.OutBack).Scale(self, 0.6f, 1).Alpha(self, 0, (0.3f, 1, Ease.Linear)));
        // The result popup is held beside the stall and not inside it, because MirozanBingo
        // dismisses the stall's popup before it shows the total.
        return bingo.Holding(bingo.bingoPopup.On(stall), bingo.resultPopup);
    }

    static MirozanBingoBoard Card()
    {
        // Centres the cells on the card: a size of 5 would give -244, -122, 0, 122 and 244. The
        // division drops the remainder, so an odd size puts its middle cell at 0. The rows take
        // the negated values, which puts row 0 at the top, under the letters.
        float[] places = [.. Enumerable.Range(0, BingoSize).Select(i => (i - BingoSize / 2) * CellPitch)];
        var board = new MirozanBingoBoard
        {
            cellTemplate = Cell,
            colPos = places,
            rowPos = [.. places.Select(place => -place)],
            markSound = "bingo_mark",
            lineSound = "bingo_line",
        };
        // Each letter bobs to a slightly longer time than the one before, so they do not move in
        // step.
        var letters = places.Select((x, i) => new Sprite($"bingo_letter_{i}").At(x, 378).Bobbing(5, 1.3f + i * 0.15f).Node);
        return board.Holding([new Sprite("bingo_card", 690, 690), .. letters]);
    }

    /// <summary>
    /// Serves as the card's template: MirozanBingoBoard.Create instantiates it for each cell and
    /// expects a MirozanBingoBoardItem on it.
    /// </summary>
    static Node Cell()
    {
        var number = new Label("0", 62) { Font = "numbers", Color = Ink };
        var (glow, sparks) = (SlotKit.Glow(230, 230).Faded(0), Kit.SparkBurst(90, 10).Hidden());
        var item = new MirozanBingoBoardItem
        {
            pick = new Sprite("bingo_mark").Playing(self => new Clip(0.35f, Ease.OutBack).Scale(self, 1.9f, 1).Alpha(self, 0, (0.1f, 1))).Hidden(),
            number = number,
            bonus = new Sprite("bingo_bonus", 46, 46).At(43, 43).Pulsing(1.15f),
            free = new Sprite("bingo_free").Node,
            lined = new Sprite("bingo_lined").Hidden().Node,
            numberTween = new TweenColor { From = Ink, To = Color.White, Duration = 0.2f, Enabled = false }.On(number),
            checkAni = new Animator(),
        };
        // The mark lies below the number, which turns from ink to white to stay readable on it.
        // The star shares the number's depth, as only one of the two is shown.
        item.Holding(new Sprite("bingo_cell"), item.lined.AtDepth(3), item.pick.AtDepth(1), number.AtDepth(2), item.bonus.AtDepth(3), item.free.AtDepth(2), glow.AtDepth(4), sparks.AtDepth(4));
        // LineEffect triggers the play state, which pulses the cell and its glow once and falls
        // back to idle, where the sparks are hidden again. The glow's own track ends at 0.
        item.checkAni
            .State("idle", new Clip().Hide(sparks))
            .State(MirozanBingoBoardItem.Play, new Clip(1.2f).Scale(item, 1, 1.14f, 1, 1.14f, 1).Alpha(glow, 0, 0.8f, 0.2f, 0.8f, 0).Show(sparks), then: "idle");
        return item.With(item.checkAni);
    }

    static MirozanBingoBallMachine BallMachine()
    {
        // The order is the order of the heap, from the foot up, since ShowLeft hides from the end.
        // The looks repeat after five, so balls 0, 5 and 10 are alike.
        Node[] inside = [.. Enumerable.Range(0, BallsInGlobe).Select(i => new Sprite($"bingo_ball_{i % BallLooks}", 62, 62).At(Resting(i)).Node)];
        var machine = new MirozanBingoBallMachine
        {
            number = new Label("", 76) { Font = "numbers", Color = Ink },
            heap = inside,
            resultBalls = [.. Enumerable.Range(0, BallLooks).Select(look => new Sprite($"bingo_ball_{look}").Node)],
        };
        var drawn = new Node("DrawnBall", Kit.Glow(330)).Add(machine.resultBalls).Add(machine.number).At(0, -290);
        // The drawn ball is hidden in idle and rolling and drops out from -150 to -290 in result.
        // That clip must end in OnResultComplete: MirozanBingoBallMachine.Draw waits for it, and
        // the bingo would stop there without it.
        machine.animator = new Animator()
            .State("idle", new Clip().Hide(drawn))
            .State(MirozanBingoBallMachine.Rolling, Tumbling(Clip.Loop(0.9f), inside).Hide(drawn))
            .State(MirozanBingoBallMachine.Result, Tumbling(new Clip(0.7f), inside)
                .At(0.02f, () => HSoundController.Instance.PlaySound("bingo_ball"))
                .Show(drawn).Y(drawn, -150, (0.5f, -290, Ease.OutBounce)).Scale(drawn, 0.3f, (0.35f, 1, Ease.OutBack)).Rotate(drawn, 200, (0.5f, 0, Ease.OutQuad))
                .Then(machine.OnResultComplete));
        return machine.Holding([new Sprite("bingo_stand").At(0, -235), new Sprite("bingo_globe"), .. inside, new Sprite("bingo_glass"), drawn]).With(machine.animator);
    }

    /// <summary>A heap in the bottom of the globe.</summary>
    static Vector2 Resting(int ball) => ball switch
    {
        < 4 => Around(-90 + (ball - 1.5f) * 27, 122),
        < 9 => new Vector2((ball - 6) * 55, -58),
        _ => new Vector2((ball - 11) * 58, -6),
    };

    /// <summary>Each ball is thrown through two places of its own, and falls back.</summary>
    static Clip Tumbling(Clip clip, Node[] balls) => clip.Each(balls, (tracks, ball, i) =>
        tracks.Path(ball, Resting(i), Around(i * 137, 110), Around(i * 83 + 120, 60 + i % 3 * 25), Resting(i)));

    /// <summary>
    /// CosPi and SinPi take half turns, hence the division by 180. Angles run anticlockwise from
    /// the right, so -90 is the foot: ball 0 rests at -130.5 degrees and radius 122, about (-79,
    /// -93).
    /// </summary>
    static Vector2 Around(float degrees, float radius) => new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * radius;

    /// <summary>
    /// Both labels are empty until SetPayInfo fills them. The plate, its lit look and the halo
    /// share one size so that they cover each other, and the line count sits on the ball, both at x
    /// -98.
    /// </summary>
    static BingoPaySet PayRow()
    {
        var size = new Vector2(296, 98);
        var row = new BingoPaySet
        {
            line = new Label("", 46) { Font = "numbers", Color = Ink }.At(-98, 0),
            pay = Kit.Amount(54, 176).At(46, 0),
            on = new Node("Lit", new Sprite("bingo_row_lit") { Size = size }, SlotKit.Halo(size).Blinking()),
        };
        return row.Holding(new Sprite("bingo_row") { Size = size }, row.on, new Sprite("bingo_ball_3", 88, 88).At(-98, 0), row.line, row.pay);
    }

    static MirozanBingoResultPopup ResultPopup()
    {
        // The two amounts are kept on the popup as well as in the meters below, because
        // ShowCoroutine writes the bonus and line wins into them before it shows the total.
        var popup = new MirozanBingoResultPopup
        {
            bonusWin = Kit.Amount(52, 370),
            bingoWin = Kit.Amount(52, 370),
            autoClose = true,
            closeWaitTime = 8,
            chipWaitTime = 0.4f,
            chipCountTime = 1.5f,
            chipCountSound = "win_count",
            openSound = "bingo_result",
            useSpaceKeyOK = true,
        };
        // The board is the prize stall's: a bunch of balloons tied at either side of it, and balls from the cage spilled at its feet.
        static Node Stall(int side) => new Node(
            side < 0 ? "StallLeft" : "StallRight",
            new Sprite("balloons", 180, 508) { Pivot = Pivots.Bottom, FlipX = side < 0 }.At(side * 548, -300).Swaying(3, 3.2f + side * 0.4f),
            new Sprite($"bingo_ball_{(side < 0 ? 1 : 4)}", 96, 96).At(side * 440, -262).Rotated(side * 12),
            new Sprite($"bingo_ball_{(side < 0 ? 2 : 0)}", 76, 76).At(side * 372, -282).Rotated(-side * 8));
        // The side, -1 or 1, mirrors the stall's places and turns. It also sets the balloons' sway
        // to 2.8 on the left and 3.6 on the right, so the bunches drift apart.
        return popup.Totalling(
            Stall(-1),
            Stall(1),
            new Sprite("bingo_title").At(0, 290),
            SlotKit.Meter("BINGO WIN", popup.bingoWin, 400, 110).At(-210, 105),
            SlotKit.Meter("BONUS WIN", popup.bonusWin, 400, 110).At(210, 105));
    }
}
