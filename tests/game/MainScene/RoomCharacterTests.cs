/*
 * Checks the pets of a room: how slots are filled and react to taps, and how the main pet answers,
 * walks and keeps clear of visitors. The tests stay in the login scene and build what they need
 * themselves, a bare slot with Slot or a floor with a pet and its CharacterMover with Room. Taps
 * go through the real pointer, so ScreenPoint turns world positions into screen ones. Much depends
 * on time, which moves on when a test steps or runs the game.
 */
using Mellowtail.App;
using Mellowtail.MainScene;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.MainScene;

public sealed class RoomCharacterTests
{
    /// <summary>
    /// Slots share one list of kinds and take out the one they use, which is how two slots never
    /// show the same pet.
    /// </summary>
    [Fact]
    public void A_slot_takes_only_the_kinds_it_allows_and_slots_never_share_a_pet()
    {
        using var game = TestGame.In(SceneType.kLogin);
        var dogsOnly = Slot(forCat: false);
        List<CharacterType> cats = [CharacterType.Olive, CharacterType.Clover];
        dogsOnly.CreateRandomCharacter(cats, justDestroy: false);
        Assert.Null(dogsOnly.characterSkeleton);
        // A slot that finds no fitting kind must leave the list as it was for the slots after it.
        Assert.Equal([CharacterType.Olive, CharacterType.Clover], cats);

        List<CharacterType> remaining = [CharacterType.Waffle, CharacterType.Sesame];
        var slots = new[] { Slot(), Slot(), Slot() };
        foreach (var slot in slots)
            slot.CreateRandomCharacter(remaining, justDestroy: false);
        Assert.Empty(remaining);
        // Two kinds for three slots leave the last one empty.
        Assert.Null(slots[2].characterSkeleton);
        // The draw is random, so the two kinds are compared without regard to their order.
        Assert.Equivalent(
            new[] { CharacterType.Waffle, CharacterType.Sesame },
            slots[..2].Select(slot => slot.CurrentCharacterType)
        );
        Assert.Equal(HousingCharacterSlot.CharacterObjectName, slots[0].characterSkeleton!.Node.Name);

        // With justDestroy the old pet goes and no new one comes, although a fitting kind is on
        // offer.
        slots[0].CreateRandomCharacter([CharacterType.Clover], justDestroy: true);
        game.Step();
        Assert.Null(slots[0].characterSkeleton);
        Assert.Empty(slots[0].Node.Children);
    }

    /// <summary>
    /// The taps fall at 0, 0.5 and 1.1 seconds: the second is within a second of the first and is
    /// ignored, the third is answered.
    /// </summary>
    [Fact]
    public void A_slot_tapped_twice_within_a_second_reacts_once()
    {
        using var game = TestGame.In(SceneType.kLogin);
        var slot = Slot();
        slot.CreateRandomCharacter([CharacterType.Clover], justDestroy: false);
        game.Step();
        var pet = slot.characterSkeleton!;

        slot.PlayTouchAnimation(surpriseOnly: true);
        Assert.Equal("surprise", pet.Animation);
        // Puts the pet back to idle by hand, so that an ignored tap can be told from a surprise
        // still playing.
        pet.Play("idle", loop: true);
        game.RunFor(0.5f);
        slot.PlayTouchAnimation(surpriseOnly: true);
        Assert.Equal("idle", pet.Animation);
        game.RunFor(0.6f);
        slot.PlayTouchAnimation(surpriseOnly: true);
        Assert.Equal("surprise", pet.Animation);
        game.RunFor(1);
        Assert.Equal("idle", pet.Animation);
    }

    /// <summary>
    /// The taps fall at about 0, 5 and 35 seconds. The second fails on the thirty seconds, the
    /// third on the gift balloon alone, and the count of sounds stays at one.
    /// </summary>
    [Fact]
    public void The_main_pet_answers_one_tap_in_thirty_seconds_and_none_under_the_gift_balloon()
    {
        using var game = TestGame.In(SceneType.kLogin);
        var (mover, pet, _) = Room(game);
        // Hidden at first, so that it does not hold back the first tap.
        var gift = World.Scene.Add(new Node("GiftBox")).Also(node => node.SetActive(false));
        mover.giftBoxBalloon = gift;

        game.PlayedSounds.Clear();
        // The pet's collider reaches from its feet to 260 above them, so a point 40 up is on the
        // pet and not on the floor.
        game.Click(ScreenPoint(pet.Node.WorldPosition + new Vector2(0, 40)));
        // The balloon holds the drawn mood's mark alone, and goes away by itself.
        var balloon = mover.SpeechBalloonAnimator!;
        Assert.True(balloon.Node.ActiveSelf);
        var mood = Assert.Single(SpeechBalloon.Moods, mood => balloon.Node[mood].ActiveSelf);
        Assert.Equal(balloon.CurrentState, mood);
        game.RunFor(5);
        Assert.False(balloon.Node.ActiveSelf);
        game.Click(ScreenPoint(pet.Node.WorldPosition + new Vector2(0, 40)));
        Assert.Single(game.PlayedSounds, sound => sound == SoundType.characters_speech_bubble);
        Assert.False(balloon.Node.ActiveSelf);

        // Lets the thirty seconds since the answered tap run out, leaving the gift as the only
        // thing in the way.
        game.RunFor(30);
        gift.SetActive(true);
        game.Click(ScreenPoint(pet.Node.WorldPosition + new Vector2(0, 40)));
        Assert.Single(game.PlayedSounds, sound => sound == SoundType.characters_speech_bubble);
    }

