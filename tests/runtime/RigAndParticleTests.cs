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
        Assert.Equal(90, arm.Rotation);
        Assert.Equal(0.5f, rig.Play("hop", loop: true));
        Assert.Equal(10, arm.Rotation);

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
        Run(120);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(list.Vertices.Length / 4, 55, 62);

        particles.Stop();
        Run(65);
        Assert.Equal(0, list.Vertices.Length);
    }
}
