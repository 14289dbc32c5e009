using Mellowtail.Core;

namespace Mellowtail.MainScene;

/// <summary>
/// Drives the room's main pet: it idles, wanders about on its own, walks to where the player taps the floor, and
/// answers a tap on itself with a speech balloon.
/// </summary>
public sealed class CharacterMover : Component, IUpdatable
{
    private const float WalkSpeed = 50;

    /// <summary>The balloon state and the pet's animation of each reaction, drawn at random.</summary>
    private static readonly (string Balloon, string Animation)[] s_reactions =
    [
        ("Surprise", "surprise"),
        ("Happy", "happy_very"),
        ("Annoying", "surprise"),
        ("Irritate", "angry"),
        ("Angry", "angry"),
        ("Question", "idle"),
        ("Enjoy", "happy"),
    ];

    /// <summary>Where the pet is walking to, in world x; none while it stands.</summary>
    private float? m_walkTo;
    private readonly List<(float Left, float Right)> m_taken = [];

    /// <summary>The room's main pet.</summary>
    public RigPlayer? targetSkeleton { get; set; }

    public Animator? SpeechBalloonAnimator { get; set; }
    public SpriteRenderer? QuestionMarkRenderer { get; set; }
    public SpriteRenderer? EnjoyMarkRenderer { get; set; }

    /// <summary>The gift-box balloon that the main screen shows over the pet; the pet does not answer taps meanwhile.</summary>
    public Node? giftBoxBalloon { get; set; }

    /// <summary>The area within which the pet wanders on its own.</summary>
    public BoxCollider? collider { get; set; }

    public float originalScale { get; private set; } = 1;
    public bool isRightDirection { get; private set; }

    public float speechBalloonDelay { get; set; } = 30;
    public float minWaitTime { get; set; } = 5;
    public float maxWaitTime { get; set; } = 10;

    /// <summary>When the pet last answered a tap; far in the past at first, so the first tap always counts.</summary>
    public double lastPlayTime { get; private set; } = double.MinValue;

    public float remainWaitTime { get; private set; }

    public bool IsWalking => m_walkTo is not null;

    /// <summary>Hides the speech balloon, as when the gift-box balloon takes its place.</summary>
    public void HideBalloonAnimation() => SpeechBalloonAnimator?.Node.SetActive(false);

    /// <summary>A new random wait before the next thing the pet does on its own.</summary>
    public void ResetWaitTime() => remainWaitTime = Rng.Range(minWaitTime, maxWaitTime);

    /// <summary>
    /// The stretches of floor, in world x, where other pets stand in the way. The pet walks up to them and no
    /// further, so that it never covers one of them nor passes behind it.
    /// </summary>
    public void KeepClearOf(IEnumerable<(float Left, float Right)> taken)
    {
        m_taken.Clear();
        m_taken.AddRange(taken);
    }

    /// <summary>Walks the pet along the floor towards a world x, facing the way it goes, as far as the way is clear.</summary>
    public void MoveTo(float x)
    {
        if (targetSkeleton is not { } pet)
            return;

        var node = pet.Node;
        x = ClearWayTo(node.WorldPosition.X, x);
        if (Math.Abs(x - node.WorldPosition.X) < 1)
            return;

        isRightDirection = x > node.WorldPosition.X;
        node.Scale = new Vector2(isRightDirection ? -originalScale : originalScale, originalScale);
        MirrorMarks();
        m_walkTo = x;
        if (pet.Animation != "move")
            pet.Play("move", loop: true);
    }

    /// <summary>Answers a tap on the pet, at most once every <see cref="speechBalloonDelay"/> seconds.</summary>
    public void PlayCharacterAction()
    {
        if (Time.Now <= lastPlayTime + speechBalloonDelay || giftBoxBalloon?.ActiveInHierarchy == true)
            return;

        m_walkTo = null;
        lastPlayTime = Time.Now;
        var (balloon, animation) = s_reactions[Rng.Range(0, s_reactions.Length)];
        SoundManager.Instance?.PlayFX(SoundType.characters_speech_bubble);
        if (SpeechBalloonAnimator is { } balloonAnimator)
        {
            balloonAnimator.Node.SetActive(true);
            MirrorMarks();
            balloonAnimator.Play(balloon);
        }
        if (targetSkeleton is { } pet)
        {
            pet.Play(animation);
            pet.Queue("idle", loop: true);
        }
    }

    void IUpdatable.Update()
    {
        Walk();
        Idle();
        var input = World.Input;
        if (!input.PointerPressed)
            return;

        ResetWaitTime();
        if (Utility.IsPointerOverUIObject() || Camera.Main is not { } camera)
            return;

        // The pet stands on the floor, so a press on it finds both: the pet answers, whichever was found first.
        var point = camera.ScreenToWorld(input.PointerPosition);
        var found = BoxCollider.FindAllAt(point);
        if (targetSkeleton != null && found.Exists(box => box.Node == targetSkeleton.Node))
            PlayCharacterAction();
        else if (found.Exists(box => box.Node == Node))
            MoveTo(point.X);
    }

    protected override void OnStart()
    {
        if (targetSkeleton != null)
            originalScale = targetSkeleton.Node.Scale.X;
        ResetWaitTime();
    }

    // Walking is stepped here rather than tweened, so that a pet wandering about an idle room makes no garbage.
    private void Walk()
    {
        if (m_walkTo is not { } x || targetSkeleton is not { } pet)
            return;

        var node = pet.Node;
        var from = node.WorldPosition.X;
        var step = WalkSpeed * Time.Delta;
        if (Math.Abs(x - from) > step)
        {
            node.WorldPosition = node.WorldPosition with { X = from + Math.Sign(x - from) * step };
            return;
        }
        node.WorldPosition = node.WorldPosition with { X = x };
        m_walkTo = null;
        pet.Play("idle", loop: true);
    }

    private void Idle()
    {
        if (IsWalking || targetSkeleton is not { } pet)
            return;

        remainWaitTime -= Time.Delta;
        if (remainWaitTime > 0)
            return;

        switch (Rng.Range(0, 3))
        {
            case 0:
                pet.Play("idle_sub1");
                pet.Queue("idle", loop: true);
                break;
            case 1:
                pet.Play("idle_sub2");
                pet.Queue("idle", loop: true);
                break;
            default:
                if (collider?.WorldBounds is { } area)
                    MoveTo(Rng.Range(area.Min.X, area.Max.X));
                break;
        }
        ResetWaitTime();
    }

    // A stretch that the pet already stands in does not hold it, so that it can always walk out.
    private float ClearWayTo(float from, float to)
    {
        var (low, high) = (float.MinValue, float.MaxValue);
        foreach (var (left, right) in m_taken)
        {
            if (right <= from)
                low = Math.Max(low, right);
            else if (left >= from)
                high = Math.Min(high, left);
        }
        return Math.Clamp(to, low, high);
    }

    // The balloon turns with the pet; the two marks that have a handedness turn back, so they always read the right
    // way round.
    private void MirrorMarks()
    {
        var side = isRightDirection ? -1 : 1;
        Mirror(QuestionMarkRenderer);
        Mirror(EnjoyMarkRenderer);

        void Mirror(Renderer? mark)
        {
            if (mark != null)
                mark.Node.Scale = mark.Node.Scale with { X = Math.Abs(mark.Node.Scale.X) * side };
        }
    }
}
