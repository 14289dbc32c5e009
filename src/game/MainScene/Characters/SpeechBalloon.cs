namespace Mellowtail.MainScene;

/// <summary>
/// The balloon that pops up over the main pet when the player taps it, with one mark for each of the pet's moods. It
/// turns with the pet, so its tail stays over the pet's head, and hides itself once its mood has played.
/// </summary>
public static class SpeechBalloon
{
    private const string Folder = "Housing/shared/speech/";
    private const float Shown = 1.8f;
    private const float PopIn = 0.25f;
    private const float FadeOut = 0.3f;

    /// <summary>The animator states, each named after the mark that it shows.</summary>
    public static readonly string[] Moods = ["Surprise", "Happy", "Annoying", "Irritate", "Angry", "Question", "Enjoy"];

    private static readonly AnimatorState[] s_states = [new("Idle", Clip.Rest), .. Array.ConvertAll(Moods, Mood)];

    /// <summary>Builds the balloon, hidden, and hands the mover its animator and the two marks that must not read mirrored.</summary>
    public static Node Build(CharacterMover mover, float height)
    {
        var marks = Array.ConvertAll(
            Moods,
            mood =>
                new Node(mood)
                    .At(0, 6)
                    .With(
                        new SpriteRenderer(Resources.Picture(Folder + mood.ToLowerInvariant()))
                        {
                            SortingLayer = SortingLayers.Default,
                            SortingOrder = 3,
                        }
                    )
                    .Inactive()
        );
        var balloon = new Node("SpeechBalloon")
            .At(0, height)
            .Holding(
                new Node("Balloon").With(
                    new SpriteRenderer(Resources.Picture(Folder + "balloon"))
                    {
                        SortingLayer = SortingLayers.Default,
                        SortingOrder = 2,
                    }
                )
            )
            .Holding(marks)
            .With(new Animator(s_states))
            .Inactive();
        mover.SpeechBalloonAnimator = balloon.Require<Animator>();
        mover.QuestionMarkRenderer = balloon["Question"].Require<SpriteRenderer>();
        mover.EnjoyMarkRenderer = balloon["Enjoy"].Require<SpriteRenderer>();
        return balloon;
    }

    // Pops up from the pet's head with its own mark alone, stays a moment, fades and switches itself off.
    private static AnimatorState Mood(string mood)
    {
        var clip = new Clip(PopIn + Shown + FadeOut)
            .Scale("", (0, 0.2f), (PopIn, 1, Ease.OutBack))
            .Fade("", (PopIn + Shown, 1), (PopIn + Shown + FadeOut, 0))
            .EventAtEnd<Animator>(animator => animator.Node.SetActive(false));
        foreach (var other in Moods)
            clip = clip.Show(other, (0, other == mood));
        return new AnimatorState(mood, clip);
    }
}
