/*
 * Steps a rig and particle emitters through game frames and checks what they show. The rig test
 * counts finished passes by event, while the particle tests compare live counts with the quads in
 * a DrawList, four vertices apiece. Nodes join the scene through Scenes.Add and run from there
 * without a call to start.
 */
namespace Talvoro.Tests;

[Collection(nameof(MeasuredAlone))]
public sealed class RigAndParticleTests : GameTests
{
    [Fact]
    public void ARigCompletesEveryPassAndStartsEachAnimationFromTheBuiltPose()
    {
        List<string> completed = [];
        var arm = new Node("Arm").Rotated(10);
        var rig = Scenes.Add(new Rig().Holding(arm)
            .Animation("wave", new Clip(1).Rotate(arm, 0, 80))
            .Animation("hop", new Clip(0.5f).ShiftY(arm, 0, 40, 0)));
        rig.Completed += completed.Add;

        game.Seconds(2);
        // The clip turns relative to the built pose: 10 + 80 = 90, held after the single pass.
        Assert.Equal(90, arm.Rotation);
        Assert.Equal(0.5f, rig.Play("hop", loop: true));
        // Play restores the built pose before any frame runs, so the turn of wave does not carry
        // over into hop.
        Assert.Equal(10, arm.Rotation);

        // Looping passes of 0.5 s end at 0.5 and 1.0; the third is still under way at 1.2.
        game.Seconds(1.2);
        Assert.Equal(["wave", "hop", "hop"], completed);
    }

    [Fact]
    public void ParticlesAreDrawnWithoutAllocatingAndDieOutWhenStopped()
    {
        Assets.Load(new Bundle("art") { Sprites = { ["dot"] = SpriteFrame.Whole(new Picture("dot", 8, 8, default)) } });
        var particles = Scenes.Add(new Particles("dot") { Rate = 60, Speed = (50, 100) });
        var list = new DrawList();
        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Frames();
                list.Build(game.Game);
            }
        }

        Run(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // The first 120 frames let the buffers grow; this run reuses them at a steady count.
        Run(120);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(list.Vertices.Length / 4, 55, 62);

        particles.Stop();
        Run(65);
        Assert.Equal(0, list.Vertices.Length);
    }

    [Fact]
    public void NoParticleIsBornInAPlaceKeptOutNorOutlivesFlyingIntoOne()
    {
        Assets.Load(new Bundle("art") { Sprites = { ["dot"] = SpriteFrame.Whole(new Picture("dot", 8, 8, default)) } });
        var (left, right) = (new Rect(-100, -100, 0, 100), new Rect(0, -100, 100, 100));
        var still = Scenes.Add(new Particles("dot") { Rate = 200, Area = new(200, 200), Life = (2, 2), Fade = new(1, Ease.Linear, 1), Keepout = { left } });
        var drifting = Scenes.Add(new Particles("dot") { Rate = 200, Area = new(200, 200), Life = (2, 2), Fade = new(1, Ease.Linear, 1), Speed = (40, 40), Direction = (0, 0) });
        var list = new DrawList();
        game.Frames(30);
        drifting.Keepout.Add(right);
        game.Frames(2);
        list.Build(game.Game);

        Points(still, out var stillCount).ForEach(at => Assert.False(left.Contains(at), $"born at {at}"));
        Points(drifting, out var driftingCount).ForEach(at => Assert.False(right.Contains(at), $"flew into {at}"));
        // About 107 are born in 32 frames at 200 a second. Dropping those that fall in the left
        // half would leave some 53, under 80, so a birth there must find another place.
        Assert.InRange(stillCount, 80, 200);
        Assert.InRange(driftingCount, 40, 100);
        Assert.Equal(stillCount + driftingCount, list.Vertices.Length / 4);

        static List<Vector2> Points(Particles particles, out int count)
        {
            count = particles.Count;
            return [.. Enumerable.Range(0, particles.Count).Select(i => particles.LiveAt(i).Position)];
        }
    }
}
