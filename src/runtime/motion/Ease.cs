namespace Talvoro.Runtime;

/// <summary>How a motion spreads over its time. Each family comes as in, out and in-out, in that order.</summary>
public enum Ease
{
    Linear,

    /// <summary>Holds the old value, then jumps at the end.</summary>
    Step,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
