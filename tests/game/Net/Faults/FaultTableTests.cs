using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Net.Faults;

/// <summary>
/// A chain of the requests that pay, grant or change something, each sent as the game sends it, run once as it should
/// go and once for each fault with the first exchange of every step spoiled. The player recovers as a player would, and
/// after every step the server's copy of the account is the same as after the clean run's, and the client's is the
/// server's.
/// </summary>
public sealed class FaultTableTests
{
    // Each step begins at its own time on every run, so that retries cannot move a refill or a day between runs.
    private static readonly TimeSpan s_stepLength = TimeSpan.FromMinutes(3);
    private static readonly Lazy<List<string>> s_clean = new(() => Run(new FaultyNetwork.Plan(null)).Accounts);

    // These retry at once and say nothing; every other request asks the player first.
    private static readonly MessageType[] s_friendRequests =
    [
        MessageType.kFriendAddRequest,
        MessageType.kFriendAddRequestListRequest,
        MessageType.kFriendReceiveLifeRequest,
        MessageType.kFriendSendLifeRequest,
    ];

    public static TheoryData<Fault> Faults => [.. Enum.GetValues<Fault>()];

    [Theory]
    [MemberData(nameof(Faults))]
    public void Nothing_is_paid_or_granted_twice_and_nothing_is_lost(Fault fault)
    {
        var plan = new FaultyNetwork.Plan(fault);
        var (accounts, retries) = Run(plan);

        Assert.Equal(s_steps.SelectMany(step => step.Spoils), plan.Spoiled);
        // An expired session is renewed without a word; a failed exchange is the player's to retry, also when the
        // session was renewed before or after it.
        var asked = fault == Fault.SessionExpired ? 0 : plan.Spoiled.Count(type => !s_friendRequests.Contains(type));
        Assert.Equal(asked, retries);
        for (var step = 0; step < s_steps.Length; step++)
            Assert.Equal($"{s_steps[step].Name}:\n{s_clean.Value[step]}", $"{s_steps[step].Name}:\n{accounts[step]}");
    }

    /// <param name="Send">Sends the step's requests, and calls back once the last has succeeded.</param>
    /// <param name="Wait">Game time that passes before the step, beyond the usual.</param>
    /// <param name="Arrived">For a step without a callback, whether it is done.</param>
    /// <param name="Settle">What the player does once the step is done.</param>
    private sealed record Step(
        string Name,
        MessageType[] Spoils,
        Action<ServerGame, Action> Send,
        TimeSpan Wait = default,
        Func<bool>? Arrived = null,
        Action<TestGame>? Settle = null
    );

