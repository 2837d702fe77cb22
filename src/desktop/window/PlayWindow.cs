using System.Diagnostics;
using GameTime = Microsoft.Xna.Framework.GameTime;

namespace Talvoro.Desktop;

/// <summary>The window in which the game is played.</summary>
public sealed class PlayWindow((int Width, int Height) size, bool fullscreen) : NativeWindow(size, fullscreen)
{
    /// <summary>Frames a second where the display does not tell its own.</summary>
    const int UsualRefreshRate = 60;

    Game game = null!;
    WindowInput input = null!;
    bool isPaused;
    bool? keepsDisplayOn;
    long lastFrame;

    // Where the display does not pace the frames, as software rendering does not, drawing faster than it shows them
    // would only take cores.
    TimeSpan shortestFrame;

    /// <summary>Runs the game until it quits or the window is closed.</summary>
    public void Play(Game running)
    {
        game = running;
        using (input = new WindowInput(game, () => Area))
        {
            game.Provide<IClipboard>(input);
            SetIcon();
            shortestFrame = TimeSpan.FromSeconds(1.0 / (Sdl.RefreshRate(Window.Handle) ?? UsualRefreshRate));
            Run();
        }
    }

    protected override void Update(GameTime gameTime)
    {
        // Whole milliseconds, rounded up, so that the pace never runs above the display's.
        if (shortestFrame - Stopwatch.GetElapsedTime(lastFrame) is { Ticks: > 0 } rest)
            Thread.Sleep((int)Math.Ceiling(rest.TotalMilliseconds));
        lastFrame = Stopwatch.GetTimestamp();

        if (isPaused != input.IsMinimised)
            game.SetPaused(isPaused = input.IsMinimised);
        game.Frame();
        KeepDisplayOn(Screen.NeverSleep);
        if (game.QuitRequested)
            Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        if (!isPaused)
            Renderer.Draw(game, Area);
    }

    void KeepDisplayOn(bool wanted)
    {
        if (wanted == keepsDisplayOn)
            return;

        keepsDisplayOn = wanted;
        if (wanted)
            Sdl.DisableScreenSaver();
        else
            Sdl.EnableScreenSaver();
    }

    void SetIcon()
    {
        if (Assets.Sprite("window_icon") is not { } icon)
            return;

        var page = TextureCache.Decode(icon.Picture);
        Sdl.SetIcon(Window.Handle, page.Data.AsSpan((icon.Y * page.Width + icon.X) * 4), icon.Width, icon.Height, page.Width * 4);
    }
}
