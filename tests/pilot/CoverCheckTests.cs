/*
 * Checks what CoverCheck reports for small scenes in which something is drawn over a thing the
 * player must read. Cases pairs the name of a layout with a piece of the expected finding, or with
 * null where nothing may be reported. The test builds the nodes of that layout, adds them to the
 * scene in drawing order, runs a frame if there are particles, and compares the finding. Many
 * cases come in pairs that differ in one respect, such as place, strength or order, and so mark
 * where a finding begins.
 */
using Talvoro.Client;
using Talvoro.Pilot;

namespace Talvoro.Tests;

/// <summary>What the journeys' check of a win finds drawn over the win figure, a winning cell or a jackpot's amount.</summary>
public sealed class CoverCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every case, so no layout shares a game with
    /// another. As a field initializer it runs before the constructor, which loads the pictures
    /// into the running game.
    /// </summary>
    readonly TestGame game = new();

    public CoverCheckTests()
    {
        var bundle = new Bundle("art");
        foreach (var name in new[] { "plate", "spark", "coin" })
            bundle.Sprites[name] = SpriteFrame.Whole(new Picture(name, 100, 100, default));
        Assets.Load(bundle);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first text must equal an arm of the switch in the test to the letter, or the case ends
    /// in an ArgumentException. The second need only occur somewhere in the finding, so it can
    /// leave out what does not matter to the case.
    /// </summary>
    public static TheoryData<string, string?> Cases => new()
    {
        { "a plate over the figure", "Plate lies over the WinFigure \"12,345\"" },
        { "a plate beside the figure", null },
        { "a plate under the figure", null },
        { "a faint plate over the figure", null },
        { "a plate over a third of the figure", "Plate lies over the WinFigure" },
        { "a plate over a quarter of a winning cell", "Plate lies over the WinningCell" },
        { "a plate over a winning cell's edge", null },
        { "a plate over a jackpot", "Plate lies over the JackpotValue" },
        { "a plate over a winning cell", "Plate lies over the WinningCell" },
        { "the figure's digits over a winning cell", "lies over the WinningCell" },
        { "coins flying over a winning cell", "Coins lies over the WinningCell" },
        { "coins flying over a jackpot", "Coins lies over the JackpotValue" },
        { "coins flying beside a jackpot", null },
        { "coins flying over the figure", "Coins lies over the WinFigure" },
        { "a dialog over the figure", null },
        { "a celebration's coins over the figure", "Coins lies over the WinFigure" },
        { "a celebration over a winning cell", "Plate lies over the WinningCell" },
        { "a celebration's veil over a winning cell", null },
        { "a celebration over the figure", null },
        { "a celebration's scrim over a winning cell", "Scrim/Piece lies over the WinningCell" },
        { "a celebration's scrim over the figure", "Scrim/Piece lies over the WinFigure" },
        { "a celebration's scrim round a winning cell", null },
        { "a celebration's scrim over a jackpot", null },
        { "two win lines over a winning cell", "2 win lines of Lines are drawn at once over the cells that won" },
        { "one win line over a winning cell", null },
        { "two win lines, one faded out, over a winning cell", null },
        { "two win lines beside the winning cells", null },
        { "a glint on the figure", "a glint of Glints lies on Label" },
        { "a glint beside the figure", null },
        { "a glint on a logo", "a glint of Glints lies on Logo" },
        { "a glint on a caption off the board", "a glint of Glints lies on Label" },
        { "a glint on a cell that did not win", "a glint of Glints lies on Board" },
        { "a glint on a cell that won", null },
        { "a coin on a caption", "a coin of Coins/Coin lies on Label" },
        { "coins raining on a cell that did not win", "a coin of Coins/Rain lies on Board" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void FindsWhatHidesWhatIsRead(string layout, string? finding)
    {
        // Nodes are centred on their position. A plate of 400 moved to 700 starts at 500, well
        // beside the figure. One of 1000 at height 515 has its lower edge at 15 and so covers the
        // top 30 of a figure taken as 90 tall, a third.
        Node Plate(string name = "Plate", float size = 400) => new Sprite("plate", size, size).Named(name).Node;
        Node Figure() => new Label("12,345", 90).With(new InView { kind = InView.Kind.WinFigure }).Node;
        Node Jackpot() => new Label("1,000,000", 40).With(new InView { kind = InView.Kind.JackpotValue }).Node;
        // The popup component marks the node as a celebration, which is judged by rules of its
        // own: a plate in it may cover the figure but not a winning cell, while a plain dialog may
        // cover the figure and its flying coins may not.
        Node Celebration(params Node[] parts)
        {
            var face = new CelebrationPopup.Face(new Node("Face"), new Label("0", 40));
            // One face serves all three wins and is not among the parts, so it adds nothing to the
            // layout.
            return new Node("Celebration", parts).With(new BigwinCommonPopup { superWin = face, magaWin = face, epicWin = face });
        }

        // A faint piece of the scrim, fainter than what hides a thing of itself, which the cells and the figure must not lie under.
        Node Scrim(float y = 0) => new Node("Scrim", Plate("Piece", 2000).Faded(0.4f).At(0, y)).With(new Scrim());
        // Runs 600 wide across the middle, so it crosses a winning cell whenever its height is
        // within 100 of the cell's centre: 0 and 20 do, 400 and 420 do not.
        Node Stroke(int rgb, float y = 0) => new Polyline { Thickness = 7, Color = Color.Hex(rgb), Points = { new(-300, y), new(300, y) } }.Node;
        Node Lines(params Node[] strokes) => new Node("Lines", strokes).With(new InView { kind = InView.Kind.WinLine });
        // A board of two cells side by side, 200 wide, the left one at -100, on a ground.
        Node Board() => Cabinet.Grid(2, 1, 200, 200, framed: false).Named("Board").Node.Holding(new Sprite("plate", 400, 200).Node.AtDepth(-1));
        // The name also picks the picture and the blending: Glints are additive sparks, others are
        // plain coins. A life of 9 keeps the particles there through the single frame that the
        // test runs.
        Node Sparks(string name, float x = 0, float y = 0) =>
            new Particles(name == "Glints" ? "spark" : "coin") { Burst = 3, Fade = new Curve(1, Ease.Linear, 1), Life = (9, 9), Additive = name == "Glints" }.Named(name).At(x, y).Node;
        // The mark for things in flight sits on the parent, while the finding names the sprite by
        // its path, Coins/Coin.
        Node Coin() => new Node("Coins", new Sprite("plate", 60, 60).Named("Coin").Node).With(new InView { kind = InView.Kind.InFlight });
        // The cell reaches 100 each way from its centre. A plate of 400 at height 250 ends at 50
        // and hides 50 of the cell's 200, a quarter, which is reported. At 290 it ends at 90 and
        // hides 10, a twentieth, which is let pass.
        Node Cell(InView.Kind kind = InView.Kind.WinningCell) => new Sprite("plate", 200, 200).Named("Cell").With(new InView { kind = kind }).Node;

        // Later nodes lie over earlier ones, so swapping the plate and the figure turns a finding
        // into none. Where the board is not the subject it is moved down to -400, where it spans
        // -500 to -300 and stays clear of the middle. Where it is, the left cell at -100 is the
        // one that won, a glint at 100 falls on the other, and the figure is moved up to 400, out
        // of the way.
        Node[] drawn = layout switch
        {
            "a plate over the figure" => [Figure(), Plate()],
            "a plate beside the figure" => [Figure(), Plate().At(700, 0)],
            "a plate under the figure" => [Plate(), Figure()],
            "a faint plate over the figure" => [Figure(), Plate().Faded(0.3f)],
            "a plate over a third of the figure" => [Figure(), Plate(size: 1000).At(0, 515)],
            "a plate over a quarter of a winning cell" => [Cell(), Plate().At(0, 250)],
            "a plate over a winning cell's edge" => [Cell(), Plate().At(0, 290)],
            "a plate over a jackpot" => [Jackpot(), Plate()],
            "a plate over a winning cell" => [Cell(), Plate()],
            "the figure's digits over a winning cell" => [Cell(), Figure()],
            "coins flying over a winning cell" => [Cell(), Plate("Coins").With(new InView { kind = InView.Kind.InFlight })],
            "coins flying over a jackpot" => [Jackpot(), Plate("Coins").With(new InView { kind = InView.Kind.InFlight })],
            "coins flying beside a jackpot" => [Jackpot(), Plate("Coins").At(0, 300).With(new InView { kind = InView.Kind.InFlight })],
            "coins flying over the figure" => [Figure(), Plate("Coins").With(new InView { kind = InView.Kind.InFlight })],
            "a dialog over the figure" => [Figure(), new Node("Dialog", Plate(), new Node("Dimmer"))],
            "a celebration's coins over the figure" => [Figure(), new Node("Dialog", Plate("Coins").With(new InView { kind = InView.Kind.InFlight }), new Node("Dimmer"))],
            "a celebration over a winning cell" => [Cell(), Celebration(Plate())],
            "a celebration's veil over a winning cell" => [Cell(), Celebration(Plate().At(0, 700), Plate("Dimmer", 2000))],
            "a celebration over the figure" => [Figure(), Celebration(Plate())],
            "a celebration's scrim over a winning cell" => [Cell(), Celebration(Scrim())],
            "a celebration's scrim over the figure" => [Figure(), Celebration(Scrim())],
            "a celebration's scrim round a winning cell" => [Cell(), Celebration(Scrim(y: 1200))],
            "a celebration's scrim over a jackpot" => [Jackpot(), Celebration(Scrim())],
            "two win lines over a winning cell" => [Cell(), Lines(Stroke(0xff0000), Stroke(0x00ff00, 20))],
            "one win line over a winning cell" => [Cell(), Lines(Stroke(0xff0000))],
            "two win lines, one faded out, over a winning cell" => [Cell(), Lines(Stroke(0xff0000), Stroke(0x00ff00, 20).Faded(0))],
            "two win lines beside the winning cells" => [Cell(), Lines(Stroke(0xff0000, 400), Stroke(0x00ff00, 420))],
            "a glint on the figure" => [Board().At(0, -400), Figure(), Sparks("Glints")],
            "a glint beside the figure" => [Board().At(0, -400), Figure(), Sparks("Glints", 400)],
            "a glint on a logo" => [Board().At(0, -400), Plate("Logo").With(new InView { kind = InView.Kind.Sign }), Sparks("Glints", 100, 100)],
            "a glint on a caption off the board" => [Board().At(0, -400), new Label("MINI", 40).At(600, 300).Node, Sparks("Glints", 600, 300)],
            "a glint on a cell that did not win" => [Board(), Cell().At(-100, 0), Figure().At(0, 400), Sparks("Glints", 100, 0)],
            "a glint on a cell that won" => [Board(), Cell().At(-100, 0), Figure().At(0, 400), Sparks("Glints", -100, 0)],
            "a coin on a caption" => [Board().At(0, -400), new Label("MINI", 40).At(600, 300).Node, Coin().At(600, 300)],
            "coins raining on a cell that did not win" => [Board(), Cell().At(-100, 0), Figure().At(0, 400), new Node("Coins", Sparks("Rain", 100, 0)).With(new InView { kind = InView.Kind.InFlight })],
            _ => throw new ArgumentException(layout),
        };
        foreach (var node in drawn)
            Scenes.Add(node);

        // Particles take their pictures at their start.
        if (drawn.Any(node => node.FindAll<Particles>().Count > 0))
            game.Frames(1);

        // Find returns null when nothing is covered, so the cases without a finding check for
        // exactly that and not for an empty text.
        var found = new CoverCheck().Find(game.Game, new DrawList());
        if (finding is null)
            Assert.Null(found);
        else
            Assert.Contains(finding, found);
    }
}
