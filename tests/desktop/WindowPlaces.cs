using Mellowtail.App;
using Mellowtail.Features;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Desktop.Tests;

/// <summary>
/// Where the buttons and cells that a player presses in the real window lie, in screen units. The game's layout does
/// not depend on the account or the clock, so a headless run finds them.
/// </summary>
internal sealed record WindowPlaces(
    Vector2 Privacy,
    Vector2 Terms,
    Vector2 Agree,
    Vector2 Guest,
    Vector2 Start,
    Vector2 LoginArea,
    Vector2 Play,
    Vector2 KeepPlaying,
    Vector2 StageStart,
    Vector2 Lives,
    Vector2 BuyLife,
    Vector2[,] Cells,
    Dictionary<TileColor, Color> Pieces,
    MoveOffer FirstOffer,
    MoveOffer LaterOffer,
    Vector2 ResultContinue
)
{
    private static readonly Lazy<WindowPlaces> s_places = new(Find);

    public static WindowPlaces Current => s_places.Value;

    /// <summary>The average colour of a small square in the middle of a cell, where a piece's body is.</summary>
    public static Color PieceLook(Bitmap picture, Vector2 pixel)
    {
        const int Reach = 4;
        var (r, g, b, n) = (0f, 0f, 0f, 0);
        for (var dx = -Reach; dx <= Reach; dx++)
        for (var dy = -Reach; dy <= Reach; dy++)
        {
            var colour = picture[(int)pixel.X + dx, (int)pixel.Y + dy];
            (r, g, b, n) = (r + colour.R, g + colour.G, b + colour.B, n + 1);
        }
        return new Color(r / n, g / n, b / n);
    }

    /// <summary>From screen units to the pixels of a picture of the whole screen.</summary>
    public static Matrix3x2 ScreenToShot(Bitmap picture) =>
        new Letterbox(new Vector2(picture.Width, picture.Height)).ScreenToPixels;

    private static UIStagePopup StagePopup => UIManager.Current.GetUI<UIStagePopup>(UIType.kStagePopup)!;

    private static WindowPlaces Find()
    {
        var options = TestGame.Options();
        using var game = new TestGame(options);
        var screen = game.RunUntilLoginScreen();
        Vector2 At(Node node) => node.ScreenRect().Center;
        var (privacy, terms, agree) = (
            At(TestGame.Named(TestGame.Named(screen, "Privacy"), "CheckBox")),
            At(TestGame.Named(TestGame.Named(screen, "Terms"), "CheckBox")),
            At(TestGame.Named(screen, "Agree"))
        );
        game.Click(privacy);
        game.Click(terms);
        game.Click(agree);
        var guest = At(TestGame.Named(screen, "Guest"));
        game.Click(guest);
        game.RunFor(0.5f);
        var start = At(TestGame.Named(TestGame.Named(screen, "GuestLoginPopup"), "Start"));
        game.Click(start);
        game.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kMain);
        game.RunUntilSceneIsShown();
        game.TakeAttendance();

        var play = At(game.Find<UIMain>().Node["PlayCorner/Play/PlayButton"]);
        game.PressBack();
        game.RunFor(0.5f);
        var keepPlaying = At(World.Scene.Find("Cancel")!);
        game.PressBack();
        game.RunFor(0.5f);

        // With a life or more to go, the lives on the bar sell one.
        var player = ClientDataManager.Current;
        var lives = player.LifeInfo!.Value;
        player.LifeInfo.Value = 1;
        var currency = UIManager.Current.GetUI<UICurrency>(UIType.kCurrency)!;
        var livesPill = At(currency.Node.Tree().First(node => node.Name == "Lives"));
        game.Click(livesPill);
        game.RunFor(1);
        var buyLife = At(TestGame.Named(UIManager.Current.GetUI<UIBuyLifePopup>(UIType.kBuyLifePopup)!.Node, "Buy"));
        game.PressBack();
        game.RunFor(1);
        player.LifeInfo.Value = lives;

        game.Click(play);
        game.RunFor(1);
        var stageStart = At(StagePopup.Node["Frame/Buttons/Start"]);
        game.Click(stageStart);
        game.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kGame);
        game.RunUntilSceneIsShown();
        game.RunUntil(() => GameManager.Current.CurrentTileBoard is not null);
        var board = game.Board;
        var cells = new Vector2[board.Cells.GetLength(0), board.Cells.GetLength(1)];
        for (var x = 0; x < cells.GetLength(0); x++)
        for (var y = 0; y < cells.GetLength(1); y++)
            cells[x, y] = board.Cells[x, y].Node.ToScreen(Vector2.Zero);

        // What each colour of piece looks like in the middle of its cell, once the board has come in.
        var session = GameManager.Current;
        game.RunUntil(() => session.gameState == GameState.InputWait && !board.NowAction(), withinSeconds: 15);
        var shot = game.Screenshot();
        var looks = new Dictionary<TileColor, List<Color>>();
        for (var x = 0; x < cells.GetLength(0); x++)
        for (var y = 0; y < cells.GetLength(1); y++)
        {
            if (board.GetTileAt(x, y) is not { TileType: TileType.Normal } tile)
                continue;
            if (!looks.TryGetValue(tile.TileColor, out var seen))
                looks[tile.TileColor] = seen = [];
            seen.Add(PieceLook(shot, Vector2.Transform(cells[x, y], ScreenToShot(shot))));
        }
        var pieces = looks.ToDictionary(
            look => look.Key,
            look => new Color(look.Value.Average(c => c.R), look.Value.Average(c => c.G), look.Value.Average(c => c.B))
        );

        // Out of moves, more are sold for gold: beside an ad the first time, alone after that.
        session.SetGameState(GameState.MoveCountZero);
        game.RunUntil(() => World.Scene.Find("GoldButton") is { ActiveInHierarchy: true }, withinSeconds: 10);
        game.RunFor(1);
        var offerPopup = UIManager.Current.GetUI<UIAddMovePopup>(UIType.kAddMovePopup)!;
        MoveOffer Offer()
        {
            var buy = At(offerPopup.Node.Tree().First(node => node is { Name: "GoldButton", ActiveInHierarchy: true }));
            var giveUp = At(TestGame.Named(offerPopup.Node, "GiveUp"));
            var shot = game.Screenshot();
            Color LookAt(Vector2 place) => PieceLook(shot, Vector2.Transform(place, ScreenToShot(shot)));
            return new(buy, LookAt(buy), giveUp, LookAt(giveUp));
        }
        var firstOffer = Offer();
        offerPopup.SetInfo(continueCount: 2);
        game.RunFor(1);
        var laterOffer = Offer();

        session.SetGameState(GameState.StageClear);
        var result = game.Find<UIStageResult>();
        game.RunUntil(result.IsActive, withinSeconds: 30);
        game.RunFor(2);
        var resultContinue = At(World.Scene.FindAll<Label>().FindLast(label => label.Text == "Continue")!.Node);

        // A device with an account is shown the login area instead of the join buttons.
        SceneManager.Current.ChangeScene(SceneType.kLogin, null, SceneTransitionAnimationType.kFadeInOut);
        var loginArea = At(TestGame.Named(game.RunUntilLoginScreen(), "LoginArea"));
        return new(
            privacy,
            terms,
            agree,
            guest,
            start,
            loginArea,
            play,
            keepPlaying,
            stageStart,
            livesPill,
            buyLife,
            cells,
            pieces,
            firstOffer,
            laterOffer,
            resultContinue
        );
    }
}

/// <summary>The offer of more moves: where its buttons lie, to buy them or to give the stage up, and what they look like.</summary>
internal sealed record MoveOffer(Vector2 Buy, Color BuyLook, Vector2 GiveUp, Color GiveUpLook);
