/*
 * Lays out the band's nodes and wires them to the components that run them. Build makes the
 * normal, free spin and bonus boards under one holder, of which only the normal one starts
 * visible; Dial makes the vault's arrow, zones and swinging effect for MarrowickBonusBoard. The
 * animators only define the states, under names taken from MarrowickBonusBoard's constants, so a
 * state renamed there stays matched here. Positions count from the centre with y upwards, which
 * puts paired boards at -sideX and sideX.
 */
using com.talvoro.protocal.slot;
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Marrowick;

/// <summary>The band between the jackpots and the reels: a board either side of the vault's dial, one pair for each mode.</summary>
static class MarrowickBoards
{
    const float BoardWidth = 330, BoardHeight = 118;
    const float DialRadius = 118;
    const float HintPicture = 84;

    /// <summary>The zones' captions stand over the arrow, which rests with its tip under one of them.</summary>
    const int ZoneDepth = 5;

    static readonly Color Laser = Color.Hex(0xff2a3a);
    static readonly Color Gold = Color.Hex(0xffd86a);

    /// <summary>
    /// FreeSpins is the component, since its numbers change during play; Normal and Bonus are plain
    /// nodes to show or hide. Holder is the parent of all three boards.
    /// </summary>
    public sealed record Parts(Node Normal, MarrowickFreeSpinBoard FreeSpins, Node Bonus, Node Holder);

    public static Parts Build(MarrowickSound sound, float sideX, float y)
    {
        var normal = new Node(
            "NormalBoard",
            Hint("hint_scatter", "3 SCATTERS", "START FREE SPINS").At(-sideX, y),
            Hint("hint_vault", "A VAULT ON REEL 3", "OPENS THE VAULT").At(sideX, y));
        // Only the right side is filled, as MarrowickBonusScene hangs its own meter of spins left
        // and total on the left.
        var bonus = new Node("BonusBoard", Hint("hint_gold", "GOLD BARS ACROSS", "THE MIDDLE PAY").At(sideX, y)).Hidden();
        var freeSpins = FreeSpinBoard(sound, sideX, y);
        // The plates beside the logo step aside while a celebration stands, whose buttons reach out over them.
        return new(normal, freeSpins, bonus, new Node("Boards", normal, freeSpins.Node, bonus).AtDepth(SlotKit.BoardDepth).With(new StepsAside()));
    }

    /// <summary>A rule on a steel name plate, the symbol it tells of at its left end.</summary>
    static Node Hint(string picture, string top, string bottom)
    {
        // On a board from -165 to 165 the picture is centred at -109 and ends at -67. The text,
        // 330 - 84 - 40 = 206 wide and centred at 42, runs from -61 to 145, which leaves 20 free
        // at the right edge.
        var textX = HintPicture / 2;
        var textWidth = BoardWidth - HintPicture - 40;
        return new Node(
            $"Hint_{picture}",
            new Sprite("hint_plate") { Size = new Vector2(BoardWidth, BoardHeight) }.Node,
            new Sprite(picture) { Size = new Vector2(HintPicture) }.At(-BoardWidth / 2 + HintPicture / 2 + 14, 0).AtDepth(1),
            Kit.Text(top, 28, textWidth).At(textX, 22).AtDepth(2),
            Kit.Heading(bottom, 32, textWidth).At(textX, -20).AtDepth(2));
    }

