using System.Globalization;
using Mellowtail.Board;
using VQCore.Logic;

namespace Mellowtail.Stage;

/// <summary>
/// The overlay of both kinds of tutorial: a dimmed background, a text box or a picture with text, a finger and a skip
/// button. A step of the interface lifts the element that it points at above the dim, where it can still be tapped.
/// </summary>
public sealed partial class UITutorial : UIBase
{
    public enum TextBoxPos
    {
        None = 0,
        Top = 1,
        Center = 2,
        Bottom = 3,
    }

    private const string PicturePath = "Tutorial/{0}";

    private static readonly Dictionary<TextBoxPos, float> s_textBoxHeights = new()
    {
        [TextBoxPos.Top] = 210,
        [TextBoxPos.Center] = 0,
        [TextBoxPos.Bottom] = -250,
    };

    private Node m_textBoxGo = null!;
    private Label m_text = null!;
    private Node m_textResouceBoxGo = null!;
    private Image m_resourceImage = null!;
    private Label m_textReosurceBox = null!;
    private Animator m_fingerAnimator = null!;
    private Node m_skipGo = null!;
    private Node m_disableBackUI = null!;
    private Node m_disableBackIngame = null!;
    private Node m_touchDisableAlpha = null!;
    private Node m_overUIPivot = null!;
    private Node? m_overUITranform;
    private bool m_isIngameTutorial;

    private Node m_textBoxTransform => m_textBoxGo;

    /// <summary>The element lifted above the dim, if any.</summary>
    public Node? OverUI => m_overUITranform.IfAlive();

    /// <summary>Where lifted elements are held while they are pointed at.</summary>
    public Node OverUIPivot => m_overUIPivot;

    public bool IsSkipShown => m_skipGo.ActiveSelf;

    public bool IsTouchBlocked => m_touchDisableAlpha.ActiveSelf;

    public bool IsFingerShown => m_fingerAnimator.Node.ActiveSelf;

    public string FingerState => m_fingerAnimator.CurrentState;

    public Vector2 FingerScale => m_fingerAnimator.Node.Scale;

    public override UIType GetUIType() => UIType.kTutorial;

    public override void Open()
    {
        base.Open();
        m_touchDisableAlpha.SetActive(false);
    }

    public override void Close() => base.Close();

    /// <summary>The back key does nothing while a tutorial shows.</summary>
    public override bool OnBackPressed() => true;

    public override void Initialize() { }

    public override void Dispose() { }

    /// <summary>Fills the overlay for a step that points at the interface.</summary>
    public void SetInfo(TutorialData data)
    {
        m_isIngameTutorial = false;
        m_disableBackIngame.SetActive(false);
        m_disableBackUI.SetActive(true);
        m_skipGo.SetActive(data.level != 1);

        var text = Texts.Get(data.stringBagID);
        if (string.IsNullOrEmpty(data.resource))
        {
            m_textResouceBoxGo.SetActive(false);
            m_textBoxGo.SetActive(true);
            setTextBox((TextBoxPos)data.textBoxPos);
            m_text.Text = text;
        }
        else
        {
            m_textResouceBoxGo.SetActive(true);
            m_resourceImage.Picture = Resources.Load<Picture>(
                string.Format(CultureInfo.InvariantCulture, PicturePath, data.resource)
            );
            m_textBoxGo.SetActive(false);
            m_textReosurceBox.Text = text;
        }

        // Without its element, a step that waits for one takes any tap, or nothing could end it.
        m_touchDisableAlpha.SetActive(!data.touchContinue || OverUI is null);
        m_fingerAnimator.Node.SetActive(false);
        if (OverUI is not { } lifted)
            return;

        // A pointing finger touches the element's near edge, one that taps touches its middle.
        var rect = lifted.Rect;
        var direction = (TutorialManager.PointDirectionType)data.direction;
        var tip = direction switch
        {
            TutorialManager.PointDirectionType.Up => new Vector2(rect.Center.X, rect.Min.Y + rect.Size.Y * 0.2f),
            TutorialManager.PointDirectionType.Down => new Vector2(rect.Center.X, rect.Max.Y - rect.Size.Y * 0.2f),
            _ => rect.Center,
        };
        PlaceFinger(lifted.ToScreen(tip));
        m_fingerAnimator.Node.Scale = Vector2.One;
        switch (direction)
        {
            case TutorialManager.PointDirectionType.Up:
                m_fingerAnimator.Play(AnimatorHash.Point);
                break;
            case TutorialManager.PointDirectionType.Down:
                // Only the finger turns over, to point down from above; the text stays readable.
                m_fingerAnimator.Node.Scale = new Vector2(1, -1);
                m_fingerAnimator.Play(AnimatorHash.Point);
                break;
            case TutorialManager.PointDirectionType.Click:
                m_fingerAnimator.Play(AnimatorHash.Touch);
                break;
        }
    }

