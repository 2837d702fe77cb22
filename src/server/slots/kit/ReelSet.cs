namespace Talvoro.Server;

/// <summary>One strip a reel, each stopped at a position of its own.</summary>
public sealed class ReelSet(int rows, params int[][] strips)
{
    public ReelSet(int rows, params Strip[] strips)
        : this(rows, [.. strips.Select((strip, reel) => strip.Build(seed: reel))])
    {
    }

    /// <summary>Mechanical reels: a blank stands between any two symbols or stacks.</summary>
    public static ReelSet WithBlanks(int rows, int blank, params Strip[] strips) =>
        new(rows, [.. strips.Select((strip, reel) => strip.Build(seed: reel, blank))]);

    public ReelScreen Spin(Draw draw)
    {
        var columns = new int[strips.Length][];
        for (var reel = 0; reel < strips.Length; reel++)
            columns[reel] = Spin(draw, reel);
        return new(columns);
    }

    /// <summary>The same screen every time: what a stored game that kept no screen of its own restarts on.</summary>
    public ReelScreen Resting => Spin(new Draw(new Random(0)));

    /// <summary>Spins one reel alone.</summary>
    public int[] Spin(Draw draw, int reel) => Run(draw, reel, rows);

    /// <summary>A run of symbols that follow each other on a reel's strip, such as those that fall into a reel's gaps.</summary>
    public int[] Run(Draw draw, int reel, int count)
    {
        var strip = strips[reel];
        var stop = draw.Below(strip.Length);
        var run = new int[count];
        for (var i = 0; i < count; i++)
            run[i] = strip[(stop + i) % strip.Length];
        return run;
    }
}