    static MarrowickFreeSpinBoard FreeSpinBoard(MarrowickSound sound, float sideX, float y)
    {
        // These same labels go into the panel below and into the component, so a number set there
        // shows here.
        var (left, pot) = (Kit.Amount(56, 200), Kit.Amount(48, BoardWidth - 40));
        // Centred on the pot's board and larger than it, 462 by about 189. As a child of the panel
        // it can be seen only while the panel is shown too.
        var doubleUp = new Node("DoubleUp", SlotKit.Glow(BoardWidth * 1.4f, BoardHeight * 1.6f, Gold), Kit.SparkBurst(200, 30),
            new Sprite("symbol_level01_02_2x").At(BoardWidth / 2 - 20, 50).Pulsing(1.15f, 0.4f)).At(sideX, y).Hidden();
        var panel = new Node(
            "FreeSpinBoard",
            SlotKit.Board(BoardWidth, BoardHeight, Kit.Text("FREE SPINS LEFT", 26).At(0, 32), left.At(0, -14)).At(-sideX, y),
            SlotKit.Board(BoardWidth, BoardHeight, Kit.Text("BONUS POT", 26).At(0, 32), pot.At(0, -14)).At(sideX, y),
            doubleUp.AtDepth(2)).Hidden();
        var board = new MarrowickFreeSpinBoard
        {
            sound = sound,
            freeSpinBoard = panel,
            doubleUpEffect = doubleUp,
            bonusPotLabel = pot,
            spinLeftLabel = left,
        };
        // Show and Hide switch the panel, not the node of the component that holds it.
        return board.Holding(panel);
    }

    /// <summary>The arrow turns about the dial's hub; the zones stand at the middles of their angles.</summary>
    public static MarrowickBonusBoard Dial()
    {
        // The sprite lies 69 out from the hub inside its parent, so turning the parent swings it
        // round the hub. It starts at 90 degrees, the angle of the wild zone.
        var arrow = new Node("Arrow", new Sprite("vault_arrow").At(DialRadius / 2 + 10, 0)) { Rotation = 90 };
        var effect = new Node("Swinging", Kit.Sparkles(380, 200, 14), SlotKit.Glow(440, 260, Laser).Faded(0.4f)).At(0, 60).Hidden();
        var board = new MarrowickBonusBoard
        {
            arrowForSpin = arrow,
            effectDuringArrowTween = effect,
            arrowEffect = ArrowAnimator(arrow),
            resultBonusSpinEffect = Zone("bonus", 156, MarrowickBonusBoard.BonusSpinIdle, MarrowickBonusBoard.BonusSpinLit),
            resultWildEffect = Zone("wild", 90, MarrowickBonusBoard.WildIdle, MarrowickBonusBoard.WildLit),
            resultJackpotEffect = Zone("jackpot", 22, MarrowickBonusBoard.JackpotIdle, MarrowickBonusBoard.JackpotLit),
        };
        // Depths stack the arrow over the dial, the hub over the arrow's inner end and the zones
        // over them all.
        return board.Holding(
            new Sprite("vault_dial").At(0, 50).Scaled(0.8f),
            effect,
            board.resultBonusSpinEffect.Node.AtDepth(ZoneDepth),
            board.resultWildEffect.Node.AtDepth(ZoneDepth),
            board.resultJackpotEffect.Node.AtDepth(ZoneDepth),
            arrow.AtDepth(3),
            new Sprite("vault_hub").Node.AtDepth(4)).AtDepth(SlotKit.BoardDepth);
    }

    static Animator ArrowAnimator(Node arrow) => new Animator()
        .State(MarrowickBonusBoard.ArrowIdle)
        .State(MarrowickBonusBoard.ArrowStopped, Clip.Loop(0.6f).Swell(arrow, 1, 1.12f, 1))
        .On(arrow);

    static Animator Zone(string name, float degrees, string idle, string lit)
    {
        var (face, flash) = SlotKit.Flashing($"vault_zone_{name}");
        var glow = SlotKit.Glow(190, 110, Gold).Faded(0);
        // Degrees count from the right, anticlockwise: 90 puts the wild zone at (0, 118), 156 the
        // bonus zone near (-108, 48) and 22 the jackpot zone near (109, 44).
        var angle = MathF.PI * degrees / 180;
        var node = new Node($"Zone_{name}", glow, face).At(MathF.Cos(angle) * DialRadius, MathF.Sin(angle) * DialRadius);
        // The idle state writes back each value that the lit loop changes, so a zone left in
        // mid-flash goes dark and returns to its size.
        return new Animator()
            .State(idle, new Clip().Alpha(glow, 0).Alpha(flash, 0).Swell(face, 1))
            .State(lit, Clip.Loop(0.5f).Alpha(glow, 1).Alpha(flash, 0, 0.8f, 0).Swell(face, 1, 1.15f, 1))
            .On(node);
    }
}
