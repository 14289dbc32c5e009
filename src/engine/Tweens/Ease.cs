/*
 * Names the curves that Easing computes; Linear takes its default branch.
 */
namespace Mellowtail.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InBack,
    OutBack,
    OutBounce,
}
