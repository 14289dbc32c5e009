/*
 * Plays the offer to continue a stage that has run out of moves, against a server session: paid in
 * gold, paid by an ad, refused for lack of gold, minimised, and given up. InStage enters stage 1
 * and waits for input, RunOutOfMoves brings the offer up, and the tests then click its buttons by
 * node name. After a click that pays, RunUntilAnswered waits for the server and some more running
 * time lets the game catch up before totals are compared. Popup and Rows are looked up on each
 * use, so they need a started session.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage;

public class ContinuePopupTests
{
    private static UIAddMovePopup Popup => UIManager.Current.GetUI<UIAddMovePopup>(UIType.kAddMovePopup)!;

    private static StageContinueDataStorage Rows => LogicDataManager.Current.StageContinueDataStorage;

    /// <summary>A new player in stage 1, entered on the server and played to its first move.</summary>
    private static ServerGame InStage()
    {
        var session = ServerGame.Start();
        try
        {
            session.Facade.SendStageEnter(1, PlayType.kNormal, 0, [], () => { }, null, false, false);
            session.RunUntilAnswered();
            StageManager.Create().SetCurrentStage(PlayType.kNormal, 1);
            session.Game.GoTo(SceneType.kGame);
            session.Game.RunUntil(() => GameManager.Current.gameState == GameState.InputWait, withinSeconds: 10);
            return session;
        }
        catch
        {
            // The caller's using takes over only once the session is returned, so a failure during
            // the set-up has to dispose of it here. The bare throw keeps the failure as it was.
            session.Dispose();
            throw;
        }
    }

    /// <summary>Lets the moves run out and waits for the offer.</summary>
    private static void RunOutOfMoves(ServerGame session)
    {
        // The count is set to zero along with the state, because the tests later expect
        // RemainMoves to equal exactly the moves that were bought.
        GameManager.Current.clearConditionChecker.RemainMoves = 0;
        GameManager.Current.SetGameState(GameState.MoveCountZero);
        session.Game.RunUntil(() => Popup.IsActive(), withinSeconds: 3);
        session.Game.RunFor(0.5f);
    }

    /// <summary>
    /// Hidden nodes are passed over, so a name may also occur in a closed popup. Single throws when
    /// no visible node has the name or when several do, which keeps a click from landing on the
    /// wrong one.
    /// </summary>
    private static Node Shown(string name) =>
        World.Scene.Find(UIManager.RootName)!.Tree().Single(node => node.Name == name && node.ActiveInHierarchy);

    private static string TextOf(Node node) => node.GetInChildren<Label>()!.Text;

    [Fact]
    public void A_gold_continue_is_paid_on_the_server_and_each_later_offer_shows_its_rows_power_blocks()
    {
        using var session = InStage();
        var (player, game) = (session.Player, GameManager.Current);
        RunOutOfMoves(session);

        var first = Rows.GetStageContinueData(1)!;
        Assert.True(Popup.IsADOffered);
        // Two move texts are visible, in tree order: the gold offer's first and the ad offer's
        // second.
        Assert.Equal(
            [$"+{first.move}", $"+{LogicDataManager.Constants.ADContinueMoveIncrease}"],
            Popup.Node.Tree().Where(node => node.Name == "TextMove" && node.ActiveInHierarchy).Select(TextOf)
        );
        Assert.Equal($"{first.price:N0}", TextOf(Shown("GoldButton")));

        var gold = player.Coin;
        session.Game.Click(Shown("GoldButton"));
        session.RunUntilAnswered();
        session.Game.RunFor(1);
        Assert.False(Popup.IsActive());
        Assert.Equal(first.move, game.clearConditionChecker.RemainMoves);
        Assert.Equal(GameState.InputWait, game.gameState);
        Assert.Equal(gold - first.price, player.Coin);
        // A fresh login brings the gold total from the server, so the payment is shown to be
        // stored there and not only taken off the local total.
        Assert.Equal(player.Coin, session.LogInAfresh().Gold);

        // Every later offer is for gold alone, and the last row repeats.
        for (var count = 2; count <= Rows.MaxContinue + 1; count++)
        {
            var row = Rows.GetStageContinueData(Math.Min(count, Rows.MaxContinue))!;
            UIManager.Current.Open(UIType.kAddMovePopup);
            // The popup is opened without running out of moves, so SetInfo alone decides which
            // offer it shows.
            Popup.SetInfo(count);
            Assert.False(Popup.IsADOffered);
            Assert.Equal($"+{row.move}", TextOf(Shown("TextMove")));
            Assert.Equal($"{row.price:N0}", TextOf(Shown("GoldButton")));
            // A bonus of zero must have its icon hidden, and the visible icons must follow the
            // order written here. A row with one missile and two bombs gives "Missiles x1" and
            // "Bomb x2".
            Assert.Equal(
                new[] { ("Missiles", row.missile), ("Bomb", row.bomb), ("Plane", row.plane), ("Rainbow", row.rainbow) }
                    .Where(bonus => bonus.Item2 != 0)
                    .Select(bonus => $"{bonus.Item1} x{bonus.Item2}"),
                Shown("Bonus").Children.Where(icon => icon.ActiveSelf).Select(icon => $"{icon.Name} {TextOf(icon)}")
            );
        }
    }

    [Fact]
    public void An_ad_continue_adds_the_ad_moves_once_a_stage_and_the_next_offer_is_for_gold_only()
    {
        using var session = InStage();
        var (player, game) = (session.Player, GameManager.Current);
        // Both values are noted before the offer, so that the end can show the gold untouched and
        // one ad view used.
        var (gold, views) = (player.Coin, player.GetRemainViewCount(ADType.kStageContinue));
        RunOutOfMoves(session);
        Assert.Equal(string.Format(Texts.Get("addmove.ad.remain"), views), TextOf(Shown("TextRemain")));

        session.Game.Click(Shown("ADButton"));
        // The offer closes only after the ad's countdown, so the wait is the countdown and 3
        // seconds to spare.
        session.Game.RunUntil(() => !Popup.IsActive(), withinSeconds: PlaceholderAdPanel.CountdownSeconds + 3);
        session.RunUntilAnswered();
        session.Game.RunFor(1);
        Assert.True(game.IsAdContinueUsed);
        Assert.Equal(LogicDataManager.Constants.ADContinueMoveIncrease, game.clearConditionChecker.RemainMoves);
        Assert.Equal((gold, views - 1), (player.Coin, player.GetRemainViewCount(ADType.kStageContinue)));
        Assert.Equal(gold, session.LogInAfresh().Gold);

        RunOutOfMoves(session);
        // The ad continue counts as a continue like any other, and the second offer in the same
        // stage comes without the ad part.
        Assert.Equal(1, game.AddMoveCount);
        Assert.False(Popup.IsADOffered);
    }

    [Fact]
    public void Without_the_gold_nothing_is_sent_and_the_minimised_offer_comes_back_as_it_was()
    {
        using var session = InStage();
        var player = session.Player;
        var stagePill = UIManager.Current.GetUI<UIClearCondition>(UIType.kClearCondition)!.Node["Panel/Stage"];
        RunOutOfMoves(session);
        // The offer's own currency bar takes the place of the stage number, which comes back when it closes.
        Assert.False(stagePill.ActiveSelf);
        // One coin short is the nearest miss. It is set while the offer is already open, so the
        // gold has to be checked at the click and not only on opening.
        player.Coin = Rows.GetStageContinueData(1)!.price - 1;

        session.Game.Click(Shown("GoldButton"));
        session.RunUntilAnswered();
        Assert.True(Popup.IsActive());
        Assert.Equal(0, GameManager.Current.clearConditionChecker.RemainMoves);
        // The shop opens over the offer, and the back key leaves it.
        session.Game.RunFor(0.5f);
        Assert.True(UIManager.Current.GetUI(UIType.kShopPopup)!.IsActive());
        session.Game.PressBack();
        session.Game.RunFor(0.5f);
        // The back key closed only the shop on top. Pressed on the offer itself, it would end the
        // stage.
        Assert.True(Popup.IsActive());

        session.Game.Click(Shown("Minimum"));
        session.Game.RunFor(0.5f);
        Assert.False(Popup.IsActive());
        Assert.True(stagePill.ActiveSelf);
        session.Game.Click(Shown("MinimisedContinue"));
        session.Game.RunFor(0.5f);
        Assert.True(Popup.IsActive());
        // Minimising does not use up the ad: the reopened offer still has it.
        Assert.True(Popup.IsADOffered);
    }

    [Fact]
    public void The_back_key_on_the_offer_gives_the_stage_up()
    {
        using var session = InStage();
        RunOutOfMoves(session);
        // The popup is kept in a variable, so the last check looks at the very object that was
        // open and not at a new look-up after the stage is over.
        var popup = Popup;

        session.Game.PressBack();
        // The state changes with the key press itself, while the popup is given half a second to
        // close.
        Assert.Equal(GameState.GameOver, GameManager.Current.gameState);
        session.Game.RunFor(0.5f);
        Assert.False(popup.IsActive());
    }
}
