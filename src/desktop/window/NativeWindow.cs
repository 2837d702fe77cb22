using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Talvoro.Desktop;

/// <summary>A resizable window with a graphics device and a renderer.</summary>
public class NativeWindow : Xna.Game
{
    public NativeWindow((int Width, int Height) size, bool fullscreen = false, bool capped = true)
    {
        NativeHeap.Tune();
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        Size = fullscreen ? (display.Width, display.Height) : size;
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Size.Width,
            PreferredBackBufferHeight = Size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = capped,
            HardwareModeSwitch = false,
            IsFullScreen = fullscreen,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
    }

    /// <summary>At launch.</summary>
    public (int Width, int Height) Size { get; }

    public Renderer Renderer => field ??= new Renderer(GraphicsDevice);

    /// <summary>Where the bound game lies in the window as it is now.</summary>
    public Letterbox Area => Letterbox.Fit(Screen.Size, Window.ClientBounds.Width, Window.ClientBounds.Height);

    /// <summary>A line for the user if there is plainly no display to open a window on.</summary>
    public static string? MissingDisplay =>
        OperatingSystem.IsLinux() && new[] { "DISPLAY", "WAYLAND_DISPLAY" }.All(name => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)))
            ? "There is no display to open a window on."
            : null;

    /// <summary>Draws a game off-screen, at the size that it was launched with.</summary>
    public RenderTarget2D Capture(Game game)
    {
        var (width, height) = game.Setup.WindowSize;
        var picture = new RenderTarget2D(GraphicsDevice, width, height);
        game.Bind();
        GraphicsDevice.SetRenderTarget(picture);
        Renderer.Draw(game, Letterbox.Fit(Screen.Size, width, height));
        GraphicsDevice.SetRenderTarget(null);
        return picture;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = "Talvoro";
    }
}