    private static readonly Step[] s_steps =
    [
        new(
            "the third stage from the last played",
            [MessageType.kStageEnterRequest, MessageType.kStageClearRequest],
            (s, done) => Enter(s, FirstStage, () => Clear(s, FirstStage, done))
        ),
        new(
            "the next stage played, with a continue after an ad",
            [MessageType.kStageEnterRequest, MessageType.kStageContinueRequest, MessageType.kStageClearRequest],
            (s, done) =>
                Enter(
                    s,
                    FirstStage + 1,
                    () =>
                        s.Facade.SendStageContinue(
                            PlayType.kNormal,
                            FirstStage + 1,
                            () =>
                            {
                                s.Player.AddAdRequestInfo(ADType.kStageContinue);
                                Clear(s, FirstStage + 1, done);
                            },
                            isAD: true
                        )
                )
        ),
        new("quest 1 finished", [MessageType.kQuestClearRequest], (s, done) => FinishQuest(s, 1, done)),
        new("quest 2 finished", [MessageType.kQuestClearRequest], (s, done) => FinishQuest(s, 2, done)),
        new(
            "furniture bought",
            [MessageType.kHousingRequest],
            (s, done) =>
            {
                var row = LogicDataManager.Current.HousingDataStorage.GetHousingData(22)!;
                s.Facade.SendGetHousing(
                    row,
                    s.Player.GetHousingItemInfo(row.groupID)?.HousingState ?? 0,
                    true,
                    () =>
                    {
                        s.Player.IncreaseCoin(-row.cost);
                        s.Player.AddSettingHousingItem(row, 0, false);
                        s.Player.ChangeHousingItem(row);
                        done();
                    },
                    null
                );
            }
        ),
        new(
            "hammers bought for gold",
            [MessageType.kStoreStockBuyRequest],
            (s, done) =>
                NetworkManager.Current.TryStoreStockBuy(
                    5,
                    () =>
                    {
                        s.Player.DecreaseCoin(500);
                        done();
                    },
                    (_, _) => { }
                )
        ),
        new(
            "a costume drawn with the coupon",
            [MessageType.kCostumeGachaRequest],
            (s, done) =>
                s.Facade.SendCostumeGacha(
                    1,
                    isCoupon: true,
                    isFive: false,
                    result =>
                    {
                        s.Player.UseUserItem((int)ItemType.GachaCoupon);
                        s.Player.GiveReward(result.RewardResult, true);
                        done();
                    },
                    _ => { }
                )
        ),
        new(
            "a costume upgraded",
            [MessageType.kCostumeEnhanceRequest],
            (s, done) =>
            {
                // The first costume that has the copies for its next level, as the wardrobe offers it.
                var levels = LogicDataManager.Current.CostumeDataStorage;
                var costume = s.Player.CostumeInventory.First(costume =>
                    costume.Level < levels.CostumeLevelDataDict.Count
                    && costume.Count >= levels.GetLevelData(costume.Level)!.cost_cloth
                );
                var paid = levels.GetLevelData(costume.Level)!;
                NetworkManager.Current.RequestMessage(
                    new CostumeEnhanceRequest { CostumeID = costume.ID },
                    () =>
                    {
                        s.Player.DecreaseCoin(paid.cost_coin);
                        s.Player.CostumeLevelUp(costume.ID, costume.Level + 1, costume.Count - paid.cost_cloth);
                        done();
                    },
                    NetworkManager.Current.RequestErrorProcess,
                    false,
                    NetworkManager.RequestTimeOut
                );
            }
        ),
        new(
            "a costume put on",
            [MessageType.kCostumeEquipRequest],
            (s, done) =>
            {
                var costumes = LogicDataManager.Current.CostumeDataStorage;
                var row = s
                    .Player.CostumeInventory.Select(costume => costumes.GetCostumeData(costume.ID)!)
                    .First(row => !s.Player.IsEquipped(row));
                NetworkManager.Current.RequestMessage(
                    new CostumeEquipRequest { CostumeID = row.ID },
                    () =>
                    {
                        s.Player.Equip(row);
                        done();
                    },
                    NetworkManager.Current.RequestErrorProcess,
                    false,
                    NetworkManager.RequestTimeOut
                );
            }
        ),
        new(
            "another pet chosen",
            [MessageType.kCharacterChangeRequest],
            (s, done) =>
                NetworkManager.Current.RequestMessage(
                    new CharacterChangeRequest { CharacterID = (int)CharacterType.Sesame },
                    () =>
                    {
                        s.Player.CurrentCharacterID = (int)CharacterType.Sesame;
                        done();
                    },
                    NetworkManager.Current.RequestErrorProcess,
                    false,
                    NetworkManager.RequestTimeOut
                )
        ),
        new(
            "mail claimed",
            [MessageType.kPostReceiveRequest],
            (s, done) =>
                s.Facade.GetPostData(() =>
                    s.Facade.SendPostReceive(
                        [.. s.Player.PostInfos!.Select(mail => mail.UID!)],
                        reward =>
                        {
                            s.Player.GiveReward(reward, true);
                            done();
                        },
                        null
                    )
                )
        ),
        new(
            "gift box opened",
            [MessageType.kGiftBoxReceiveRequest],
            (s, done) =>
                s.Facade.GetGiftBox(
                    (next, reward) =>
                    {
                        s.Player.GiftBox = next;
                        s.Player.GiveReward(reward, true);
                        done();
                    }
                )
        ),
        new(
            "gold for an ad",
            [MessageType.kADRequest],
            (s, done) =>
                s.Facade.SendRequestAD(
                    ADType.kShopGold,
                    result =>
                    {
                        s.Player.AddAdRequestInfo(ADType.kShopGold);
                        s.Player.GiveReward(result.RewardResult, true);
                        done();
                    },
                    _ => { }
                )
        ),
        new(
            "the wanderer's gift",
            [MessageType.kCharacterSubRewardRequest],
            (s, done) => s.Facade.GetSubCharacterReward(false, done)
        ),
        new(
            "a coupon used",
            [MessageType.kCouponUseRequest],
            (s, done) =>
                NetworkManager.Current.RequestMessage<CouponUseRequest, CouponUseResult>(
                    new CouponUseRequest { CouponKey = "SEASIDE" },
                    result =>
                    {
                        s.Player.GiveReward(result.RewardResult, true);
                        done();
                    },
                    _ => { },
                    false,
                    NetworkManager.RequestTimeOut
                )
        ),
        new(
            "the last stage played",
            [MessageType.kStageEnterRequest, MessageType.kStageClearRequest],
            (s, done) => Enter(s, FirstStage + 2, () => Clear(s, FirstStage + 2, done))
        ),
        new(
            "two end-contents stages won, the second with its gift",
            [MessageType.kEndContentsDataRequest, MessageType.kStageEnterRequest, MessageType.kStageClearRequest],
            (s, done) =>
            {
                // The home offers the end contents once every stage is cleared.
                var endContents = EndContentManager.Current;
                Assert.True(endContents.UpdateEndContentEventData());
                s.Facade.GetEndContentInfo(
                    endContents.CurerntEndContentsEventData!.eventID,
                    () =>
                        WinEndContents(
                            s,
                            () =>
                                WinEndContents(
                                    s,
                                    () =>
                                    {
                                        // The season's screen hands the gift over as its reward screen is tapped away.
                                        Assert.NotNull(endContents.StageClearReward);
                                        s.Player.GiveReward(endContents.StageClearReward, true);
                                        endContents.StageClearReward = null;
                                        done();
                                    }
                                )
                        )
                );
            }
        ),
        new(
            "the level-clear season's first reward",
            [MessageType.kLevelClearEventRewardRequest],
            (s, done) =>
                s.Facade.GetLevelClearEventReward(
                    LevelClearEventManager.Current.SeasonID,
                    3,
                    reward =>
                    {
                        s.Player.GiveReward(reward, true);
                        done();
                    }
                )
        ),
        new(
            "the jigsaw's first reward",
            [MessageType.kJigsawEventRewardRequest],
            (s, done) =>
            {
                // The home looks the event up as it opens, once the stage before the jigsaw's is cleared.
                var jigsaw = JigsawEventManager.Current;
                Assert.True(jigsaw.UpdateCurrentData());
                s.Facade.GetJigsawEventReward(
                    FirstJigsawReward(jigsaw.CurrentData!),
                    reward =>
                    {
                        Assert.NotNull(reward);
                        s.Player.GiveReward(reward, true);
                        done();
                    }
                );
            }
        ),
        new(
            "a friend added",
            [MessageType.kFriendAddRequest],
            (s, done) =>
                s.Facade.SendFriendSearchReqeust(
                    HouseFriend,
                    found => s.Facade.SendFriendAddRequest(found.Single().FriendUID!, done)
                )
        ),
        new(
            "a life taken from the friend",
            [MessageType.kFriendReceiveLifeRequest],
            (s, done) =>
                s.Facade.SendFriendReceiveLifeRequest(
                    [FriendUid(s)],
                    () =>
                    {
                        // As the friend's row counts it.
                        if (s.Player.LifeReceiveCountInfo is { } received)
                            (received.Count, received.LastCheckTime) = (
                                received.Count + 1,
                                TimeUtility.ServerBaseUtcNow
                            );
                        done();
                    }
                )
        ),
        new(
            "a life sent to the friend",
            [MessageType.kFriendSendLifeRequest],
            (s, done) =>
            {
                var friend = FriendUid(s);
                s.Facade.SendFriendSendLifeRequest(
                    [friend],
                    () =>
                    {
                        if (s.Player.LifeSendInfo is { } sent)
                        {
                            sent.SendCount++;
                            sent.LifeSendFriendInfos.Add(new LifeSendFriendInfo { UID = friend, SendCount = 1 });
                        }
                        done();
                    }
                );
            }
        ),
        new(
            "profile changed",
            [MessageType.kUserSetProfileRequest],
            (s, done) => s.Facade.SendUserSetProfile("Nora", "2", false, done, null)
        ),
        new(
            "a day's attendance",
            [MessageType.kAttendanceRewardRequest],
            (s, done) =>
                s.Facade.SendAttendanceGetRewardMessage(
                    s.Player.AttendanceList!.Single(board => board.AttendanceID == 1),
                    reward =>
                    {
                        s.Player.GiveReward(reward, true);
                        done();
                    },
                    null
                ),
            TimeSpan.FromDays(1)
        ),
        new(
            "logged in again, and the home's first requests",
            [MessageType.kUserLoginRequest, MessageType.kPostDataRequest, MessageType.kFriendAddRequestListRequest],
            (s, _) => StartLogin(s.Game),
            Arrived: () => SceneManager.Current is { CurrentScene: SceneType.kMain, IsSceneLoadedCompletly: true },
            Settle: game => game.TakeAttendance()
        ),
        new(
            "the power-block ranking's reward",
            [MessageType.kRankingBoomerangRewardRequest],
            (s, done) =>
                s.Facade.GetPowerBlockRankingReward(reward =>
                {
                    Assert.NotNull(reward);
                    s.Player.GiveReward(reward, true);
                    done();
                }),
            // From a day into the season's play time to its claiming day.
            TimeSpan.FromDays(5)
        ),
    ];

