/*
 * Checks how furniture in the main scene's room gets its picture: from the player's stored
 * records, from a quest's changes and from a preview. Two tests use the chapters as they come; the
 * other two swap in a small made-up chapter 0 through WithRoom, so that positions and picture
 * names are known. Starting a game fills World and the managers' Current, which the tests then
 * drive directly. They read the room back with Items, which finds the pieces by group, and Shown,
 * which gives the picture a piece draws.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.MainScene;

public sealed class RoomTests
{
    [Fact]
    public void After_a_restart_the_room_shows_what_the_quests_placed_and_took_away()
    {
        // One device, whose preferences and keys outlive the first run.
        var device = TestGame.Options() with
        {
            Preferences = new Preferences(file: null),
            KeyStore = AesGcmKeyStore.WithRandomKey(),
        };
        // Both runs get this same Preferences object, so one marking before the first start covers
        // the second as well.
        TestGame.MarkTutorialsSeen(device.Preferences);
        using (var session = ServerGame.Start(device))
        {
            // Quests are paid for in stars, and clearing stages earns them, so this comes before
            // the two quests.
            session.ClearStage(1);
            session.ClearStage(2);
            // The first quest clears the junk away; the second puts in the rustic door of the three on offer.
            ClearQuest(session, 1, row: 11);
            ClearQuest(session, 2, row: 22);
            // A fresh login reads the server's records and not the client's copy, so the placement
            // is known to be stored before the session closes.
            Assert.Contains(
                session.LogInAfresh().HousingGroupList,
                group => group is { HousingGroupID: 2, HousingID: 22 }
            );
        }

        // The first session has been disposed by now; only the device carries over, so this room
        // has to come from what was stored.
        using var game = TestGame.In(SceneType.kMain, device);
        var items = Items();
        Assert.False(items[1].Node.ActiveSelf);
        Assert.Equal("door_rustic", Shown(items[2]));
        // Neither quest touched group 3, so it shows that the other groups changed because of
        // their own quests.
        Assert.Equal("facade_shabby", Shown(items[3]));
        Assert.False(World.Scene.Roots.Single(root => root.Name == "Backdrop").ActiveSelf);
    }

    [Fact]
    public void Owned_furniture_shows_in_its_state_and_a_preview_keeps_the_state_of_what_stands_there()
    {
        using var game = TestGame.In(SceneType.kMain);
        var player = ClientDataManager.Current;
        player.PlayableChapter = player.CurrentChapter = 1;
        player.HousingGroupList =
        [
            new HousingGroupInfo
            {
                HousingGroupID = 104,
                HousingID = 1042,
                HousingState = 1,
            },
            // The fireplace has no picture for state 2, so it shows as it stands.
            new HousingGroupInfo
            {
                HousingGroupID = 105,
                HousingID = 1051,
                HousingState = 2,
            },
        ];
        // The order matters: the records are replaced, the lookup is rebuilt, and only then is the
        // scene loaded again to build its room from them.
        player.InitHousingDict();
        SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
        // ChangeScene does not finish within the call, so reading the items before Chapter01
        // exists would find the room that is being left.
        game.RunUntil(() => World.Scene.Roots.Any(root => root.Find("Chapter01") != null));
        game.RunUntilSceneIsShown();

        var items = Items();
        Assert.Equal(("sofa_rustic_cosy", "fireplace_clean"), (Shown(items[104]), Shown(items[105])));

        var manager = HousingManager.Current;
        var rows = LogicDataManager.Current.HousingDataStorage;
        // Row 1043 is another style of group 104, which is in state 1. The preview swaps the style
        // but keeps the state, so the rustic cosy sofa becomes the pastel cosy one.
        manager.SetSelectedItem(rows.GetHousingData(1043)!);
        Assert.Equal("sofa_pastel_cosy", Shown(items[104]));
        manager.SetSelectedItem(rows.GetHousingData(1051)!);
        Assert.False(items[105].Node.ActiveSelf);

        // The piece is hidden at this point, so the change of state has to bring the node back as
        // well as switch its picture; the two asserts below check one each.
        manager.ChangeItemState(105, 1);
        Assert.Equal("fireplace_lit", Shown(items[105]));
        Assert.True(items[105].Node.ActiveSelf);
    }

    [Fact]
    public void A_set_drawn_in_pieces_keeps_each_piece_in_its_place_through_every_change()
    {
        using var game = TestGame.In(SceneType.kMain, WithRoom(Fixture));
        var manager = HousingManager.Current;
        // The renderers are fetched once and Pieces reads their pictures anew on each call, so the
        // same three pieces are followed through all the changes.
        var pieces = Items()[90].SubSpriteRenderers;
        string[] Pieces() => [.. pieces.Select(piece => ChapterBundle.BareName(piece.Picture!))];
        Assert.Equal(["wall_a", "wall_a_2", "wall_a_3"], Pieces());

        manager.ChangeQuestHousingItemSprite(90, "wall_b", showEffect: false);
        Assert.Equal(["wall_b", "wall_b_2", "wall_b_3"], Pieces());
        // No frame runs between the call and the assert, so the pictures must change at once even
        // when the effect is shown.
        manager.ChangeQuestHousingItemSprite(90, "wall_c", showEffect: true);
        Assert.Equal(["wall_c", "wall_c_2", "wall_c_3"], Pieces());

        // A picture that heads no set goes on every piece.
        manager.ChangeQuestHousingItemSprite(90, "poster", showEffect: false);
        Assert.Equal(["poster", "poster", "poster"], Pieces());
    }

    [Fact]
    public void Furniture_taken_away_with_its_animation_goes_only_once_it_has_shrunk()
    {
        using var game = TestGame.In(SceneType.kMain, WithRoom(Fixture));
        var manager = HousingManager.Current;
        var stool = Items()[91];
        // The stool stands at height 100 and its picture is 80 high, so with its foot on that
        // point the centre is at 140 and the top at 180. A group that is not in the room gives
        // zero.
        Assert.Equal(new Vector2(0, 180), manager.GetGroupItemPos(91, HousingItem.PosType.Top));
        Assert.Equal(new Vector2(0, 140), manager.GetGroupItemPos(91, HousingItem.PosType.Center));
        Assert.Equal(Vector2.Zero, manager.GetGroupItemPos(404, HousingItem.PosType.Top));

        // An empty name takes the piece away. With the effect the node has to stay active while it
        // shrinks, so it is still there after one step and gone within a second.
        manager.ChangeQuestHousingItemSprite(91, "", showEffect: true);
        game.Step();
        Assert.True(stool.Node.ActiveSelf);
        game.RunFor(1);
        Assert.False(stool.Node.ActiveSelf);

        // Naming a picture brings back a piece that was taken away. Without the effect, null
        // removes it in the same call.
        manager.ChangeQuestHousingItemSprite(91, "stool", showEffect: false);
        Assert.True(stool.Node.ActiveSelf);
        manager.ChangeQuestHousingItemSprite(91, null, showEffect: false);
        Assert.False(stool.Node.ActiveSelf);
    }

    /// <summary>
    /// Group 90 is drawn in three pieces side by side. Group 91 is a single picture that names no
    /// pivot, and the heights expected of the stool rely on that default.
    /// </summary>
    private const string Fixture = """
        {
          "chapter": 0,
          "backdrop": "backdrop",
          "cutscenes": [],
          "groups": {
            "90": { "at": [0, 200], "pivot": "center", "start": "wall_a", "pieces": [[-100, 200], [0, 200], [100, 200]] },
            "91": { "at": [0, 100], "start": "stool" },
          },
        }
        """;

    /// <summary>
    /// The spread yields nine wall pictures, a head and its _2 and _3 for each of the styles a, b
    /// and c. The poster has no such followers, which makes it the picture that heads no set.
    /// </summary>
    private static readonly string[] s_fixturePictures =
    [
        "backdrop",
        "poster",
        "stool",
        .. "abc".SelectMany(style => (string[])[$"wall_{style}", $"wall_{style}_2", $"wall_{style}_3"]),
    ];

    /// <summary>A game whose chapter 0 has this room, of plain pictures 80 units square.</summary>
    internal static HeadlessOptions WithRoom(string layout) =>
        TestGame
            .Options()
            .Replacing(
                ChapterBundle.Folder + ChapterBundle.NameFor(0),
                new ChapterBundle(
                    RoomLayout.Parse("fixture", layout),
                    [
                        .. s_fixturePictures.Select(name => new Picture(
                            $"Housing/fixture/{name}",
                            new Vector2(80),
                            _ => { }
                        )),
                    ]
                )
            );

    /// <summary>
    /// Inactive nodes are included because the tests look at furniture that is hidden. A second
    /// room, or two items with one group, would throw here.
    /// </summary>
    private static Dictionary<int, HousingItem> Items() =>
        World
            .Scene.Roots.Single(root => root.Name == HousingManager.PivotName)
            .GetAllInChildren<HousingItem>(includeInactive: true)
            .ToDictionary(item => item.GroupID);

    /// <summary>
    /// Gives null when there is no renderer or no picture. It says nothing about whether the node
    /// is active, so tests assert that separately.
    /// </summary>
    private static string? Shown(HousingItem item) =>
        item.Node.Get<SpriteRenderer>()?.Picture is { } picture ? ChapterBundle.BareName(picture) : null;

    /// <summary>
    /// Sends the request straight through the facade, without the quest's script or panels. The
    /// group is looked up from the row, and the flag is set only by the callback, so a request that
    /// never reaches it fails with the quest's number.
    /// </summary>
    private static void ClearQuest(ServerGame session, int quest, int row)
    {
        var group = LogicDataManager.Current.HousingDataStorage.GetHousingData(row)!.groupID;
        var cleared = false;
        session.Facade.SendQuestClear(
            quest,
            [new HousingGroupInfo { HousingGroupID = group, HousingID = row }],
            isGold: false,
            _ => cleared = true,
            null
        );
        session.RunUntilAnswered();
        Assert.True(cleared, $"quest {quest}");
    }
}
