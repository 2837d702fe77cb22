using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Talvoro.Pilot;

/// <summary>
/// The yardstick of frame times: one full-screen sprite and 200 blended ones of 100 by 100. It is timed beside each
/// measurement in the same window, so that a change in the machine's load moves both alike.
/// </summary>
sealed class ReferenceFrame : IDisposable
{
    const int SpriteCount = 200;
    const int SpriteSize = 100;

    readonly GraphicsDevice device;
    readonly SpriteBatch batch;
    readonly Texture2D ground;
    readonly Texture2D sprite;
    int drawn;

    public ReferenceFrame(GraphicsDevice device)
    {
        this.device = device;
        batch = new SpriteBatch(device);
        var (width, height) = BenchCommand.Size;
        ground = Filled(width, height, Xna.Color.Indigo);
        sprite = Filled(SpriteSize, SpriteSize, Xna.Color.Gold * 0.5f);
    }

    /// <summary>The median time of a presented frame, in milliseconds.</summary>
    public double TimeMs(int frames)
    {
        var times = new Samples();
        for (var frame = 0; frame < frames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            Draw();
            device.Present();
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        return times.Median;
    }

    public void Dispose()
    {
        batch.Dispose();
        ground.Dispose();
        sprite.Dispose();
    }

    void Draw()
    {
        var (width, height) = BenchCommand.Size;
        drawn++;
        device.SetRenderTarget(null);
        device.Clear(Xna.Color.Black);
        batch.Begin();
        batch.Draw(ground, Xna.Vector2.Zero, Xna.Color.White);
        for (var i = 0; i < SpriteCount; i++)
            batch.Draw(sprite, new Xna.Vector2((i * 97 + drawn) % (width - SpriteSize), i * 53 % (height - SpriteSize)), Xna.Color.White);
        batch.End();
    }

    Texture2D Filled(int width, int height, Xna.Color color)
    {
        var texture = new Texture2D(device, width, height);
        texture.SetData(Enumerable.Repeat(color, width * height).ToArray());
        return texture;
    }
}
