/*
 * Gives each component callback its own bit, so that a set of per-frame hooks fits in one value
 * and is tested by mask.
 */
namespace Talvoro.Runtime;

[Flags]
enum Hook
{
    None = 0,
    Wake = 1,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    LateUpdate = 1 << 6,
    EndOfFrame = 1 << 7,
    Disable = 1 << 8,
    Destroy = 1 << 9,
    AppPause = 1 << 10,
    AppResume = 1 << 11,
    AppQuit = 1 << 12,
}
