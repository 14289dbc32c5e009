/*
 * Member names complete SceneTransition.TemplatePath, so renaming one changes which template is
 * requested.
 */
namespace Mellowtail.App;

public enum SceneTransitionAnimationType
{
    kInvalid = 0,
    kBasic = 1,
    kFadeInOut = 2,
    kZoomOverlay = 6,
    kGameTip = 7,
}
