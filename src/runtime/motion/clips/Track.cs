namespace Talvoro.Runtime;

/// <summary>One property of a clip, which remembers the value that it had before any clip touched it.</summary>
abstract class Track
{
    public abstract void Remember();

    public abstract void Apply(float time);

    public abstract void Restore();
}

/// <summary>The sampler is handed the time and the remembered value. A property that cannot be read is never restored.</summary>
sealed class Track<T>(Func<T>? read, Action<T> write, Func<float, T, T> sample) : Track where T : struct
{
    T rest;
    bool touched;

    public override void Remember() => rest = read?.Invoke() ?? default;

    public override void Apply(float time)
    {
        touched = true;
        write(sample(time, rest));
    }

    public override void Restore()
    {
        if (touched && read is not null)
            write(rest);
        touched = false;
    }
}
