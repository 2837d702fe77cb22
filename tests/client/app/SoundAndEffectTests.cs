/*
 * Tests sounds, pooled copies and shakes, mostly where a second call comes before the first has
 * run its course. The fixture supplies a running game that a test moves on by frames or seconds,
 * and Audio.Voices shows what is playing at that point.
 */
using Talvoro.Client;

namespace Talvoro.Tests;

public sealed class SoundAndEffectTests : IDisposable
{
    readonly TestGame game = new();
    readonly SoundClip tune = new("tune", 5, default);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARestartedLoopOutlivesTheFadeAndThePitchOfTheOldOne()
    {
        Settings.IsSoundOn = true;
        AudioManager.PlaySound(tune.Name, tune, isLoop: true);
        AudioManager.UpdatePitch(tune.Name, 2);
        AudioManager.StopLoopSound(tune.Name, fadeOutTime: 1);
        game.Seconds(0.5);

        // The old loop is halfway through its fade here. The two seconds that follow run past the
        // end of that fade, which must not stop the new start, and the pitch must be 1 again, not
        // 2.
        AudioManager.PlaySound(tune.Name, tune, isLoop: true);
        game.Seconds(2);

        Assert.Equal(1, Assert.Single(Audio.Voices).Pitch);
    }

    [Fact]
    public void PlayingARunningLoopAgainOnlyChangesItsVolume()
    {
        Settings.IsSoundOn = true;
        AudioManager.PlaySound(tune.Name, tune, volume: 0.4f, isLoop: true);
        game.Seconds(1);
        var voice = Assert.Single(Audio.Voices);

        AudioManager.PlaySound(tune.Name, tune, volume: 0.1f, isLoop: true);
        game.Seconds(1);
        Assert.Equal((voice, 0.1f), (Assert.Single(Audio.Voices), voice.Volume));

        Settings.IsSoundOn = false;
        // The loop's new volume is kept while the sound is off, and used when it comes back on.
        AudioManager.PlaySound(tune.Name, tune, volume: 0.7f, isLoop: true);
        Settings.IsSoundOn = true;
        game.Frames();
        Assert.Equal(0.7f, Assert.Single(Audio.Voices).Volume);
    }

    [Fact]
    public void AnEngineSlotIsSilentOnANameThatNothingHoldsButReportsAMissingMemberOfItsList()
    {
        Settings.IsSoundOn = true;
        HSoundController.Instance.PlaySound("PAYLINE");
        Assert.Empty(Audio.Voices);

        var bundle = new Bundle("sounds");
        bundle.Clips["PAYLINE"] = new SoundClip("PAYLINE", 1, default);
        Assets.Load(bundle);
        HSoundController.Instance.PlaySound("PAYLINE");
        Assert.Equal("PAYLINE", Assert.Single(Audio.Voices).Clip.Name);

        // A name given as text may be unknown, as above, but a missing member of DefaultSound is
        // reported as an error, which TakeErrors hands over.
        HSoundController.Instance.PlaySound(HSoundController.DefaultSound.BGM_FREE_SPIN, loop: true);
        Assert.Contains("BGM_FREE_SPIN", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void OnlyLoopsWaitForTheSoundToComeOnAndASceneSwitchEndsThem()
    {
        AudioManager.PlaySound(tune.Name, tune, isLoop: true);
        AudioManager.PlaySound("ding", new SoundClip("ding", 5, default));
        Assert.Empty(Audio.Voices);

        Settings.IsSoundOn = true;
        Assert.Equal(tune, Assert.Single(Audio.Voices).Clip);

        for (var i = 0; i < 2; i++)
        {
            Scenes.Load("next", () => new Node("next"));
            game.Frames(2);
        }

        // Turning the sound on starts the loops still remembered, as it did above, so this shows
        // that the scene switch forgot them.
        Settings.IsSoundOn = false;
        Settings.IsSoundOn = true;
        Assert.Empty(Audio.Voices);
    }

    /// <summary>Without a gap only a second start in the same frame is dropped; the engine's gap drops one 0.05 s later too.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(SoundRepeats.EngineGap)]
    public void AOneShotIsDroppedInTheFrameOrGapOfItsLastStartButALoopNeverIs(float gap)
    {
        var repeats = new SoundRepeats();
        // Clips are told apart, so land passes beside stop. With the gap, stop at 0.12 passes
        // because the dropped try at 0.05 did not start the gap anew, while the one-shot spin at
        // 0.13 is held back by the loop started at 0.05.
        var withGap = gap > 0;
        (double At, string Clip, bool Loop, bool Admitted)[] steps =
        [
            (0, "stop", false, true), (0, "stop", false, false), (0, "land", false, true), (0.05, "stop", false, !withGap),
            (0.05, "spin", true, true), (0.05, "spin", true, true), (0.12, "stop", false, true), (0.13, "spin", false, !withGap),
        ];
        var start = Time.Real;
        foreach (var (at, clip, loop, admitted) in steps)
        {
            // Steps at the same time wait zero seconds, which keeps them in one frame.
            game.Seconds(start + at - Time.Real);
            Assert.True(admitted == repeats.Admit(clip, loop, gap), $"{clip} at {at} s");
        }
    }

    [Fact]
    public void ACopyReturnedTwiceIsHandedOutOnce()
    {
        Template spark = () => new Node("Spark");
        var stage = Scenes.Add(new Node("Stage"));
        var copy = ObjectPoolController.InstantiateObj(spark, stage);
        ObjectPoolController.DestroyObj(copy);
        // Were the copy pooled twice, the two calls below would give two owners the same node.
        ObjectPoolController.DestroyObj(copy);

        Assert.Same(copy, ObjectPoolController.InstantiateObj(spark, stage));
        Assert.NotSame(copy, ObjectPoolController.InstantiateObj(spark, stage));
    }

    [Fact]
    public void OverlappingShakesEndWhereTheFirstBegan()
    {
        var shaken = Scenes.Add(new ObjectShake().At(10, 20));
        var home = shaken.Node.Position;
        for (var i = 0; i < 2; i++)
        {
            // The second shake starts at 0.3 s, when the first has 0.2 s left and the node is off
            // its place, so it must not take that position as home. It ends at 0.8 s, before the
            // last check at 0.9 s.
            shaken.Shake(0.5f);
            game.Seconds(0.3);
            Assert.InRange((shaken.Node.Position - home).Length(), 0.01f, shaken.shakeAmount);
        }

        game.Seconds(0.3);
        Assert.Equal(home, shaken.Node.Position);
    }
}
