/*
 * Builds drum reels with a linear tilt curve and checks where a symbol sits at a given distance
 * from the middle row, how far it tilts, and that the tilt flattens both symbols and the effects
 * over them.
 */
using Talvoro.Client;

namespace Talvoro.Tests;

// The drum: a ring reel bent by curves, whose symbols and effects are squashed by their tilt.
public sealed partial class EngineTests
{
    const float Pull = 15;

    /// <summary>Tilts a symbol by a quarter turn at the show limit, two rows from the middle of three.</summary>
    static readonly Curve Tilting = new(1, Ease.Linear, 0, 1);

    [Theory]
    [InlineData(2, 0f, 0f, 0f, 0f)]
    [InlineData(2, 1f, 0f, 175f, 45f)]
    [InlineData(0, -1f, 30f, -175f, 45f)]
    [InlineData(4, -1f, -30f, -175f, 45f)]
    [InlineData(1, 1.9f, 28.5f, 332.5f, 85.5f)]
    [InlineData(2, 2f, 0f, 700f, 90f)]
    [InlineData(3, -2f, 0f, 700f, 90f)]
    public void ADrumPullsItsSymbolsTowardsTheMiddleReelAndTiltsThemAwayFromTheMiddleRow(int reel, float distance, float x, float y, float tilt)
    {
        // Sideways pull is 15 per reel from the middle and per row of distance, height 175 per
        // row, tilt 45 degrees per row: reel 1 at 1.9 gives 28.5, 332.5 and 85.5. At two rows,
        // either side, the symbol is parked at (0, 700).
        var drum = Drums(5)[reel];
        Assert.Equal(new Vector2(x, y), drum.GetSymbolLocalPosition(distance));
        Assert.Equal(new Vector3(tilt, 0, 0), drum.GetSymbolEulerAngles(distance));
    }

    [Theory]
    [InlineData(2.5f, true)]
    [InlineData(-2.5f, true)]
    [InlineData(3.5f, false)]
    public void ALongSymbolStaysInViewWhileItsNearerEdgeIsInTheWindow(float toCenter, bool inView)
    {
        var drum = Drums(3)[0];
        var local = drum.Node.ToLocal(drum.LongPart(toCenter, 3));
        // Three parts reach 1.5 rows from their centre: at 2.5 the nearer edge is one row from the
        // middle, at 3.5 it is two, the show limit.
        Assert.Equal(inView, local != new Vector2(0, 700));
        Assert.Equal(inView ? toCenter * 175 : 700, local.Y, 0.01);
    }

    [Fact]
    public void SymbolsAndTheEffectsOverThemAreSquashedByTheirTilt()
    {
        var drums = Drums(3);
        // The matrix's vertical scale is the cosine of the tilt, about 0.707 for the outer rows.
        var squash = (from row in Enumerable.Range(0, 3) select drums[0].ItemAt(row).Node.WorldMatrix.M22).ToArray();
        Assert.Equal([MathF.Cos(MathF.PI / 4), 1, MathF.Cos(MathF.PI / 4)], squash, new Tolerance(0.001f));

        var effects = drums[0].Board.effectManager;
        var (top, middle) = (effects.CreateEffectItem(0, 0, plain)!, effects.CreateEffectItem(1, 1, plain)!);
        Assert.Equal((45f, 0f), (top.effectObject.RotationX, middle.effectObject.RotationX));
        Assert.Equal(squash[0], top.effectObject.WorldMatrix.M22, 0.001f);

        static Node plain() => new();
    }

    static Drum[] Drums(int count)
    {
        Drum[] drums = [.. Enumerable.Range(0, count).Select(_ => new Drum { rowCount = 3, extraRowCount = 3, rotationCurve = Tilting, maxReelPos = Pull })];
        Bind(drums);
        return drums;
    }

    sealed class Drum : HDrumReel
    {
        public HSlotBase Board => hSlotBase;

        public Vector2 LongPart(float toCenter, int partCount) => LongPartPosition(toCenter, partCount);
    }

    sealed class Tolerance(float within) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) <= within;

        /// <summary>
        /// One hash for all values, since nearly equal floats must not be told apart by their
        /// hashes.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
