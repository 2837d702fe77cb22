namespace Talvoro.Titles.Oxabel;

static class Bubbles
{
    /// <summary>Hides all but the one at that index; with -1, all.</summary>
    public static void ShowOnly(this Node[] bubbles, int shown)
    {
        foreach (var (index, bubble) in bubbles.Index())
            bubble.SetActive(index == shown);
    }
}