    // One of the server's own players, who befriends whoever asks and always has a life to give.
    private const string HouseFriend = "HN41RBQ7";

    private static string FriendUid(ServerGame session)
    {
        string? uid = null;
        session.Facade.SendFriendSearchReqeust(HouseFriend, found => uid = found.Single().FriendUID);
        session.Game.RunUntil(() => uid is not null);
        return uid!;
    }

    private static (List<string> Accounts, int Retries) Run(FaultyNetwork.Plan plan)
    {
        using var session = ServerGame.Start(TestGame.Options() with { Network = () => new FaultyNetwork(plan) });
        var game = session.Game;
        LevelClearEventManager.Create();
        JoinPowerBlockSeason(session);
        // The late replies take this long to be given up on in real time, which the others never need.
        game.NetworkAllowance = TimeSpan.FromSeconds(plan.Fault == Fault.Late ? 1 : 20);
        var next = game.Clock.GetUtcNow();
        var accounts = new List<string>();
        var retries = 0;
        try
        {
            for (var index = 0; index < s_steps.Length; index++)
            {
                var step = s_steps[index];
                next += s_stepLength + step.Wait;
                game.Clock.Advance(next - game.Clock.GetUtcNow());
                var done = false;
                plan.Arm(step.Spoils);
                step.Send(session, () => done = true);
                retries += Recover(game, step.Arrived ?? (() => done), step.Name);
                step.Settle?.Invoke(game);
                plan.Release();

                var (server, client) = (AccountView.Of(session.LogInAfresh()), AccountView.Of(session.Player));
                Assert.True(
                    server == client,
                    $"{step.Name}, the server's copy:\n{server}\nand the client's:\n{client}"
                );
                accounts.Add(server);
            }
            return (accounts, retries);
        }
        finally
        {
            plan.Release();
        }
    }

