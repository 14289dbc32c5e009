namespace Mellowtail.MainScene;

/// <summary>
/// The strip of floor that every room shares, with the player's pet walking on it, its speech balloon and the gift
/// balloon that floats over the pet when the gift box is ready. The rooms place their pet slots along the same line.
/// </summary>
public static class HomeFloor
{
    public const string NodeName = "Floor";

    /// <summary>The height of the floor line in the world, where the pets stand.</summary>
    public const float LineY = -262;

    // It ends short of the play corner, so that the pet never walks behind the Level and Play buttons.
    private static readonly Vector2 s_area = new(860, 120);
    private static readonly Vector2 s_petBox = new(150, 180);
    private static readonly Vector2 s_balloonBox = new(120, 120);
    private const float PetHeight = 190;

    // The pet starts in the open, clear of the rooms' pet slots that stand on the floor line.
    private const float PetStartX = -120;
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
        var floor = new Node(NodeName).At(-180, LineY + s_area.Y / 2 - 20).With(new BoxCollider(s_area)).Holding(pet);
        mover.collider = floor.Require<BoxCollider>();
        return floor.With(mover);
    }
}
