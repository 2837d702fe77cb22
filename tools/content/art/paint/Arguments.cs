using SkiaSharp;

namespace Talvoro.Content;

/// <summary>Hands a layer's words and options to its recipe, and objects to any that nobody asked for.</summary>
sealed class Arguments(Layer layer)
{
    readonly HashSet<string> asked = [];
    int wordsAsked;

    public Layer Layer => layer;

    /// <summary>The room that the layer has, centred on the origin, y down.</summary>
    public SKRect Box { get; set; }

    /// <summary>A hundredth of the box's shorter side.</summary>
    public float Unit => Box.Side() / 100;

    public ContentException Error(string problem) => new(layer.Place, problem);

    public string Word(int index, string? fallback = null)
    {
        wordsAsked = Math.Max(wordsAsked, index + 1);
        return layer.Words.ElementAtOrDefault(index) ?? fallback ?? throw Error($"'{layer.Kind}' needs more words");
    }

    public string? Option(string name)
    {
        asked.Add(name);
        return layer.Options.GetValueOrDefault(name);
    }

    public bool Has(string name) => Option(name) is not null;

    /// <summary>A number, or a percentage of <paramref name="whole"/>.</summary>
    public float Number(string name, float fallback, float whole = 1) => Option(name) is { } text ? ToNumber(text, whole) : fallback;

    public int Count(string name, int fallback) => ToCount(Option(name) ?? fallback.ToString());

    public int ToCount(string text) =>
        int.TryParse(text, out var count) && count is >= 0 and <= 2000 ? count : throw Error($"'{text}' is not a count");

    public float ToNumber(string text, float whole) => float.TryParse(text.TrimEnd('%'), out var number) && float.IsFinite(number)
        ? (text.EndsWith('%') ? number * whole / 100 : number)
        : throw Error($"'{text}' is not a number");

    public Finish Finish(int index, string fallback) => ToFinish(Word(index, fallback));

    public Finish Finish(string name, string fallback) => ToFinish(Option(name) ?? fallback);

    public Finish? OptionalFinish(string name) => Option(name) is { } text ? ToFinish(text) : null;

    public Finish ToFinish(string text) => Content.Finish.Parse(text) ?? throw Error($"'{text}' is not a finish or a colour");

    /// <summary>The same numbers at every bake; <c>seed=</c> gives others.</summary>
    public Random Dice() => new(Count("seed", 1) * 7919 + layer.Kind.Sum(letter => letter));

    public void RefuseLeftovers()
    {
        if (layer.Words.Count > wordsAsked)
            throw Error($"'{layer.Kind}' does not know what to do with '{layer.Words[wordsAsked]}'");
        if (layer.Options.Keys.FirstOrDefault(name => !asked.Contains(name)) is { } unknown)
            throw Error($"'{layer.Kind}' has no option '{unknown}'");
    }
}
