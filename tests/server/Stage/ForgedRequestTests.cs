/*
 * Checks where the server draws the line between a possible play and an impossible one. Small
 * factory methods return set-up steps as delegates, which Then chains in order, and each row of
 * Forgeries pairs such a step with one request and the refusal it must get. The theory runs the
 * set-up on a fresh server, takes the stored state, posts the request and compares code and state.
 * The facts at the end reuse the same steps to show that the largest honest values are still
 * accepted, so a limit that is too strict fails here as well.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Stage;

/// <summary>
/// Requests that no honest game sends, each after the set-up that makes it a lie: every one is refused with the code
/// that the game knows for it, and the stored account stays as it was.
/// </summary>
public class ForgedRequestTests
{
    // Stage 1 starts with 16 moves, and the test's moment lies in the third jigsaw event.
    private const int FirstStageMoves = 16;
    /// <summary>
    /// Must stay above the jigsaw fields: static initialisers run in textual order, so further down
    /// they would still read the default DateTime of year 1, and Single would find no event under
    /// way and throw.
    /// </summary>
    private static readonly DateTime s_start = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Single also guards the data: it throws when no event, or more than one, covers the start
    /// time.
    /// </summary>
    private static readonly int s_currentJigsaw = Backstage
        .Tables.JigsawEventDataStorage.JigsawEventDataDict.Values.Single(e =>
            e.startTime <= s_start && s_start <= e.endTime
        )
        .eventID;

    private static readonly int s_endedJigsaw = Backstage
        .Tables.JigsawEventDataStorage.JigsawEventDataDict.Values.First(e => e.endTime < s_start)
        .eventID;

    /// <summary>
    /// Picked by its start year, so it lies far in the future of s_start whatever other events the
    /// table holds.
    /// </summary>
    private static readonly int s_laterJigsaw = Backstage
        .Tables.JigsawEventDataStorage.JigsawEventDataDict.Values.First(e => e.startTime.Year == 2040)
        .eventID;

    /// <param name="Setup">Brings the account to where the request is a lie, through honest requests or the store.</param>
    public sealed record Forgery(
        string Name,
        RequestErrorType Refusal,
        Func<ServerFixture, TestPlayer, Task> Setup,
        IMessage Request
    )
    {
        /// <summary>
        /// Gives each theory case a readable name; the text a record generates would list its
        /// properties, the delegate included.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Each row breaks one rule by the smallest step, so that no other check can explain the
    /// refusal. For moves that is one above the allowed sum: 16 + 1 = 17 for a plain play, 16 + 5 +
    /// 1 = 22 after a paid continue. The ad rows over the count use a last ad an hour old, so the
    /// wait is not what refuses them. A boost that is not yet offered gets the same code as one
    /// over the day's count, so the count row needs BoostOffered first to test the count at all.
    /// </summary>
    public static TheoryData<Forgery> Forgeries =>
        [
            new("a clear of stage 1 with 999 moves left", RequestErrorType.kStageInvalidSore, Enter(1), Clear(1, 999)),
            new(
                "a clear with one move more than the stage has",
                RequestErrorType.kStageInvalidSore,
                Enter(1),
                Clear(1, FirstStageMoves + 1)
            ),
            new(
                "a clear with more moves than a continue added",
                RequestErrorType.kStageInvalidSore,
                Then(Enter(1), Continue(ad: false)),
                Clear(1, FirstStageMoves + 5 + 1)
            ),
            new(
                "a clear with more moves than an ad boost added",
                RequestErrorType.kStageInvalidSore,
                Then(BoostOffered, Enter(1, ad: true)),
                Clear(1, FirstStageMoves + Backstage.Constants.ADBoostMoveIncrease + 1)
            ),
            new(
                "a clear with the moves of a skill whose costume was put on after the enter",
                RequestErrorType.kStageInvalidSore,
                Then(Enter(1), Wear(ExtraMoveHat)),
                Clear(1, FirstStageMoves + 1)
            ),
            new(
                "an enter without a life",
                RequestErrorType.kStageEnterUserLifeNotEnough,
                Lives(0, unlimitedFor: TimeSpan.FromDays(-1)),
                new StageEnterRequestMessage { Stage = 1, PlayType = PlayType.kNormal }
            ),
            new(
                "an enter without a life, unlimited lives ended a minute ago",
                RequestErrorType.kStageEnterUserLifeNotEnough,
                Lives(0, unlimitedFor: TimeSpan.FromMinutes(-1)),
                new StageEnterRequestMessage { Stage = 1, PlayType = PlayType.kNormal }
            ),
            new(
                "a jigsaw entry with an ad beyond the day's count",
                RequestErrorType.kADRequestOverflow,
                Watched(ADType.kJigsawEventTicket, times: 2, lastAgo: TimeSpan.FromHours(1)),
                Jigsaw(s_currentJigsaw, ad: true)
            ),
            new(
                "a jigsaw entry with an ad before the wait between ads is over",
                RequestErrorType.kADDelayTime,
                Watched(ADType.kJigsawEventTicket, times: 1, lastAgo: TimeSpan.FromMinutes(1)),
                Jigsaw(s_currentJigsaw, ad: true)
            ),
            new(
                "an ad continue beyond the day's count",
                RequestErrorType.kADRequestOverflow,
                Then(Watched(ADType.kStageContinue, times: 5, lastAgo: TimeSpan.FromHours(1)), Enter(1)),
                new StageContinueRequestMessage { Stage = 1, IsAD = true }
            ),
            new(
                "a second ad continue straight after the first",
                RequestErrorType.kADDelayTime,
                Then(Enter(1), Continue(ad: true)),
                new StageContinueRequestMessage { Stage = 1, IsAD = true }
            ),
            new(
                "an ad boost beyond the day's count",
                RequestErrorType.kADRequestOverflow,
                Then(BoostOffered, Watched(ADType.kStartBoost, times: 5, lastAgo: TimeSpan.FromHours(1))),
                new StageEnterRequestMessage
                {
                    Stage = 1,
                    PlayType = PlayType.kNormal,
                    IsAD = true,
                }
            ),
            new(
                "an ad boost before the game offers it",
                RequestErrorType.kADRequestOverflow,
                Nothing,
                new StageEnterRequestMessage
                {
                    Stage = 1,
                    PlayType = PlayType.kNormal,
                    IsAD = true,
                }
            ),
            new(
                "a wandering pet's ad gold beyond the day's count",
                RequestErrorType.kADRequestOverflow,
                Watched(ADType.kSubCharacterReward, times: 3, lastAgo: TimeSpan.FromHours(1)),
                new CharacterSubRewardRequest { IsAD = true }
            ),
            new(
                "a jigsaw entry of an event that has ended",
                RequestErrorType.kJigsawEventExpired,
                Nothing,
                Jigsaw(s_endedJigsaw, ad: false)
            ),
            new(
                "a jigsaw entry of an event that starts in 2040",
                RequestErrorType.kJigsawEventExpired,
                Nothing,
                Jigsaw(s_laterJigsaw, ad: false)
            ),
        ];

    [Theory]
    [MemberData(nameof(Forgeries))]
    public async Task IsRefusedAndChangesNothing(Forgery forgery)
    {
        await using var fixture = await ServerFixture.StartAsync(s_start);
        var player = await fixture.NewPlayerAsync();
        // Set-up steps made of requests go through OkAsync, so a step the server refuses fails the
        // test here and is not mistaken for the expected refusal.
        await forgery.Setup(fixture, player);
        // Taken after the set-up, so the changes it made belong to the baseline and only the
        // forged request can cause a difference.
        var before = fixture.StoredState(player);

        // Only the code matters. Read decodes a payload just for kNoError and otherwise gives
        // null, so the type argument has no effect on a refusal.
        var (code, _) = TestPlayer.Read<ResultPacket>(await player.PostAsync(player.Envelope(forgery.Request)));

        Assert.Equal(forgery.Refusal, code);
        Assert.Equal(before, fixture.StoredState(player));
    }

    [Fact]
    public async Task EveryMoveThatThePlayReallyAddedMayBeLeft()
    {
        await using var fixture = await ServerFixture.StartAsync(s_start);
        var player = await fixture.NewPlayerAsync();
        // Pays for the two paid continues below, so a lack of gold cannot stop the play before its
        // moves are counted.
        fixture.Edit(player, state => state.Gold = 10_000);
        var constants = Backstage.Constants;

        // The boost must be on offer before the enter that uses it, and continues need an open
        // play, so the steps keep this order.
        await BoostOffered(fixture, player);
        await Enter(1, ad: true)(fixture, player);
        await Continue(ad: false)(fixture, player);
        await Continue(ad: true)(fixture, player);
        await Continue(ad: false)(fixture, player);
        // Adds up every source of moves: the stage's 16, the ad boost, 5 for each of the two paid
        // continues and the ad continue's own amount. One move less would not show that the server
        // accepts the exact upper bound.
        var most = FirstStageMoves + constants.ADBoostMoveIncrease + 5 + constants.ADContinueMoveIncrease + 5;

        await player.OkAsync<StageClearResultMessage>(Clear(1, most));
    }

    [Fact]
    public async Task AWornSkillOfExtraMovesMayHavePlayedAfterEveryMove()
    {
        await using var fixture = await ServerFixture.StartAsync(s_start);
        var player = await fixture.NewPlayerAsync();

        // The hat goes on before the enter, which is what makes its moves count. The forged row
        // with the same hat wears it after the enter and is refused at 17 moves, while this play
        // may report 16 + 16 + 1 = 33.
        await Wear(ExtraMoveHat)(fixture, player);
        await Enter(1)(fixture, player);
        // One move at the start and after each of the stage's moves and its own.
        await player.OkAsync<StageClearResultMessage>(Clear(1, FirstStageMoves + FirstStageMoves + 1));
    }

    [Fact]
    public async Task ALifeThatTheGameSawRefillAMomentEarlyLetsThePlayerIn()
    {
        await using var fixture = await ServerFixture.StartAsync(s_start);
        var player = await fixture.NewPlayerAsync();
        var refill = TimeSpan.FromMinutes(Backstage.Constants.LifeRefreshMinute);
        // No life is left and the refill starts at s_start, so the next life is due exactly one
        // refresh interval later.
        fixture.Edit(player, state => state.Life = new() { Value = 0, LastRefreshTime = s_start });
        // Stops five seconds before that life is due. The enter must succeed all the same, which
        // pins a tolerance of at least five seconds for a game whose clock runs slightly ahead of
        // the server's.
        fixture.Clock.Advance(refill - TimeSpan.FromSeconds(5));

        await Enter(1)(fixture, player);
        // The clear shows that the early enter opened a real play, not just that it was answered
        // without an error.
        await player.OkAsync<StageClearResultMessage>(Clear(1, 3));
    }

    private static Func<ServerFixture, TestPlayer, Task> Nothing => (_, _) => Task.CompletedTask;

    // The game offers the ad boost once a later stage than the boost's level is cleared.
    private static Func<ServerFixture, TestPlayer, Task> BoostOffered =>
        (fixture, player) =>
        {
            // Written to the store directly, which spares clearing every stage up to that level.
            fixture.Edit(player, state => state.LastClearStage = Backstage.Constants.ADBoostEnableLevel + 1);
            return Task.CompletedTask;
        };

    /// <summary>
    /// Runs the second step only after the first has finished. Calls can be nested for longer
    /// chains, and an exception in the first step keeps the second from running.
    /// </summary>
    private static Func<ServerFixture, TestPlayer, Task> Then(
        Func<ServerFixture, TestPlayer, Task> first,
        Func<ServerFixture, TestPlayer, Task> second
    ) =>
        async (fixture, player) =>
        {
            await first(fixture, player);
            await second(fixture, player);
        };

    /// <summary>
    /// Requires success, so it doubles as a check that the state left by earlier steps permits an
    /// enter, with the ad boost if asked for.
    /// </summary>
    private static Func<ServerFixture, TestPlayer, Task> Enter(int stage, bool ad = false) =>
        (_, player) =>
            player.OkAsync<StageEnterResultMessage>(
                new StageEnterRequestMessage
                {
                    Stage = stage,
                    PlayType = PlayType.kNormal,
                    IsAD = ad,
                }
            );

    /// <summary>
    /// Sends nothing but the ad flag: Stage and PlayType keep their default values, and the server
    /// must accept the continue in that form. It needs an open play, so an enter has to come first.
    /// </summary>
    private static Func<ServerFixture, TestPlayer, Task> Continue(bool ad) =>
        (_, player) => player.OkAsync<StageContinueResultMessage>(new StageContinueRequestMessage { IsAD = ad });

    // A hat of the sixth pet whose active skill adds one move.
    private const int ExtraMoveHat = 601;

    /// <summary>
    /// Puts the costume into the stored account as owned and equipped, without a request. The edit
    /// takes effect wherever the step stands in a chain, so its place before or after Enter decides
    /// what a test proves.
    /// </summary>
    private static Func<ServerFixture, TestPlayer, Task> Wear(int costume) =>
        (fixture, player) =>
        {
            fixture.Edit(
                player,
                state =>
                {
                    // Integer division takes the pet from the costume's number: 601 / 100 = 6. The
                    // pet has to be the current one, because a costume equipped on another pet
                    // does not bring its skill into the play.
                    state.CurrentCharacter = costume / 100;
                    state.Costumes.Add(
                        new CostumeInfo
                        {
                            CostumeID = costume,
                            Count = 1,
                            Level = 1,
                            IsEquip = true,
                        }
                    );
                }
            );
            return Task.CompletedTask;
        };

    /// <summary>
    /// A negative span puts the end of the unlimited lives in the past: minus one minute means they
    /// ended a minute ago. The refill starts at the current time, so no life has come back by the
    /// time the request arrives.
    /// </summary>
    private static Func<ServerFixture, TestPlayer, Task> Lives(int lives, TimeSpan unlimitedFor) =>
        (fixture, player) =>
        {
            fixture.Edit(
                player,
                state =>
                {
                    state.Life = new() { Value = lives, LastRefreshTime = fixture.Clock.Now };
                    state.UnlimitedLife = fixture.Clock.Now + unlimitedFor;
                }
            );
            return Task.CompletedTask;
        };

    /// <summary>
    /// Stores an ad history as if the player had watched that many ads, the last one the given time
    /// ago. Count and waiting time are set together, so a row can exceed the one while the other is
    /// satisfied.
    /// </summary>
    private static Func<ServerFixture, TestPlayer, Task> Watched(ADType type, int times, TimeSpan lastAgo) =>
        (fixture, player) =>
        {
            // The wait comes from the policy table in minutes, so the stored times follow the
            // game's data.
            var delay = Backstage.Tables.ADPolicyDataStorage.GetADPolicyData(type)!.delay;
            fixture.Edit(
                player,
                state =>
                {
                    var view = state.AdView(type);
                    view.Count = times;
                    view.LastCheck = fixture.Clock.Now - lastAgo;
                    // Counted from the last ad, not from now. With an ad one minute ago, the next
                    // is available at now - 1 minute + delay, which is still ahead if the delay
                    // exceeds a minute.
                    view.AvailableTime = view.LastCheck.AddMinutes(delay);
                }
            );
            return Task.CompletedTask;
        };

    /// <summary>
    /// Both flags matter to the refusal: with an ad the day's count and the wait are tested,
    /// without one only the event's dates are.
    /// </summary>
    private static StageEnterRequestMessage Jigsaw(int eventId, bool ad) =>
        new()
        {
            Stage = 1,
            PlayType = PlayType.KJigsaw,
            EventID = eventId,
            IsAD = ad,
        };

    /// <summary>
    /// Score carries the moves left, not points, which is why the move limits are tested through
    /// it.
    /// </summary>
    private static StageClearRequestMessage Clear(int stage, int movesLeft) =>
        new()
        {
            Stage = stage,
            Score = movesLeft,
            IsSuccess = true,
            PlayType = PlayType.kNormal,
        };
}
