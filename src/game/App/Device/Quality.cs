/*
 * Names the quality levels from which QualityManager picks a frame rate.
 */
namespace Mellowtail.App;

public enum Quality
{
    Default,
    Low,
    High,
}
