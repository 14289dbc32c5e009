using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>A place in the room where a random other pet may stand, idle, react to taps and carry the daily gift coin.</summary>
public sealed class HousingCharacterSlot : Component, IUpdatable
{
    /// <summary>The name of the pet's object under the slot.</summary>
    public const string CharacterObjectName = "HousingCharacter";

    /// <summary>The object layer of the slots, whose colliders take the taps on the pets.</summary>
    public const string TouchLayer = "HousingCharacter";

    private const float TouchGap = 1;

    private Node? m_character;
    private double m_lastTouchTime = double.MinValue;

    /// <summary>A stand-in for the room's editor, removed when the slot starts.</summary>
    public Node? tempSprite { get; set; }

    /// <summary>The pet standing here, if any.</summary>
    public RigPlayer? characterSkeleton { get; private set; }

    /// <summary>The pet's order on the sorting layer "Background".</summary>
    public int CharacterSortingLayerOrder { get; set; }

    public float MinAnimationTime { get; set; } = 5;
    public float MaxAnimationTime { get; set; } = 15;

    public CharacterType CurrentCharacterType { get; private set; }

    /// <summary>The gift coin shown over the pet.</summary>
    public Node? CoinImage { get; set; }

    /// <summary>Waffle and Pretzel may stand here.</summary>
    public bool ForDog { get; set; } = true;

    /// <summary>Olive, Clover and Sesame may stand here.</summary>
    public bool ForCat { get; set; } = true;

    /// <summary>Seconds left until the pet's next idle reaction.</summary>
    public float remainNextAnimationTime { get; private set; }

    /// <summary>
    /// Puts a random pet of <paramref name="remainCharacters"/> that may stand here into the slot and takes it off the
    /// list, so that no two slots show the same pet. The slot is emptied first, and stays empty when nothing fits or
    /// <paramref name="justDestroy"/> is set.
    /// </summary>
    public void CreateRandomCharacter(List<CharacterType> remainCharacters, bool justDestroy)
    {
        m_character?.Destroy();
        (m_character, characterSkeleton) = (null, null);
        if (remainCharacters.Count == 0 || justDestroy)
            return;

        var fitting = remainCharacters.Where(Allows).ToList();
        if (fitting.Count == 0)
            return;

        var type = Rng.Pick(fitting);
        remainCharacters.Remove(type);
        CurrentCharacterType = type;
        characterSkeleton = new RigPlayer
        {
            SortingLayer = SortingLayers.Background,
            SortingOrder = CharacterSortingLayerOrder,
        };
        m_character = new Node(CharacterObjectName).With(characterSkeleton);
        m_character.SetParent(Node);
        CreateSkinCombination(type, ClientDataManager.Instance?.EquippedCostume.GetValueOrDefault(type));
    }

    /// <summary>Dresses the slot's pet in its default skin and the costumes listed, idling.</summary>
    public void CreateSkinCombination(CharacterType type, IReadOnlyList<int>? equipItem)
    {
        if (characterSkeleton is not { } view)
            return;

        var (rig, look) = SkeletonAnimationCharacterSetter.LookOf(type, equipItem);
        view.SetRig(rig, look);
        view.Play("idle", loop: true);
    }

    /// <summary>A reaction to a tap: a start, or a happy one. Taps less than a second apart count once.</summary>
    public void PlayTouchAnimation(bool surpriseOnly)
    {
        if (characterSkeleton is not { } view || Time.Now < m_lastTouchTime + TouchGap)
            return;

        m_lastTouchTime = Time.Now;
        DrawWait();
        var reaction = surpriseOnly ? 2 : Rng.Range(0, 3);
        view.Play(
            reaction switch
            {
                0 => "happy",
                1 => "happy_very",
                _ => "surprise",
            }
        );
        view.Queue("idle", loop: true);
    }

    public void SetCoinImage(bool show) => CoinImage?.SetActive(show);

    public bool IsShowCoin() => CoinImage?.ActiveInHierarchy == true;

    void IUpdatable.Update()
    {
        if (characterSkeleton is not { } view)
            return;

        remainNextAnimationTime -= Time.Delta;
        if (remainNextAnimationTime > 0)
            return;

        DrawWait();
        view.Queue(Rng.Range(0, 2) == 0 ? "happy" : "happy_very");
        view.Queue("idle", loop: true);
    }

    protected override void OnStart()
    {
        tempSprite?.Destroy();
        tempSprite = null;
        DrawWait();
    }

    // Only the kinds of pet that a slot turns away are held back; anyone else may stand anywhere.
    private bool Allows(CharacterType type) =>
        type switch
        {
            CharacterType.Waffle or CharacterType.Pretzel => ForDog,
            CharacterType.Olive or CharacterType.Clover or CharacterType.Sesame => ForCat,
            _ => true,
        };

    private void DrawWait() => remainNextAnimationTime = Rng.Range(MinAnimationTime, MaxAnimationTime);
}
