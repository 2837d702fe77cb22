namespace Talvoro.Runtime;

/// <summary>
/// Keyframes and events over the nodes of one built object, chained in a builder:
/// <c>new Clip(0.4f).Scale(body, 0, 1.1f, 1).Alpha(dim, (0, 0), (0.2f, 1)).Then(popup.OnOpened)</c>.
/// </summary>
/// <param name="ease">Leads up to every key that names no ease of its own.</param>
public sealed partial class Clip(float seconds = 0, Ease ease = Ease.InOutSine)
{
    public float Length { get; } = seconds;

    public bool Loops { get; private set; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action Action)> Events { get; } = [];

    /// <summary>A clip that starts over at its end.</summary>
    public static Clip Loop(float seconds, Ease ease = Ease.InOutSine) => new(seconds, ease) { Loops = true };

    /// <summary>Calls code when the clip passes that time, in every pass of a loop.</summary>
    public Clip At(float time, Action action)
    {
        time = Math.Clamp(time, 0, Length);
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return this;
    }

    /// <summary>Calls code at the clip's end.</summary>
    public Clip Then(Action? action) => action is null ? this : At(Length, action);

    /// <summary>Adds tracks for each of several things; the index serves to stagger them.</summary>
    public Clip Each<T>(IEnumerable<T> items, Action<Clip, T, int> add)
    {
        foreach (var (index, item) in items.Index())
            add(this, item, index);
        return this;
    }

    /// <summary>Drives any number.</summary>
    public Clip Value(Action<float> write, params ReadOnlySpan<Keyframe> keys) => Number(null, write, keys);

    Clip Number(Func<float>? read, Action<float> write, ReadOnlySpan<Keyframe> keys) => Add(read, write, keys, (value, _) => value);

    /// <summary>Adds a track whose value is made from the curve's number and the property's value at rest.</summary>
    Clip Add<T>(Func<T>? read, Action<T> write, ReadOnlySpan<Keyframe> keys, Func<float, T, T> make) where T : struct
    {
        var curve = new Curve(Length, ease, keys);
        Tracks.Add(new Track<T>(read, write, (time, rest) => make(curve.At(time), rest)));
        return this;
    }
}