    /// <summary>Fills the overlay for a step on the board.</summary>
    public void SetInfo(InGameTutorialData data, TileBoard board)
    {
        m_isIngameTutorial = true;
        m_disableBackIngame.SetActive(true);
        m_disableBackUI.SetActive(false);
        m_touchDisableAlpha.SetActive(false);
        m_textResouceBoxGo.SetActive(false);
        m_textBoxGo.SetActive(true);
        setTextBox((TextBoxPos)data.textBoxPos);
        m_skipGo.SetActive(true);
        m_fingerAnimator.Node.SetActive(false);
        m_fingerAnimator.Node.Scale = Vector2.One;

        if (
            data.blockIndex != 0
            && board.GetCellAt(data.blockIndex % board.XSize, data.blockIndex / board.XSize) is { } cell
        )
        {
            PlaceFinger(cell.Node.ToScreen(Vector2.Zero));
            m_fingerAnimator.Play(
                (TutorialManager.DirectionType)data.direction switch
                {
                    TutorialManager.DirectionType.Up => AnimatorHash.Up,
                    TutorialManager.DirectionType.Right => AnimatorHash.Right,
                    _ => AnimatorHash.Touch,
                }
            );
        }
        m_text.Text = Texts.Get(data.stringBagID);
    }

    /// <summary>Lifts an element above the dim, keeping where it is on the screen; none forgets the last one.</summary>
    public void SetOverUI(Node? ui)
    {
        m_overUITranform = ui;
        ui?.SetParent(m_overUIPivot, Keep.WorldPlacement);
        PlaceSkip(ui);
    }

    // The skip button keeps out of the way of what the step points at, such as the home's menu in its corner, and off
    // the buttons under the dim, such as the home's Play: the lower left corner, else the lower right, else between.
    private void PlaceSkip(Node? pointedAt)
    {
        Node[] buttons =
        [
            .. World
                .Scene.FindAll<Button>()
                .Select(button => button.Node)
                .Where(button => !button.IsWithin(Node) && (pointedAt is null || !button.IsWithin(pointedAt))),
        ];
        (Vector2 Anchor, float X)[] places =
        [
            (Anchor.BottomLeft, SkipInset.X),
            (Anchor.BottomRight, -SkipInset.X),
            (Anchor.Bottom, 0),
        ];
        foreach (var (anchor, x) in places)
        {
            m_skipGo.Anchored(anchor, x, SkipInset.Y);
            var skip = m_skipGo.ScreenRect();
            if (pointedAt is not null && Overlaps(pointedAt.ScreenRect(), skip))
                continue;
            if (!buttons.Any(button => Overlaps(button.ScreenRect(), skip)))
                return;
        }
        // Nowhere is clear of every button: only what the step points at must stay uncovered.
        m_skipGo.Anchored(Anchor.BottomLeft, SkipInset.X, SkipInset.Y);
        if (pointedAt is not null && Overlaps(pointedAt.ScreenRect(), m_skipGo.ScreenRect()))
            m_skipGo.Anchored(Anchor.BottomRight, -SkipInset.X, SkipInset.Y);
    }

    private static bool Overlaps(Rect a, Rect b) =>
        a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;

    public void OnClickSkip() => TutorialManager.Instance?.SkipTutorial(m_isIngameTutorial);

    private void setTextBox(TextBoxPos pos)
    {
        if (pos == TextBoxPos.None)
        {
            m_textBoxTransform.SetActive(false);
            return;
        }
        if (s_textBoxHeights.TryGetValue(pos, out var height))
            m_textBoxTransform.Offset = new Vector2(0, height);
    }

    private void PlaceFinger(Vector2 screenPoint)
    {
        var finger = m_fingerAnimator.Node;
        finger.SetActive(true);
        finger.Position = finger.Parent!.FromScreen(screenPoint);
    }
}
