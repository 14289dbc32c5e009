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
                .Rotate("Sparkle", (0, -20), (ShowSeconds, 40))
                .EventAtEnd<Animator>(animator => animator.Node.SetActive(false))
        ),
    ];

    private Label m_textChapterTitle = null!;
    private Image m_titlePicture = null!;

    public string Title => m_textChapterTitle.Text;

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
                Kit.Picture("ui/kit/sparkle", 520).Named("Sparkle").At(0, 60).Also(node => node.Alpha = 0.6f),
                new Node("TitlePicture")
                    .Sized(420, 260)
                    .At(0, 90)
                    .With(new Image { Mode = ImageMode.Fit })
                    .As(out card.m_titlePicture),
                Kit.Plate("ui/kit/title", 720, 110)
                    .Named("Ribbon")
                    .At(0, -90)
                    .Holding(
                        Kit.TextBox("", TextStyle.Title).Stretched(new Insets(60, 14)).As(out card.m_textChapterTitle)
                    )
            )
            .Inactive();
    }

    /// <summary>Shows the card with a title, and with the chapter's own picture when the room has one.</summary>
    public void Show(string title, Picture? picture)
    {
        m_textChapterTitle.Text = title;
        m_titlePicture.Picture = picture;
        m_titlePicture.Node.SetActive(picture is not null);
        // Activating it again plays the card from its start.
        Node.SetActive(false);
        Node.SetActive(true);
    }
}
