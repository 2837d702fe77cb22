using System.Diagnostics.CodeAnalysis;

namespace Talvoro.Client;

public static class ListExtension
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) => items is not { Count: > 0 };

    public static List<int> IndexesOf<T>(this IReadOnlyList<T> list, T item) =>
        [.. Enumerable.Range(0, list.Count).Where(i => EqualityComparer<T>.Default.Equals(list[i], item))];

    /// <summary>Moves the elements into a new list in random order; the given list is left empty.</summary>
    public static List<T> Randomize<T>(this List<T> list)
    {
        List<T> shuffled = [.. list];
        list.Clear();
        Rand.Shuffle(shuffled);
        return shuffled;
    }

    /// <summary>One of the first <paramref name="max"/> elements of a list that is not empty.</summary>
    public static T Random<T>(this IReadOnlyList<T> list, int max = int.MaxValue) => list[Rand.Range(0, Math.Min(max, list.Count))];

    public static List<T> Swap<T>(this List<T> list, int a, int b)
    {
        if (a < list.Count && b < list.Count)
            (list[a], list[b]) = (list[b], list[a]);
        return list;
    }
}
