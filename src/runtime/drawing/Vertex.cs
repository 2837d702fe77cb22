using System.Runtime.InteropServices;

namespace Talvoro.Runtime;

/// <summary>A corner of a quad, in design space. Its colour is premultiplied RGBA bytes; additive ones have no alpha.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Texel)
{
    internal static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    internal static Vertex Lerp(in Vertex from, in Vertex to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        from.Color == to.Color ? from.Color : Pack(Vector4.Lerp(Unpack(from.Color), Unpack(to.Color), t)),
        Vector2.Lerp(from.Texel, to.Texel, t));

    static Vector4 Unpack(uint color) => new Vector4(color & 255, color >> 8 & 255, color >> 16 & 255, color >> 24) / 255;
}
