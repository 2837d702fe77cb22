namespace Talvoro.Client;

/// <summary>The colours in which the kit's buttons, dialogs, cards, ribbons and bars come.</summary>
public enum Finish
{
    Emerald,
    Ruby,
    Sapphire,
    Amethyst,
    Amber,
    Slate,
}