    /// <summary>
    /// Walks the pet 200 to the right by a tap and back by MoveTo, then taps through a cover that
    /// lies over the floor.
    /// </summary>
    [Fact]
    public void A_tap_on_the_floor_walks_the_pet_there_facing_its_way_and_a_tap_on_the_ui_does_not()
    {
        using var game = TestGame.In(SceneType.kLogin);
        var (mover, pet, _) = Room(game);
        var start = pet.Node.WorldPosition;

        game.Click(ScreenPoint(start + new Vector2(200, 0)));
        game.RunFor(0.1f);
        Assert.Equal("move", pet.Animation);
        Assert.True(mover.isRightDirection);
        // The pet is drawn facing left, so a negative scale turns it to the right.
        Assert.Equal(-1, pet.Node.Scale.X);
        // The balloon turns with the pet, but its question mark still reads the right way round.
        var question = mover.QuestionMarkRenderer!.Node;
        // The mark is mirrored together with its parent, so the two scales must multiply to 1:
        // here -1 times -1.
        Assert.Equal(1, pet.Node.Scale.X * question.Scale.X);
        game.RunFor(4.1f);
        Assert.Equal(start.X + 200, pet.Node.WorldPosition.X, 0.5f);
        Assert.Equal(start.Y, pet.Node.WorldPosition.Y, 0.5f);
        Assert.Equal("idle", pet.Animation);
        mover.MoveTo(start.X);
        Assert.Equal(1, pet.Node.Scale.X * question.Scale.X);

        // Long enough to walk back and then stand for a while, so that the wait has visibly
        // counted down.
        game.RunFor(6);
        var wait = mover.remainWaitTime;
        // Covers the floor on the popup layer, so that the press lands on the UI and not on the
        // floor behind it.
        var button = World.Scene.Add(SceneKit.Sheet("Over", SortingLayers.Popup).Holding(Kit.Dim()));
        game.Click(ScreenPoint(start));
        Assert.False(mover.IsWalking);
        // Room sets both wait limits to 1000, so a restart lifts the count back to that, more than
        // a second above the value read before.
        Assert.True(mover.remainWaitTime > wait + 1, "a press over the UI still restarts the wait");
        button.Destroy();
    }

    /// <summary>
    /// Visitors are given as spans from left to right that the pet may not enter from outside.
    /// </summary>
    [Fact]
    public void The_main_pet_walks_up_to_a_visitor_and_no_further_but_can_always_walk_out()
    {
        using var game = TestGame.In(SceneType.kLogin);
        var (mover, pet, _) = Room(game);
        var start = pet.Node.WorldPosition.X;

        mover.KeepClearOf([(start + 100, start + 300)]);
        mover.MoveTo(start + 350);
        game.RunFor(3);
        // The target at 350 lies beyond the visitor's span of 100 to 300, so the pet stops at the
        // near edge, 100.
        Assert.Equal(start + 100, pet.Node.WorldPosition.X, 0.5f);
        mover.MoveTo(start + 250);
        // The pet already stands at the edge, and a target inside the span gives it nowhere to go.
        Assert.False(mover.IsWalking);

        // Had a visitor come to stand where the pet is, the pet may still leave, though not through the next one.
        mover.KeepClearOf([(start, start + 200), (start - 150, start - 50)]);
        // The pet stands at 100, inside the span from 0 to 200, and may walk out of it. On its way
        // to -300 it meets the span from -150 to -50 and stops at the edge it reaches first, -50.
        mover.MoveTo(start - 300);
        game.RunFor(3.5f);
        Assert.Equal(start - 50, pet.Node.WorldPosition.X, 0.5f);
    }

    private static HousingCharacterSlot Slot(bool forDog = true, bool forCat = true) =>
        World.Scene.Add(new Node("Slot")).Add(new HousingCharacterSlot { ForDog = forDog, ForCat = forCat });

    /// <summary>A floor 800 wide with the main pet in its middle, waiting long enough not to act on its own.</summary>
    private static (CharacterMover Mover, RigPlayer Pet, Node Floor) Room(TestGame game)
    {
        // The title's screens would take every press.
        World.Scene.Find(UIManager.RootName)!.SetActive(false);
        // Built without client data, since these tests run without a player's own pet and dress it
        // as Waffle themselves.
        var pet = SkeletonAnimationCharacterSetter.Build(useClientData: false);
        pet.Require<SkeletonAnimationCharacterSetter>().CreateSkinCombination(CharacterType.Waffle, null);
        // Raised by half its height, so that the collider stands on the pet's feet and is not
        // centred on them.
        pet.Add(new BoxCollider(new Vector2(200, 260), new Vector2(0, 130)));
        var floor = World.Scene.Add(new Node("Floor").At(0, -200));
        // Leaves 400 on either side of the pet, enough for the targets of the tests, up to 350
        // away.
        var area = floor.Add(new BoxCollider(new Vector2(800, 200)));
        pet.SetParent(floor);
        var mover = floor.Add(
            new CharacterMover
            {
                targetSkeleton = pet.Require<RigPlayer>(),
                collider = area,
                minWaitTime = 1000,
                maxWaitTime = 1000,
            }
        );
        // Added last, because the balloon is built for a mover that must exist already.
        pet.Holding(SpeechBalloon.Build(mover, 250));
        game.Step();
        return (mover, pet.Require<RigPlayer>(), floor);
    }

    private static Vector2 ScreenPoint(Vector2 world) => Camera.Main!.WorldToScreen(world);
}