    /// <summary>
    /// Plays on until the step is done, tapping retry when asked. One spoiled exchange must never make the game give up
    /// and send the player back to the login, where what the step paid for would be lost to the player.
    /// </summary>
    /// <returns>How often the player was asked to retry.</returns>
    private static int Recover(TestGame game, Func<bool> done, string step)
    {
        var (retry, retries) = (Texts.Get("error.message.network1.button"), 0);
        try
        {
            game.RunUntil(
                () =>
                {
                    var shown = game.ShownTexts();
                    // The question may come up while the scene still fades in; the player taps once it can be reached.
                    if (shown.Contains(retry) && CanTap(retry))
                    {
                        game.Click(retry);
                        game.RunUntil(() => !game.ShownTexts().Contains(retry), withinSeconds: 2);
                        retries++;
                    }
                    else if (shown.Contains(Texts.Get("error.message.network2")))
                        throw new InvalidOperationException($"{step}: the game gave up on the server");
                    return done() && NetworkManager.Current.IsIdle;
                },
                withinSeconds: 120,
                what: step
            );
        }
        catch (TimeoutException)
        {
            throw new TimeoutException(
                $"{step} never ended. Shown: {string.Join(" | ", game.ShownTexts())}; "
                    + $"requests idle {NetworkManager.Current.IsIdle}, scene {SceneManager.Current.CurrentScene}"
            );
        }
        return retries;
    }

    // Whether a tap on the text would reach the control that shows it.
    private static bool CanTap(string text)
    {
        var label = World.Scene.FindAll<Label>().FindLast(label => label.Text == text)!;
        var hit = World.Input.HitTest(label.Node.ScreenRect().Center)?.Node;
        for (var node = label.Node; node is not null; node = node.Parent)
            if (node == hit)
                return true;
        return false;
    }

    // The first stage that the chain plays, the third from the last; those before it are played first, which opens the
    // jigsaw, and the chain's own open the end contents.
    private static int FirstStage => StageManager.Current.TotalStages - 2;

    // Between the third and the fourth house player's scores at a season's end. The runs' accounts share a group, and
    // at this score the seven of them rank from the fourth to the tenth, one reward band, in whatever order they come.
    private const int PowerBlocks = 30;

