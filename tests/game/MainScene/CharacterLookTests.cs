/*
 * Checks how a pet's rig, default skin and costumes combine into the pictures seen in each slot,
 * and how its animations and step sounds behave. Looks are built with
 * SkeletonAnimationCharacterSetter, either from explicit arguments or from the player's data, and
 * read back through RigPlayer. The tests start in the login scene and add their own views to it.
 * Pictures are compared by name, and a slot without a picture gives null.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.MainScene;

public sealed class CharacterLookTests
{
    /// <summary>
    /// The animations that each pet's rig has to contain under exactly these names.
    /// </summary>
    private static readonly string[] s_animations =
    [
        "idle",
        "idle_sub1",
        "idle_sub2",
        "move",
        "surprise",
        "happy",
        "happy_very",
        "angry",
        "scared",
    ];

    [Fact]
    public void A_look_skips_a_missing_costume_row_and_another_pets_costume()
    {
        using var game = TestGame.In(SceneType.kLogin);
        // Of the three, 301 is Waffle's cap, 999999 has no row and 402 belongs to Pretzel. Only
        // the cap may show, and neither of the others may stop the look from being built.
        var view = Spawn(CharacterType.Waffle, [301, 999999, 402]);

        Assert.Equal("cast/costumes/sailor_cap-hat", view.Skin.PictureIn("hat")?.Name);
        Assert.Null(view.Skin.PictureIn("outfit"));
        Assert.Equal("cast/rigs/waffle/head", view.Skin.PictureIn("head")?.Name);
        Assert.Equal("idle", view.Animation);
    }

    [Fact]
    public void A_later_costume_replaces_an_earlier_one_and_a_one_piece_hides_ears_and_collar()
    {
        using var game = TestGame.In(SceneType.kLogin);
        // The order of the list matters: the suit, 304, comes after the shirt, 302, and takes the
        // outfit slot from it.
        var view = Spawn(CharacterType.Waffle, [302, 304]);

        Assert.Equal("cast/costumes/bee_suit-outfit", view.Skin.PictureIn("outfit")?.Name);
        Assert.NotNull(view.Skin.PictureIn("hood"));
        Assert.Null(view.Skin.PictureIn("ear-left"));
        Assert.Null(view.Skin.PictureIn("collar"));
    }

    [Fact]
    public void A_character_without_a_rig_of_its_own_shows_pretzel_in_the_default_skin()
    {
        using var game = TestGame.In(SceneType.kLogin);
        var manager = CharacterManager.Create();

        Assert.Equal("default", manager.GetDefaultSkinName(CharacterType.Nora));
        Assert.Equal("costume_cv", manager.GetDefaultSkinName(CharacterType.Clover));
        // Nora has to get the very same asset object as Pretzel, not just one that looks alike.
        Assert.Same(
            manager.GetSkeletonDataAsset(CharacterType.Pretzel),
            manager.GetSkeletonDataAsset(CharacterType.Nora)
        );
        Assert.Equal("cast/rigs/pretzel/head", Spawn(CharacterType.Nora, null).Skin.PictureIn("head")?.Name);
    }

    [Fact]
    public void Every_pet_has_every_animation_and_steps_with_its_own_sound_unless_a_popup_is_open()
    {
        using var game = TestGame.In(SceneType.kLogin);
        foreach (var pet in PetRigs.Pets)
        {
            var rig = PetRigs.For(pet);
            Assert.All(s_animations, name => Assert.True(rig.Animations.ContainsKey(name), $"{pet} has no {name}"));
            Assert.NotNull(rig.Skins[PetRigs.DefaultSkinOf(pet)!].PictureIn("head"));
            // Each costume row of this pet must have a skin of the same name in the pet's rig.
            var costumes = LogicDataManager.Current.CostumeDataStorage.CostumeDataDict.Values.Where(row =>
                row.char_id == pet
            );
            Assert.All(
                costumes,
                row => Assert.True(rig.Skins.ContainsKey(row.resource), $"{pet} has no {row.resource}")
            );
        }

        // Step sounds have to be asked for, because Spawn leaves them off by default.
        var dog = Spawn(CharacterType.Pretzel, null, footSteps: true);
        var cat = Spawn(CharacterType.Sesame, null, footSteps: true);
        // Cleared so that only sounds from the walking below are counted.
        game.PlayedSounds.Clear();
        dog.Play("move", loop: true);
        cat.Play("move", loop: true);
        game.RunFor(0.7f);
        Assert.Contains(SoundType.out_dog_step, game.PlayedSounds);
        Assert.Contains(SoundType.out_cat_step, game.PlayedSounds);

        // A preview on the same view walks in silence.
        dog.Node.Require<SkeletonAnimationCharacterSetter>().CreateSkinCombination(CharacterType.Pretzel, 0, "none");
        // The dog is set walking again after its look was rebuilt, so its silence comes from the
        // preview and not from standing still. The cat, left as it was, still has to be heard.
        dog.Play("move", loop: true);
        game.PlayedSounds.Clear();
        game.RunFor(0.7f);
        Assert.DoesNotContain(SoundType.out_dog_step, game.PlayedSounds);
        Assert.Contains(SoundType.out_cat_step, game.PlayedSounds);

        var popup = UIManager.Current.GetUI<UIMessagePopup>(UIType.kMessagePopup)!;
        UIManager.Current.OpenPopup(popup);
        game.PlayedSounds.Clear();
        // This is longer than the 0.7 seconds in which both pets were heard before, so the silence
        // cannot be a matter of timing.
        game.RunFor(1.3f);
        Assert.DoesNotContain(SoundType.out_dog_step, game.PlayedSounds);
        Assert.DoesNotContain(SoundType.out_cat_step, game.PlayedSounds);
    }

    [Fact]
    public void An_equip_change_redresses_every_view_of_the_scene_as_the_current_pet()
    {
        using var game = TestGame.In(SceneType.kLogin);
        var data = ClientDataManager.Current;
        data.CurrentCharacterID = (int)CharacterType.Olive;
        data.Equip(LogicDataManager.Current.CostumeDataStorage.GetCostumeData(503)!);
        // Built with the default settings, this view dresses itself from the player's data, so the
        // current pet and its hat have to be set before it.
        var started = World.Scene.Add(SkeletonAnimationCharacterSetter.Build()).Require<RigPlayer>();
        var other = Spawn(CharacterType.Waffle, [301]);
        // One frame has to pass before the first view's look is checked.
        game.Step();
        Assert.Equal("cast/costumes/wizard_hat-hat", started.Skin.PictureIn("hat")?.Name);

        data.Equip(LogicDataManager.Current.CostumeDataStorage.GetCostumeData(501)!);
        // The new hat reaches the views through this call. It covers the second view too, which
        // was built as Waffle from explicit arguments and turns into Olive.
        CharacterManager.Create().UpdateSceneCharacter();

        Assert.All(
            new[] { started, other },
            view =>
            {
                Assert.Same(PetRigs.For(CharacterType.Olive), view.Rig);
                Assert.Equal("cast/costumes/beret-hat", view.Skin.PictureIn("hat")?.Name);
            }
        );
    }

    /// <summary>
    /// In all the rows that ask for it, the head stays the one from Olive's rig. With an unknown
    /// skin name the default look remains, so the head is there and the hood slot is empty.
    /// </summary>
    [Theory]
    [InlineData(2, "owl_suit", "hood", "cast/costumes/owl_suit-hood")]
    [InlineData(2, "owl_suit", "head", "cast/rigs/olive/head")]
    [InlineData(0, "beret", "hat", "cast/costumes/beret-hat")]
    [InlineData(0, "beret", "head", "cast/rigs/olive/head")]
    [InlineData(2, "no_such_skin", "head", "cast/rigs/olive/head")]
    [InlineData(2, "no_such_skin", "hood", null)]
    public void A_preview_shows_one_costume_alone_or_over_the_default_skin(
        int skinType,
        string skinName,
        string slot,
        string? picture
    )
    {
        using var game = TestGame.In(SceneType.kLogin);
        var node = World.Scene.Add(SkeletonAnimationCharacterSetter.Build(useClientData: false));
        var name = World.Scene.Add(Kit.Text("", TextStyle.Body)).Require<Label>();
        var setter = node.Require<SkeletonAnimationCharacterSetter>();
        // Set before the look is built, because that call also writes the pet's name. The label
        // starts out empty, so the text checked below can only come from there.
        setter.TargetName = name;

        setter.CreateSkinCombination(CharacterType.Olive, skinType, skinName);

        Assert.Equal(picture, node.Require<RigPlayer>().Skin.PictureIn(slot)?.Name);
        Assert.Equal(LogicDataManager.Current.StringBagStorage.GetCharacterName(CharacterType.Olive), name.Text);
    }

    /// <summary>
    /// Builds a view whose look depends on the arguments alone and not on the player's data. Null
    /// for the costumes gives the default skin.
    /// </summary>
    private static RigPlayer Spawn(CharacterType type, IReadOnlyList<int>? costumes, bool footSteps = false)
    {
        var node = World.Scene.Add(SkeletonAnimationCharacterSetter.Build(useClientData: false, footSteps: footSteps));
        node.Require<SkeletonAnimationCharacterSetter>().CreateSkinCombination(type, costumes);
        return node.Require<RigPlayer>();
    }
}
