namespace Mellowtail.App;

/// <summary>What the two message popups share: a title, a text that the frame grows with, and a row of buttons.</summary>
public abstract class MessagePopupBase : UIPopup
{
    private const float MaxMessageHeight = 330;
    private const float Width = 660;
    private const float MascotRoom = 124;

    private Label m_title = null!;
    private Label m_message = null!;
    private Node m_disabledBack = null!;
    private Image m_mascot = null!;
    private Picture? m_defaultMascot;

    public string Message => m_message.Text;

    public void OffdisabledBack() => m_disabledBack.SetActive(false);

    /// <summary>Fits the frame to the texts now, rather than at the end of the frame.</summary>
    public void ContentResize() => Layout.Rebuild(Node);

    protected static void SetButton(Node button, bool isShown, string text)
    {
        button.SetActive(isShown);
        button.GetInChildren<Label>()!.Text = text;
    }

    protected Node BuildFrame(Node mascot, Node buttons, Action? onClose = null)
    {
        var message = Kit.Paragraph("", TextStyle.Body with { Size = 30 }).As(out m_message);
        message.Require<SizeFitter>().MinSize = new Vector2(0, 80);
        message.Require<SizeFitter>().MaxSize = new Vector2(float.PositiveInfinity, MaxMessageHeight);

        var root = Kit.Popup(
            this,
            Kit.Title("").As(out m_title),
            Width,
            Kit.Column(gap: 22, message, buttons),
            onClose
        );
        m_mascot = mascot.Require<Image>();
        m_defaultMascot = m_mascot.Picture;
        var frame = root["Frame"];
        mascot.Floating().Anchored(Anchor.TopLeft, 62, 14).Rotated(12).SetParent(frame);
        // The pet peeps over the frame's left corner, so a long title moves out to keep clear of it.
        var room = frame.Get<TitleRoom>() ?? frame.Add(new TitleRoom(m_title.Node.Parent!, Width, 0));
        room.Room = MathF.Max(room.Room, MascotRoom);
        Kit.Dim().As(out m_disabledBack).Inactive().SetParent(root);
        m_disabledBack.SiblingIndex = 0;
        return root;
    }

    /// <summary>Lets the message's own pet peep over the frame in place of the usual one, until the next message.</summary>
    public void ShowMascot(string picture) => m_mascot.Picture = Resources.Picture(picture);

    /// <param name="isOver">Darkens what is behind once more, for a message over another popup or screen.</param>
    protected void Fill(string title, string message, bool isOver)
    {
        m_mascot.Picture = m_defaultMascot;
        (m_title.Text, m_message.Text) = (title, message);
        m_disabledBack.SetActive(isOver);
        ContentResize();
    }

    // The action comes second, so that it can open this same popup again with the next message.
    protected void CloseThen(Action? action)
    {
        Close();
        action?.Invoke();
    }
}
