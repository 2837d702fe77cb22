namespace Talvoro.Titles.Hordavin;

/// <summary>The chain round the connected coins, drawn piece by piece behind a running flame.</summary>
public sealed class HordavinChain
{
    public const string ChainGroup = "CNG";

    public required HEffectManager effectManager;

    /// <summary>A sprite of the longest edge that fills from its pivot at the left.</summary>
    public required Template edgeObject;
    public required Template cornerObject;
    public required Template lockObject;
    public required Template fireObject;
    public required Vector2 blockSize;

    const float chainBulk = 15;
    const float finishWaitDelay = 1;

    /// <summary>Design pixels a second.</summary>
    static readonly Times moveSpeed = new(2200, 4400);
    static readonly Times lockShowDelay = new(0.1f, 0);

    /// <summary>From a cell's middle to each corner, clockwise from the top left, in cells.</summary>
    static readonly Vector2[] Corners = [new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f)];

    List<ChainObject> chainResult = [];

    static HSoundController Sounds => HSoundController.Instance;

    /// <summary>Lays the border out, hidden, in place of the last one.</summary>
    public void CreateChainEffect(IReadOnlySet<ReelCell> cells, ReelCell start)
    {
        ClearChainResult();
        chainResult = ChainOutline.Trace(cells, start).ConvertAll(CreateChainObject);
    }

    public void ClearChainResult()
    {
        chainResult = [];
        effectManager.ClearEffectGroup(ChainGroup);
    }

    public void ShowChainEffectNow()
    {
        chainResult.ForEach(piece => piece.SetLength(piece.lengthTarget));
        ShowLock();
    }

    public Steps ShowChainEffectCoroutine()
    {
        if (chainResult is not [var first, ..])
            yield break;

        var isFast = FastButton.Instance.IsFullFastSpin;
        var fire = effectManager.CreateAndShowEffectItem(fireObject, first.start, soundPlay: true, ChainGroup)!;
        Sounds.PlayLoopSound(HordavinSound.LOCK_SPIN_CHAIN);
        var drawn = 0f;
        foreach (var piece in chainResult)
        {
            for (; drawn < piece.lengthTarget; drawn += moveSpeed.GetValue(isFast) * Time.Delta)
            {
                fire.effectObject.Position = piece.SetLength(drawn);
                yield return Wait.Frame;
            }

            piece.SetLength(piece.lengthTarget);
            drawn -= piece.lengthTarget;
        }

        fire.HideSymbol();
        Sounds.StopLoopSound(HordavinSound.LOCK_SPIN_CHAIN);
        yield return Wait.Seconds(lockShowDelay.GetValue(isFast));
        ShowLock();
        Sounds.PlaySound(HordavinSound.LOCKER_SET);
        yield return Wait.Seconds(finishWaitDelay);
    }

    /// <summary>It hangs on the top edge of the first cell, clear of the coin's value.</summary>
    void ShowLock()
    {
        if (chainResult is [var first, ..])
            effectManager.CreateAndShowEffectItem(lockObject, first.start + new Vector2(blockSize.X / 2, 0), soundPlay: true, ChainGroup);
    }

    ChainObject CreateChainObject(ChainOutline.Piece piece)
    {
        var side = (int)piece.Type / 2;
        var middle = effectManager.GetEffectParent(ChainGroup).ToLocal(effectManager.GetEffectPosition(piece.Reel, piece.Row));
        var (corner, isEdge) = (middle + Corners[side] * blockSize, piece.Cells > 0);
        var item = effectManager.CreateEffectItem(isEdge ? edgeObject : cornerObject, corner, ChainGroup)!;
        if (!isEdge)
            return new(item, corner, Vector2.Zero, chainBulk);

        var heading = Corners[(side + 1) % Corners.Length] - Corners[side];
        item.effectObject.Rotation = -90 * side;
        return new(item, corner, heading, piece.Cells * (heading * blockSize).Length());
    }

    /// <summary>A corner has no heading, and is whole as soon as it shows.</summary>
    sealed record ChainObject(HEffectManager.EffectItem item, Vector2 start, Vector2 heading, float lengthTarget)
    {
        /// <summary>Shows that much of the piece, and returns its tip.</summary>
        public Vector2 SetLength(float length)
        {
            if (!item.IsShown)
                item.ShowSymbol(soundPlay: false);
            if (heading != Vector2.Zero && item.effectObject.Get<Sprite>() is { } links)
                links.FillAmount = length / links.Width;
            return start + heading * length;
        }
    }
}
