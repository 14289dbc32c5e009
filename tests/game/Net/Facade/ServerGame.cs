using Mellowtail.App;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tests;

/// <summary>The game logged in through its title screen as a new guest, on the real local server.</summary>
public sealed class ServerGame : IDisposable
{
    private ServerGame(TestGame game) => Game = game;

    public TestGame Game { get; }
    public ClientDataManager Player => ClientDataManager.Current;
    public QLPNetworkManager Facade => QLPNetworkManager.Current;

    /// <summary>Whether the loading overlay blocks the screen.</summary>
    public bool IsLoading => World.Scene.Find(UIManager.RootName)?["TopmostCanvas/UILoaing"].ActiveSelf == true;

    /// <param name="options">Those of a new player, who has seen the tutorials, unless others are given.</param>
    public static ServerGame Start(HeadlessOptions? options = null)
    {
        var game = TestGame.In(SceneType.kMain, options);
        var session = new ServerGame(game);
        session.RunUntilAnswered();
        return session;
    }

    /// <summary>Runs the game until the request queue has nothing left to send or deliver.</summary>
    public void RunUntilAnswered() => Game.RunUntil(() => NetworkManager.Current.IsIdle);

    /// <summary>Sends a request and runs the game until its answer has been handled.</summary>
    public Res Send<Req, Res>(Req request)
        where Req : class, IMessage
        where Res : class, IMessage, new()
    {
        Res? result = null;
        NetworkManager.Current.RequestMessage<Req, Res>(
            request,
            reply => result = reply,
            error => throw new InvalidOperationException($"{request.MessageType} failed: {error}"),
            false,
            NetworkManager.RequestTimeOut
        );
        Game.RunUntil(() => result is not null);
        return result!;
    }

    /// <summary>Enters a normal stage and clears it with moves to spare.</summary>
    public void ClearStage(int stage)
    {
        var done = 0;
        Facade.SendStageEnter(stage, PlayType.kNormal, 0, [], () => done++, null, false, false);
        RunUntilAnswered();
        Facade.SendStageClear(stage, 3, true, [], PlayType.kNormal, () => done++, null);
        RunUntilAnswered();
        Assert.True(done == 2, $"stage {stage}: {done} {string.Join("|", Game.ShownTexts())}");
    }

    /// <summary>
    /// Enters stage 1 and clears it as if played on another device, with power blocks of the ranking's kind made in it,
    /// by raw requests that the client's own state does not see.
    /// </summary>
    public void ClearStageWithPowerBlocks(int powerBlocks)
    {
        Send<StageEnterRequestMessage, StageEnterResultMessage>(new() { Stage = 1, PlayType = PlayType.kNormal });
        Send<StageClearRequestMessage, StageClearResultMessage>(
            new()
            {
                Stage = 1,
                Score = 3,
                IsSuccess = true,
                PlayType = PlayType.kNormal,
                Boomerang = powerBlocks,
            }
        );
    }

    /// <summary>The account's state as the server now holds it, from a fresh login whose result the client does not take.</summary>
    public UserLoginResultMessage LogInAfresh() => Game.ServerCopy();

    public void Dispose() => Game.Dispose();
}
