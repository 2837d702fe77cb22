using System.Diagnostics;
using Talvoro.Desktop;

namespace Talvoro.Pilot;

/// <summary>
/// Plays one title on the virtual clock, and draws and times its frames in a real window. Every few of its frames alternate
/// with as many reference frames, so that every ratio is taken from a pair of runs drawn under the same load.
/// </summary>
sealed class TitleBench(NativeWindow window, Renderer renderer, ReferenceFrame reference, Player player, string title)
{
    const int Spins = 3;

    /// <summary>Frames in each run of a pair: a sixth of a second, short beside a change in the machine's load.</summary>
    const int PairedFrames = 10;
    const int FirstVisit = 10;
    const int LastVisit = 50;

    readonly Samples updates = [];

    public static Figures Measure(NativeWindow window, ReferenceFrame reference, string title)
    {
        using var player = new Player(new PlayerOptions { Size = BenchCommand.Size });
        using var renderer = new Renderer(window.GraphicsDevice);
        var figures = new TitleBench(window, renderer, reference, player, title).Play();
        Console.Error.WriteLine(figures);
        return figures;
    }

    static double SettledMb()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet / 1048576.0;
    }

    Figures Play()
    {
        // A high level keeps level-ups away, and a first round leaves the compiler's work out of the figures.
        player.ToLobby().Control.SetLevel(100);
        player.Control.Change(call => call.Player.Chips = 1_000_000_000);
        player.Relaunch().Enter(title);
        BigWin();
        updates.Clear();

        var bigWin = BigWin();
        var spinning = new Phase();
        for (var spin = 0; spin < Spins; spin++)
            Record(spinning, () => player.Wait(1), after: () => player.Spin("lose").Wait(0.2));
        var lobby = Record(new Phase(), () => player.Wait(3), after: () => player.Leave());

        var (entries, growth, settled) = Visit();
        var heaviest = new[] { lobby, spinning, bigWin }.MaxBy(phase => phase.Ratio)!;
        return new(
            title, Math.Round(heaviest.FrameMs.Median, 2), Math.Round(heaviest.ReferenceMs.Median, 2),
            Math.Round(heaviest.Ratio, 2), Math.Round(heaviest.Spread, 2), Math.Round(updates.At(0.99), 2), spinning.DrawCalls.Max(),
            spinning.Bytes.Median, Math.Round(entries.Median, 3), Math.Round(growth, 1), Math.Round(settled), StartBench.PeakMb);
    }

    /// <summary>Its popup; in a title without one, what the win leaves on the reels.</summary>
    Phase BigWin() => Record(
        new Phase(), () => player.Wait(3), after: () => player.Spin("mega-win").PlayUntil(() => player.TopPopup is not null || player.IsIdle));

    (Samples EntrySeconds, double GrowthMb, double SettledMb) Visit()
    {
        var (entries, before) = (new Samples(), 0.0);
        for (var visit = 1; visit <= LastVisit; visit++)
        {
            var watch = Stopwatch.StartNew();
            player.Enter(title);
            Draw();
            entries.Add(watch.Elapsed.TotalSeconds);
            player.Leave();
            Draw();
            player.Network.Requests.Clear();
            if (visit == FirstVisit)
                before = SettledMb();
        }

        var settled = SettledMb();
        return (entries, settled - before, settled);
    }

    /// <summary>Plays <paramref name="after"/> unseen, then draws and times every frame of <paramref name="steps"/>.</summary>
    Phase Record(Phase phase, Action steps, Action after)
    {
        after();
        Draw();
        var unseen = player.RunFrame;
        player.RunFrame = game => TimeFrame(game, phase);
        steps();
        player.RunFrame = unseen;
        if (phase.Run.Count > 0)
            phase.Pair(reference);
        return phase;
    }

    void TimeFrame(Game game, Phase phase)
    {
        var (area, began, allocated) = (window.Area, Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Frame();
        renderer.List.Build(game, area.Scale);
        var update = Stopwatch.GetElapsedTime(began);
        renderer.Present(area);
        window.GraphicsDevice.Present();
        var (frame, bytes) = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocated);

        updates.Add(update.TotalMilliseconds);
        phase.FrameMs.Add(frame.TotalMilliseconds);
        phase.Run.Add(frame.TotalMilliseconds);
        if (phase.Run.Count == PairedFrames)
            phase.Pair(reference);
        phase.Bytes.Add(bytes);
        phase.DrawCalls.Add(renderer.List.Batches.Length);
    }

    void Draw()
    {
        renderer.Draw(player.Game, window.Area);
        window.GraphicsDevice.Present();
    }

    /// <param name="FrameMs">The median frame of the heaviest phase: the one of the highest ratio.</param>
    /// <param name="ReferenceMs">The median of the reference runs drawn beside that phase's frames.</param>
    /// <param name="FrameRatio">The median of the ratios of a run of frames to the reference run drawn after it.</param>
    /// <param name="RatioSpread">The width of the middle half of those ratios.</param>
    /// <param name="SettledMb">What the process holds, once collected, after the title's last visit.</param>
    /// <param name="PeakMb">The process's peak so far, over this title and those measured before it.</param>
    public sealed record Figures(
        string Title, double FrameMs, double ReferenceMs, double FrameRatio, double RatioSpread, double UpdateMsP99, double DrawCalls,
        double BytesPerFrame, double EnterSeconds, double GrowthMb, double SettledMb, double PeakMb);

    sealed class Phase
    {
        public Samples FrameMs { get; } = [];

        public Samples ReferenceMs { get; } = [];

        public Samples Ratios { get; } = [];

        /// <summary>The frames since the last pair was closed.</summary>
        public Samples Run { get; } = [];

        public double Ratio => Ratios.Median;

        public double Spread => Ratios.At(0.75) - Ratios.At(0.25);

        /// <summary>Closes a pair with as many reference frames as the run has.</summary>
        public void Pair(ReferenceFrame reference)
        {
            var referenceMs = reference.TimeMs(Run.Count);
            ReferenceMs.Add(referenceMs);
            Ratios.Add(Run.Median / referenceMs);
            Run.Clear();
        }

        public Samples Bytes { get; } = [];

        public Samples DrawCalls { get; } = [];
    }
}
