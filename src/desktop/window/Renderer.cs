/*
 * Turns a game's draw list into draw calls within the letterboxed area of the current target. Draw
 * rebuilds the list at the area's scale and hands over to Present, which readies the textures,
 * sets the device state and sends the batches in list order. Present alone repeats the list as
 * last built.
 */
using Microsoft.Xna.Framework.Graphics;
using Matrix = Microsoft.Xna.Framework.Matrix;

namespace Talvoro.Desktop;

/// <summary>Draws a game's draw list, one call for each batch.</summary>
public sealed class Renderer(GraphicsDevice device) : IDisposable
{
    const int QuadsPerCall = 8192;

    static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    static readonly short[] QuadCorners = [0, 1, 2, 0, 2, 3];
    /// <summary>
    /// Index 7 belongs to the second quad: 7 / 6 * 4 + 1 = 5. The last quad ends at 8191 * 4 + 3 =
    /// 32767, the largest short, so QuadsPerCall cannot grow with these indices. QuadCorners must
    /// stay declared above, as static fields are set in textual order.
    /// </summary>
    static readonly short[] Indices = [.. Enumerable.Range(0, QuadsPerCall * 6).Select(i => (short)(i / 6 * 4 + QuadCorners[i % 6]))];

    readonly TextureCache textures = new(device);
    readonly SpriteEffect effect = new(device);
    readonly Vertex[] vertices = new Vertex[QuadsPerCall * 4];

    public DrawList List { get; } = new();

    public void Draw(Game game, Letterbox area)
    {
        List.Build(game, area.Scale);
        Present(area);
    }

    /// <summary>Sends the list as it was last built to the device.</summary>
    public void Present(Letterbox area)
    {
        textures.BeginFrame(List.Glyphs);
        textures.Prepare(List.Batches);
        device.Clear(Microsoft.Xna.Framework.Color.Black);
        device.Viewport = new Viewport(area.X, area.Y, area.Width, area.Height);
        device.RasterizerState = RasterizerState.CullNone;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // Design space has its origin in the middle and y upwards, hence the negated y and the
        // move to the area's centre. Applying the effect reads the viewport, which must be set
        // before.
        effect.TransformMatrix = Matrix.CreateScale(area.Width / Screen.Width, -area.Scale, 1)
            * Matrix.CreateTranslation(area.Width / 2f, area.Height / 2f, 0);
        effect.CurrentTechnique.Passes[0].Apply();

        foreach (var batch in List.Batches)
            Draw(batch);
    }

    public void Dispose()
    {
        textures.Dispose();
        effect.Dispose();
    }

    void Draw(Batch batch)
    {
        device.Textures[0] = textures.Get(batch.Picture);
        device.BlendState = batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
        for (var done = 0; done < batch.Count; done += vertices.Length)
        {
            // A batch of 40000 vertices goes out as 32768 and then 7232. The buffer holds whole
            // quads, so none is split, and four vertices make two triangles.
            var count = Math.Min(vertices.Length, batch.Count - done);
            List.Vertices.Slice(batch.Start + done, count).CopyTo(vertices);
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count, Indices, 0, count / 2, VertexLayout);
        }
    }
}
