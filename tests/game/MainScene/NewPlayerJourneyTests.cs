using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.MainScene;
using Mellowtail.Stage;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Logic;

namespace Mellowtail.Game.Tests.MainScene;

/// <summary>A brand-new player's first chapter, played through the pointer against the real server.</summary>
public sealed class NewPlayerJourneyTests
{
    /// <summary>The porch's groups whose quests offer a choice of styles: the door and the bench.</summary>
    private static readonly int[] s_chosenGroups = [2, 5];

    [Fact]
    public void A_new_player_plays_the_porch_into_the_living_room_with_a_restart_on_the_way_and_loses_nothing()
    {
        using var journey = new Journey(seed: 1);
        journey.LogIn();
        var quests = LogicDataManager.Current.QuestDataStorage;
        journey.Begin();
        Assert.Equal(Journey.Nickname, Journey.Player.Nickname);
        Assert.Equal(1, Journey.Player.LastClearedStage);

        // The game is closed half-way through the chapter, and the next start goes on where it was.
        var chapter = quests.GetChapterQuestIDList(0)!;
        journey.PlayChapter(0, restartAfter: chapter[1]);

        var player = Journey.Player;
        Assert.Equal((1, 1), (player.PlayableChapter, player.CurrentChapter));
        Assert.Equal(s_chosenGroups, journey.Chosen.Keys.Order());
        foreach (var (group, housing) in journey.Chosen)
            Assert.Equal(housing.id, player.GetHousingItemInfo(group)!.HousingID);
        Assert.Equal(chapter.Order(), player.QuestClearList!.Select(quest => quest.QuestID).Order());
        Assert.Equal(journey.Stages.Won, player.LastClearedStage);
        var pictures = RoomPictures();
        Assert.NotEmpty(pictures);
        var left = AccountCopy.Of(player);

        // A restart on the same device logs the same account in and comes back to the same room, with nothing to play.
        journey.Restart();
        journey.Game.RunFor(2);
        Assert.False(UIManager.Current.GetUI<UIQuest>(UIType.kQuest)!.IsActive());
        Assert.False(TutorialManager.Current.IsShowingTutorial);
        Assert.Empty(left.Differences(AccountCopy.Of(Journey.Player)));
        Assert.Equal(pictures, RoomPictures());
        Assert.Equal(3, journey.Logins);
    }

    /// <summary>Each piece of furniture in the room that shows, and its picture.</summary>
    private static List<(int, string?)> RoomPictures() =>
        [
            .. World
                .Scene.FindAll<HousingItem>()
                .Where(item => item.Node.ActiveInHierarchy)
                .Select(item =>
                    (
                        item.GroupID,
                        item.Node.Get<SpriteRenderer>()?.Picture is { } picture ? ChapterBundle.BareName(picture) : null
                    )
                )
                .Order(),
        ];
}
