/*
 * Label halves these values to 0, 0.5 or 1 across the box, so their order matters.
 */
namespace Talvoro.Runtime;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
