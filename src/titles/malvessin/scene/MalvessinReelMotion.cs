using static Talvoro.Titles.Malvessin.MalvessinReel;

namespace Talvoro.Titles.Malvessin;

/// <summary>
/// The reel's animator: a clear state that lets its three symbols fall out, and a drop state for each case, in which the
/// survivors fall from their old rows and the new symbols from above the window. Each lands the lowest first.
/// </summary>
static class MalvessinReelMotion
{
    const float Stagger = 0.06f;
    const float ClearFall = 0.3f;
    const float DropFall = 0.3f;
    const float Settle = 0.14f;
    const float Bounce = 16;

    /// <summary>For each case, the row that each of rows 0 to 2 falls from; above the window is negative.</summary>
    static readonly Dictionary<int, int[]> FallsFrom = new()
    {
        [CASE_1_REMAIN2] = [-1, 0, 1],
        [CASE_2_REMAIN2] = [-1, 0, 2],
        [CASE_3_REMAIN2] = [-1, 1, 2],
        [CASE_4_REMAIN1] = [-2, -1, 0],
        [CASE_5_REMAIN1] = [-2, -1, 1],
        [CASE_6_REMAIN1] = [-2, -1, 2],
        [CASE_7_REMAIN0] = [-3, -2, -1],
    };

    public static Animator For(MalvessinReel reel, Node[] items)
    {
        var animator = new Animator().State("idle", AtRest(items));
        animator.State(GetReelAnimationName(CASE_8_REMAIN0), Clear(items).Then(reel.ReelClearAnimationComplete));
        foreach (var (caseType, from) in FallsFrom)
            animator.State(GetReelAnimationName(caseType), Drop(items, from, reel));
        return animator;
    }

    static Clip AtRest(Node[] items) => new Clip().Each(items, (clip, item, row) => clip.Y(item, RowY(row)));

    static Clip Clear(Node[] items)
    {
        var length = (items.Length - 1) * Stagger + ClearFall;
        return new Clip(length).Each(items, (clip, item, row) =>
        {
            var start = (items.Length - 1 - row) * Stagger;
            clip.Y(item, (0, RowY(row)), (start, RowY(row)), (start + ClearFall, RowY(row + items.Length), Ease.InQuad));
        });
    }

    static Clip Drop(Node[] items, int[] from, MalvessinReel reel)
    {
        var landed = (items.Length - 1) * Stagger + DropFall;
        return new Clip(landed + Settle).Each(items, (clip, item, row) =>
        {
            var start = (items.Length - 1 - row) * Stagger;
            var (high, rest) = (RowY(from[row]), RowY(row));
            if (high == rest)
            {
                clip.Y(item, rest);
                return;
            }

            clip.Y(
                item,
                (0, high),
                (start, high),
                (start + DropFall, rest, Ease.InQuad),
                (start + DropFall + Settle / 2, rest + Bounce, Ease.OutQuad),
                (start + DropFall + Settle, rest, Ease.InQuad));
        }).At(DropFall, reel.PlayDropCompleteSound).Then(reel.ReelAnimationComplete);
    }
}
