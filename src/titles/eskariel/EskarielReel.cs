namespace Talvoro.Titles.Eskariel;

/// <summary>A reel of four rows whose stop runs past its rows and settles back with a spring.</summary>
public sealed class EskarielReel : HReelBase
{
    public EskarielReel()
    {
        bBottomSymbolUpper = true;
        extraDistanceToStop = 50;
        spinStopNextTweenEaseType = Ease.OutElastic;
    }
}
