namespace Talvoro.Server;

/// <summary>A draw that repeats earlier choices where they still fit, and makes one of them anew with all options alike.</summary>
sealed class SteeredDraw(Random random, IReadOnlyList<SteeredDraw.Choice> script, int changeAt = -1) : Draw(random)
{
    public List<Choice> Made { get; } = [];

    protected override int Choose(int count, ReadOnlySpan<double> weights)
    {
        var option = Wanted(Made.Count, count);

        // What the rules give no chance at all stays impossible.
        if (option < 0 || (!weights.IsEmpty && weights[option] <= 0))
            option = base.Choose(count, weights);

        Made.Add(new(option, count));
        return option;
    }

    int Wanted(int position, int count)
    {
        if (position == changeAt)
            return base.Choose(count, []);
        return position < script.Count && script[position].Count == count ? script[position].Option : -1;
    }

    public readonly record struct Choice(int Option, int Count);
}
