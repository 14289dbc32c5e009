namespace Mellowtail.App;

/// <summary>Ties an animator's state to a looping animation of the rig on the same node. Set it as the state's <c>Entered</c>.</summary>
public sealed class SpineAnimationLinker(string spineAnimationName, float speed = 1)
{
    public void OnStateEnter(Animator animator)
    {
        var rig = animator.Node.Require<RigPlayer>();
        if (rig.Play(spineAnimationName, loop: true))
            rig.Speed = animator.Speed = speed;
    }
}
