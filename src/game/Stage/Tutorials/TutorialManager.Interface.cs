using VQCore.Logic;

namespace Mellowtail.Stage;

public sealed partial class TutorialManager
{
    private Node? m_currentUIObject;
    private Node? m_currentUITransformParent;
    private int m_currentUISiblingIndex;
    private bool m_isLayoutDisable;
    private bool m_isContentSizeFitterDisable;

    /// <summary>A step's wait holds all touches, which a skip must then let go.</summary>
    private bool m_isHoldingTouches;

    /// <summary>Where the lifted element hung in its own parent, to put it back exactly.</summary>
    private (Rect Anchors, Vector2 Offset, Vector2 ExtraSize, Vector2 Scale) m_currentUIPlacement;

    /// <summary>The element that the step on screen points at and waits for, if it points at one.</summary>
    public Node? ShownTarget => IsShowingTutorial ? m_currentUIObject.IfAlive() : null;

    /// <summary>The element of the step: by a path from a scene root, or else by its name among what is shown.</summary>
    public static Node? FindTarget(string path)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (path.Contains('/'))
        {
            foreach (var root in World.Scene.Roots)
            {
                var slash = path.IndexOf('/');
                if (root.Name == path[..slash] && root.Find(path.AsSpan(slash + 1)) is { } found)
                    return found;
                if (root.Find(path) is { } below)
                    return below;
            }
        }
        return World.Scene.Find(path);
    }

    private void UpdateView(UITutorial overlay, TutorialData data)
    {
        m_currentUIObject = FindTarget(data.path);
        if (m_currentUIObject is { Parent: { } parent } target)
        {
            (m_currentUITransformParent, m_currentUISiblingIndex) = (parent, target.SiblingIndex);
            m_currentUIPlacement = (target.Anchors, target.Offset, target.ExtraSize, target.Scale);
            // Lifted onto the overlay's pivot, it keeps its place and size on the screen. A screen that has only
            // just opened has not been laid out yet, so its row or column places the element first.
            Layout.Rebuild(parent);
            var (size, at) = (target.Size, target.WorldPosition);
            if (parent.Get<SizeFitter>() is { Enabled: true } fitter)
                (fitter.Enabled, m_isContentSizeFitterDisable) = (false, true);
            if (parent.Get<LayoutGroup>() is { Enabled: true } layout)
                (layout.Enabled, m_isLayoutDisable) = (false, true);

            overlay.SetOverUI(target);
            target.Anchors = new Rect(Anchor.Center, Anchor.Center);
            target.Size = size;
            target.WorldPosition = at;
        }
        else
        {
            m_currentUIObject = null;
            overlay.SetOverUI(null);
        }
        overlay.SetInfo(data);
    }

    private IEnumerator<Wait> CheckTouch(UITutorial overlay)
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (!overlay.IsAlive())
            {
                // The scene went away under the tutorial.
                m_isShowingTutorial = false;
                yield break;
            }
            var input = World.Input;
            if (!input.PointerReleased || m_currentData is not { } data)
                continue;
            if (!EndsStep(data, input.PointerPosition))
                continue;

            var hasNext = false;
            yield return StartRoutine(NextStep(overlay, data, next => hasNext = next));
            if (!hasNext)
            {
                m_isShowingTutorial = false;
                yield break;
            }
        }
    }

    /// <summary>
    /// A step that waits for its element ends on a tap of it, pressed and released over it, which is the same tap
    /// that clicks it: a press made elsewhere clicks nothing, so it must not end the step either. A step whose element
    /// is missing ends on any release, or nothing could ever end it.
    /// </summary>
    private bool EndsStep(TutorialData data, Vector2 releasedAt)
    {
        if (!data.touchContinue || m_currentUIObject.IfAlive() is not { } target)
            return true;
        var input = World.Input;
        return input.HitTest(releasedAt)?.Node.IsWithin(target) == true
            && input.HitTest(input.PressPosition)?.Node.IsWithin(target) == true;
    }

    private IEnumerator<Wait> NextStep(UITutorial overlay, TutorialData data, Action<bool> report)
    {
        PutBackUI();
        overlay.Close();
        if (data.waitTime > 0)
        {
            m_isHoldingTouches = true;
            UIManager.Current.TouchDisable();
            yield return Wait.Seconds(data.waitTime);
            UIManager.Current.TouchEnable();
            m_isHoldingTouches = false;
        }

        if (
            data.nextTutorial == 0
            || LogicDataManager.Current.TutorialDataStorage.GetTutorialData(data.nextTutorial) is not { } next
        )
        {
            report(false);
            yield break;
        }

        m_currentData = next;
        overlay.Open();
        UpdateView(overlay, next);
        report(true);
    }

    private void PutBackUI()
    {
        if (m_currentUIObject.IfAlive() is { } target && m_currentUITransformParent.IfAlive() is { } parent)
        {
            target.SetParent(parent);
            (target.Anchors, target.Offset, target.ExtraSize, target.Scale) = m_currentUIPlacement;
            if (m_isLayoutDisable)
                parent.Get<LayoutGroup>()?.Enabled = true;
            if (m_isContentSizeFitterDisable)
                parent.Get<SizeFitter>()?.Enabled = true;
            (m_isLayoutDisable, m_isContentSizeFitterDisable) = (false, false);
            target.SiblingIndex = m_currentUISiblingIndex;
            target.SetActive(true);
        }
        (m_currentUIObject, m_currentUITransformParent) = (null, null);
        m_uiTutorial.IfAlive()?.SetOverUI(null);
    }
}