    /// <summary>
    /// Goes to the start of the next power-block season, clears the stages before the chain's first, joins the season
    /// as its first look does, and plays the jigsaw up to its first reward on another device, making power blocks in
    /// its first stage; the client then takes the account at a login.
    /// </summary>
    private static void JoinPowerBlockSeason(ServerGame session)
    {
        var (game, data) = (session.Game, LogicDataManager.Current);
        var now = TimeUtility.ServerBaseUtcNow;
        var season = data.RankingBoomerangDataStorage.RankingBoomerangDataDict.Values.First(season =>
            season.startTime > now
        );
        game.Clock.Advance(season.startTime - now + TimeSpan.FromMinutes(1));
        for (var stage = 1; stage < FirstStage; stage++)
            session.ClearStage(stage);
        Assert.True(PowerBlockRankingManager.Current.UpdateCurrentData());
        var joined = false;
        session.Facade.GetPowerBlockRankingList(() => joined = true);
        game.RunUntil(() => joined && NetworkManager.Current.IsIdle);

        now = TimeUtility.ServerBaseUtcNow;
        var jigsaw = data.JigsawEventDataStorage.JigsawEventDataDict.Values.First(jigsaw =>
            jigsaw.startTime <= now && now <= jigsaw.endTime
        );
        foreach (
            var stage in jigsaw.jigsawEventStageDataList.TakeWhile(stage =>
                stage.jigsawEventStage <= FirstJigsawReward(jigsaw)
            )
        )
        {
            session.Send<StageEnterRequestMessage, StageEnterResultMessage>(
                new()
                {
                    Stage = stage.jigsawEventStage,
                    PlayType = PlayType.KJigsaw,
                    EventID = jigsaw.eventID,
                }
            );
            session.Send<StageClearRequestMessage, StageClearResultMessage>(
                new()
                {
                    Stage = stage.jigsawEventStage,
                    Score = 3,
                    IsSuccess = true,
                    PlayType = PlayType.KJigsaw,
                    EventID = jigsaw.eventID,
                    Boomerang = stage == jigsaw.jigsawEventStageDataList[0] ? PowerBlocks : 0,
                }
            );
        }
        session.Player.ApplyLoginResult(session.LogInAfresh());
        Assert.True(PowerBlockRankingManager.Current.UpdateCurrentData());
    }

    private static int FirstJigsawReward(JigsawEventData jigsaw) =>
        jigsaw.jigsawEventStageDataList.First(stage => stage.reward.RewardType != RewardType.kInvalid).jigsawEventStage;

    // Plays the end contents' present stage as its screen's start does, and wins it.
    private static void WinEndContents(ServerGame session, Action done)
    {
        var endContents = EndContentManager.Current;
        session.Facade.SendStageEnter(
            endContents.CurrentStageInfo!.StageNum,
            PlayType.kEndContents,
            endContents.CurerntEndContentsEventData!.eventID,
            [],
            () =>
                session.Facade.SendStageClear(
                    endContents.CurrentStageInfo!.StageNum,
                    3,
                    true,
                    [],
                    PlayType.kEndContents,
                    done,
                    null
                ),
            null,
            false,
            false
        );
    }

    private static void Enter(ServerGame session, int stage, Action done) =>
        session.Facade.SendStageEnter(stage, PlayType.kNormal, 0, [], done, null, false, false);

    private static void Clear(ServerGame session, int stage, Action done) =>
        session.Facade.SendStageClear(
            stage,
            3,
            true,
            [],
            PlayType.kNormal,
            () =>
            {
                // The stage session counts a first clear once the server has taken it, and its result screen the star.
                session.Player.StageClear();
                session.Player.IncreaseStar(1);
                done();
            },
            null
        );

    // Plays the quest as its list and scripts would: pays its stars, places the first choice of each furniture group
    // that its end script puts up, and reports it finished.
    private static void FinishQuest(ServerGame session, int questID, Action done)
    {
        var (data, player) = (LogicDataManager.Current, session.Player);
        var quest = data.QuestDataStorage.GetQuestData(questID)!;
        player.IncreaseStar(-quest.needStar);
        foreach (
            var group in data
                .HousingDataStorage.HousingDataDict.Values.Where(row => row.questScriptID == quest.endScriptID)
                .GroupBy(row => row.groupID)
        )
            player.AddSettingHousingItem(group.First(), 0, isQuest: true);
        session.Facade.SendQuestClear(
            questID,
            player.QuestHousingGroupItems,
            false,
            _ =>
            {
                player.ClearQuestHousingGroupItems();
                done();
            },
            null
        );
    }

    private static void StartLogin(TestGame game)
    {
        SceneManager.Current.ChangeScene(SceneType.kLogin, null, SceneTransitionAnimationType.kFadeInOut);
        game.RunUntilSceneIsShown();
        game.Click(TestGame.Named(game.RunUntilLoginScreen(), "LoginArea"));
    }
}
