/*
 * Animates a furniture group and lights it up while it is chosen. CheckAnimator fills both lists
 * through AddAnimator on first need, with one animator and one highlight copy for each renderer it
 * covers, and later calls reuse them. Choosing a group builds them if necessary, while a touch
 * plays only on animators that already exist. ChangeItemSprite calls CheckAnimator, refreshes the
 * copies from their parents, then has PlayChange run the arrival or removal.
 */
namespace Mellowtail.MainScene;

public sealed partial class HousingItem
{
    private readonly List<(Animator Animator, FurnitureController Controller)> m_animatorList = [];
    /// <summary>
    /// Each copy is kept with its parent because it holds its own picture, which has to be set
    /// again whenever the parent's changes.
    /// </summary>
    private readonly List<(SpriteRenderer Copy, SpriteRenderer Parent)> m_addtiveChildRendererList = [];

    public void PlayTouchAnimation() => PlayAll("Touch");

    /// <summary>Lights the group up while the housing panel shows its choices.</summary>
    public void ActiveHousingSelected()
    {
        CheckAnimator();
        foreach (var (copy, _) in m_addtiveChildRendererList)
            copy.Node.SetActive(true);
        PlayAll("Alert");
    }

    public void DisableHosingSelected()
    {
        CheckAnimator();
        foreach (var (copy, _) in m_addtiveChildRendererList)
            copy.Node.SetActive(false);
        PlayAll("Idle");
    }

    /// <summary>Gives the group its animators and highlight copies, the first time that one is needed.</summary>
    public void CheckAnimator()
    {
        if (m_animatorList.Count > 0)
            return;

        var manager = m_housingManager ?? HousingManager.Current;
        if (HasPieces)
        {
            foreach (var piece in SubSpriteRenderers)
                AddAnimator(piece, manager.FurnitureNoScaleAnimator);
            return;
        }

        if (m_itemSpriteRenderer is not { } own)
            return;
        // A picture with a set size gets the controller that never scales; otherwise a pivot Y of
        // 0.5 gives the hanging one and 0 the standing one.
        AddAnimator(
            own,
            !DrawsPlainly ? manager.FurnitureNoScaleAnimator
                : GetSpritePivot() == PosType.Center ? manager.FurnitureTouchCenter
                : manager.FurnitureAnimator
        );
    }

    /// <summary>A copy of the picture over it, drawn additively, that makes the group glow.</summary>
    public void addAddtiveChild(SpriteRenderer parentRenderer)
    {
        var copy = new SpriteRenderer(parentRenderer.Picture)
        {
            Blend = BlendMode.Additive,
            FlipX = parentRenderer.FlipX,
            Pivot = parentRenderer.Pivot,
            SortingLayer = parentRenderer.SortingLayer,
            SortingOrder = parentRenderer.SortingOrder + 1,
            Size = parentRenderer.Size,
        };
        // The Alert clip finds the copy by this name to fade it, so the two must match.
        var node = new Node(AddtiveGoName).With(copy);
        node.SetParent(parentRenderer.Node);
        node.SetActive(false);
        m_addtiveChildRendererList.Add((copy, parentRenderer));
    }

    private void AddAnimator(SpriteRenderer renderer, FurnitureController controller)
    {
        addAddtiveChild(renderer);
        m_animatorList.Add((renderer.Node.Add(controller.NewAnimator()), controller));
    }

    private void PlayAll(string state)
    {
        foreach (var (animator, _) in m_animatorList)
            animator.Play(state);
    }

    private void PlayChange(Picture? sprite)
    {
        if (m_animatorList.Count == 0)
            return;

        foreach (var (animator, controller) in m_animatorList)
        {
            // The Fixed controller has no Appear or Destroy state, so its pieces are skipped.
            if (controller.Name != FurnitureController.Fixed.Name)
                animator.Play(sprite is null ? "Destroy" : "Appear");
        }
        // The picture is cleared only when the first animator ends; clearing it now would hide the
        // node and the shrinking with it.
        if (sprite is null)
            UIManager.Current.ActionEndAnimation(m_animatorList[0].Animator, ClearPicture);

        var manager = m_housingManager ?? HousingManager.Current;
        var first = m_animatorList[0].Controller;
        EffectType? dust =
            first == manager.FurnitureAnimator ? EffectType.FurnitureDust
            : first == manager.FurnitureTouchCenter ? EffectType.FurnitureDustCenter
            : null;
        if (dust is { } effect)
            EffectManager.Instance?.ShowEffect(effect, Node.WorldPosition);
    }
}
