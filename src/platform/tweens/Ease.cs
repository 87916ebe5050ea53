namespace Quorvane.Platform;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    OutCubic,
    OutQuart,
    OutQuint,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
}
