namespace Mellowtail.App;

/// <summary>Switches its node off when the node's animator has played its state through.</summary>
public sealed class DisableAfterAnimation : Component, IUpdatable
{
    private Animator m_animator = null!;

    void IUpdatable.Update()
    {
        if (m_animator.NormalizedTime >= 1)
            Node.SetActive(false);
    }

    protected override void OnStart() => m_animator = Node.Require<Animator>();
}
