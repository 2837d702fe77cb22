namespace Talvoro.Runtime;

public sealed partial class Node
{
    Vector2 position;

    public Vector2 Position
    {
        get => position;
        set => position = value;
    }

    public float X
    {
        get => position.X;
        set => position.X = value;
    }

    public float Y
    {
        get => position.Y;
        set => position.Y = value;
    }

    /// <summary>Orders widgets of equal depth: a smaller z is nearer and draws later. Adds up down the tree.</summary>
    public float Z { get; set; }

    /// <summary>Orders widgets within a panel: a greater depth draws later. Adds up down the tree.</summary>
    public int Depth { get; set; }

    /// <summary>Multiplies down the tree.</summary>
    public float Alpha { get; set; } = 1;

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise, read back as 0 to 360.</summary>
    public float Rotation
    {
        get;
        set => field = Normalized(value);
    }

    /// <summary>Degrees about the x axis, drawn as a vertical squash or mirror.</summary>
    public float RotationX
    {
        get;
        set => field = Normalized(value);
    }

    /// <summary>Degrees about the y axis, drawn as a horizontal squash or mirror.</summary>
    public float RotationY
    {
        get;
        set => field = Normalized(value);
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            if (RotationX != 0 || RotationY != 0)
                matrix *= Matrix3x2.CreateScale(float.CosPi(RotationY / 180), float.CosPi(RotationX / 180));
            matrix.Translation = position;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;

    public Vector2 WorldPosition
    {
        get => parent?.ToWorld(position) ?? position;
        set => position = parent?.ToLocal(value) ?? value;
    }

    public float WorldAlpha => Alpha * (parent?.WorldAlpha ?? 1);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>Under a node scaled to nothing, every point is its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    static float Normalized(float degrees) => (degrees % 360) switch
    {
        >= 0 and var turn => turn,
        var turn => (turn + 360) % 360,
    };
}
