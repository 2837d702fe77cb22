namespace Talvoro.Server;

/// <summary>A table of values to draw from, each as likely as its share of the weights.</summary>
public sealed class Weights<T>(params (T Value, double Weight)[] entries)
{
    readonly double[] weights = [.. entries.Select(entry => entry.Weight)];

    public T Pick(Draw draw) => entries[draw.Weighted(weights)].Value;
}
