namespace Mellowtail.MainScene;

/// <summary>
/// The title of a chapter that begins. It takes every tap while it shows, since the touch blocker is released before
/// it has gone, and it hides itself when its animation ends.
/// </summary>
public sealed class NewChapterCard : Component
{
    private const float ShowSeconds = 3.2f;

    private static readonly AnimatorState[] s_states =
    [
        new(
            AnimatorHash.Appear,
            new Clip(ShowSeconds)
                .Fade("", (0, 0), (0.3f, 1), (2.7f, 1), (ShowSeconds, 0))
                .Scale("Ribbon", (0, 0.6f), (0.45f, 1, Ease.OutBack))
                .Scale("TitlePicture", (0.15f, 0), (0.6f, 1, Ease.OutBack))
                .EventAtEnd<Animator>(animator => animator.Node.SetActive(false))
        ),
    ];

    private Label m_textChapterTitle = null!;
    private Image m_titlePicture = null!;
    private Label m_textOnPicture = null!;

    public string Title => m_textChapterTitle.Text;

    private Node Ribbon => m_textChapterTitle.Node.Parent!;

    public static Node Build()
    {
        var card = new NewChapterCard();
        return new Node("NewChapter")
            .Stretched()
            .TakingHits()
            .With(card)
            .With(new Animator(s_states))
            .Holding(
                Kit.Fill(Palette.Shadow.WithAlpha(0.55f)),
                new Node("TitlePicture")
                    .Sized(520, 210)
                    .With(new Image { Mode = ImageMode.Fit })
                    .As(out card.m_titlePicture)
                    .Holding(
                        // On the plaque's board, clear of its crest and its ribbon.
                        Kit.TextBox("", TextStyle.Heading).Sized(330, 62).At(0, -4).As(out card.m_textOnPicture)
                    ),
                Kit.Plate("ui/kit/title", 720, 110)
                    .Named("Ribbon")
                    .Holding(
                        Kit.TextBox("", TextStyle.Title).Stretched(new Insets(60, 14)).As(out card.m_textChapterTitle)
                    )
            )
            .Inactive();
    }

    /// <summary>Shows the card with a title, on the chapter's own plaque when the room has one.</summary>
    public void Show(string title, Picture? picture)
    {
        m_textChapterTitle.Text = m_textOnPicture.Text = title;
        m_titlePicture.Picture = picture;
        // The room's own plaque carries the title; without one, a plain ribbon does.
        m_titlePicture.Node.SetActive(picture is not null);
        Ribbon.SetActive(picture is null);
        // Activating it again plays the card from its start.
        Node.SetActive(false);
        Node.SetActive(true);
    }
}
