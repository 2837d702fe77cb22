/*
 * Each fixed step turns the distance the node has moved since the last one into a blur degree,
 * which fades the main sprite and spaces two ghost sprites above and below it. Init gathers the
 * ghosts, and too short a move hides them again. Both SetData overloads copy the symbol's look to
 * the ghosts after the base call.
 */
namespace Talvoro.Client;

/// <summary>Smears a moving symbol with two more sprites below its node, one ahead of it and one behind.</summary>
public class SymbolItemBlur : SymbolItem
{
    public bool blurOnOff = true;

    /// <summary>The distance in one fixed step at which the blur is full.</summary>
    public float blurMaxDistance = 60;
    public float blurMinDegree = 0.2f;
    public float blurDistance = 30;
    public float blurRemoveAlpha = 0.5f;

    protected List<Sprite> blurSprites = [];
    protected bool blurEnable;
    protected float prevYPos;

    public void SetMoveSpeed(float moveDistance)
    {
        // Capped at 1. With the defaults a move of 30 gives 0.5, so alpha 0.75 and ghosts 15
        // either side; a move under 12 shows no blur.
        var degree = Math.Min(Math.Abs(moveDistance), blurMaxDistance) / blurMaxDistance;
        if (degree < blurMinDegree || !blurEnable)
        {
            ClearMoveSpeed();
            return;
        }

        // Must come before Trail, since Match copies this colour, alpha included, to the ghosts.
        spr.Color = spr.Color.WithAlpha(1 - degree * blurRemoveAlpha);
        Trail(blurSprites[0], degree * blurDistance);
        Trail(blurSprites[1], -degree * blurDistance);
    }

    public void ClearMoveSpeed()
    {
        spr.Color = spr.Color.WithAlpha(1);
        foreach (var ghost in blurSprites)
            ghost.SetActive(false);
    }

    public override void SetData(SymbolData d, bool isResultData)
    {
        base.SetData(d, isResultData);
        MatchGhosts();
    }

    public override void SetData(SymbolData d, SymbolSettingValue value, bool isResultData)
    {
        base.SetData(d, value, isResultData);
        MatchGhosts();
    }

    protected override void Init()
    {
        base.Init();
        blurSprites = Node.FindAll<Sprite>(includeInactive: true).FindAll(sprite => sprite != spr);
        // SetMoveSpeed indexes ghosts 0 and 1, so fewer than two turns the blur off.
        blurEnable = blurSprites.Count > 1;
        prevYPos = Node.Y;
        ClearMoveSpeed();
    }

    protected override void OnFixedStep()
    {
        if (!blurOnOff || !blurEnable)
            return;

        SetMoveSpeed(prevYPos - Node.Y);
        prevYPos = Node.Y;
    }

    void Trail(Sprite ghost, float offset)
    {
        Match(ghost);
        ghost.SetActive(true);
        ghost.Node.Position = new Vector2(0, offset);
    }

    void MatchGhosts()
    {
        foreach (var ghost in blurSprites)
            Match(ghost);
    }

    void Match(Sprite ghost)
    {
        (ghost.SpriteName, ghost.Size, ghost.Color) = (spr.SpriteName, spr.Size, spr.Color);
        ghost.Node.Depth = spr.Node == Node ? 0 : spr.Node.Depth;
    }
}
