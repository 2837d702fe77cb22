namespace Talvoro.Tests;

/// <summary>A bare game on a virtual clock, bound to the test's thread, with a data folder of its own.</summary>
public sealed class TestGame : IDisposable
{
    public TestGame(Catalog? catalog = null, int width = 1920)
    {
        Game = new Game(new GameSetup { Clock = Clock, DataFolder = Folder, Catalog = catalog ?? new Catalog(), WindowSize = new(width, 1080) });
        Log.Hook += entry =>
        {
            if (entry.IsError)
                Errors.Add(entry);
        };
    }

    public VirtualClock Clock { get; } = new();

    public string Folder { get; } = Directory.CreateTempSubdirectory("talvoro-test-").FullName;

    public Game Game { get; }

    /// <summary>Errors logged so far. Any that a test leaves here fail it.</summary>
    public List<LogEntry> Errors { get; } = [];

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance();
            Game.Frame();
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / VirtualClock.FrameSeconds));

    /// <summary>Takes the messages of the errors that the test expected.</summary>
    public string[] TakeErrors()
    {
        string[] messages = [.. Errors.Select(entry => entry.Message)];
        Errors.Clear();
        return messages;
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.True(Errors.Count == 0, string.Join("\n", Errors));
    }
}

/// <summary>A test class whose every test runs in a game of its own, disposed (and checked for logged errors) after it.</summary>
public abstract class GameTests : IDisposable
{
    protected readonly TestGame game = new();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
