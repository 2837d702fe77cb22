namespace Talvoro.Runtime;

/// <summary>One property of a clip, which remembers the value that it had before any clip touched it.</summary>
abstract class Track
{
    public abstract void Remember();

    public abstract void Apply(float time);

    public abstract void Restore();

    /// <summary>Keeps the value that the property shows now, to blend away from in a cross-fade.</summary>
    public abstract void Hold();

    /// <summary>How much of the clip's own value is applied, from 0 (the held value) to 1.</summary>
    public float Weight { get; set; } = 1;
}

/// <summary>The sampler is handed the time and the remembered value. A property that cannot be read is never restored.</summary>
sealed class Track<T>(Func<T>? read, Action<T> write, Func<float, T, T> sample) : Track where T : struct
{
    static readonly Func<T, T, float, T>? Mix = Blends.For<T>();

    T rest;
    T held;
    bool touched;

    public override void Remember() => rest = read?.Invoke() ?? default;

    public override void Hold()
    {
        held = read?.Invoke() ?? default;
        Weight = read is null || Mix is null ? 1 : 0;
    }

    public override void Apply(float time)
    {
        touched = true;
        var value = sample(time, rest);
        write(Weight < 1 ? Mix!(held, value, Weight) : value);
    }

    public override void Restore()
    {
        if (touched && read is not null)
            write(rest);
        touched = false;
    }
}

/// <summary>The kinds of value that a cross-fade can blend; any other switches at the start of the fade.</summary>
static class Blends
{
    public static Func<T, T, float, T>? For<T>() => (object?)(typeof(T) switch
    {
        var type when type == typeof(float) => new Func<float, float, float, float>(float.Lerp),
        var type when type == typeof(Vector2) => new Func<Vector2, Vector2, float, Vector2>(Vector2.Lerp),
        var type when type == typeof(Color) => new Func<Color, Color, float, Color>(Color.Lerp),
        _ => null,
    }) as Func<T, T, float, T>;
}
