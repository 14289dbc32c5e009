namespace Mellowtail.MainScene;

/// <summary>
/// The strip of floor that every room shares, with the player's pet walking on it, its speech balloon and the gift
/// balloon that floats over the pet when the gift box is ready. The rooms place their visitors to the right of it.
/// </summary>
public static class HomeFloor
{
    public const string NodeName = "Floor";

    /// <summary>The height of the floor line in the world, where the pets stand: just above the menu's buttons.</summary>
    public const float LineY = -228;

    // The open stretch between the event column and the play corner, so that the pet never walks behind a button.
    private static readonly Vector2 s_area = new(520, 120);
    private const float AreaX = -87;
    private static readonly Vector2 s_petBox = new(150, 180);
    private static readonly Vector2 s_balloonBox = new(120, 120);
    private const float PetHeight = 190;

    // The pet starts at the left of the stretch, clear of the rooms' pet slots, which stand to its right.
    private const float PetStartX = -213;
    private const float BalloonHeight = 250;
    private const float SpeechHeight = 275;

    public static Node Build()
    {
        var balloon = new Node("GiftBoxBalloon")
            .At(0, BalloonHeight)
            .With(
                new SpriteRenderer { SortingLayer = SortingLayers.Default, SortingOrder = 1 },
                new BoxCollider(s_balloonBox)
            )
            .Inactive();
        var pet = SkeletonAnimationCharacterSetter
            .Build(PetHeight, footSteps: true, name: "MainCharacter")
            .At(PetStartX, -s_area.Y / 2 + 20)
            .With(new BoxCollider(s_petBox, new Vector2(0, s_petBox.Y / 2)))
            .Holding(balloon);
        pet.Require<RigPlayer>().SortingLayer = SortingLayers.Default;
        var mover = new CharacterMover { targetSkeleton = pet.Require<RigPlayer>(), giftBoxBalloon = balloon };
        pet.Holding(SpeechBalloon.Build(mover, SpeechHeight));
        var floor = new Node(NodeName).At(AreaX, LineY + s_area.Y / 2 - 20).With(new BoxCollider(s_area)).Holding(pet);
        mover.collider = floor.Require<BoxCollider>();
        return floor.With(mover);
    }
}
