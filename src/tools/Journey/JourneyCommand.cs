/*
 * Builds a console command that drives one Journey from its first login to an end-contents win,
 * and returns 0, or 1 when a JourneyFault or TimeoutException stops it. The steps share one
 * account and run in a fixed order, since each goes on from the progress the one before left. Any
 * other exception passes out of the handler.
 */
using System.CommandLine;
using System.Diagnostics;
using Mellowtail.Core;
using Mellowtail.Stage;

namespace Mellowtail.Tools;

/// <summary>
/// The whole game for one new player: every chapter's quests, the stages after them up to the last, and a stage of the
/// end contents, with a restart after each chapter and the two copies of the account compared at every login.
/// </summary>
internal static class JourneyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the moves chosen",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("journey", "Play the whole game as a new player, by clicks and drags alone") { seed };
        command.SetAction(line =>
        {
            var clock = Stopwatch.StartNew();
            using var journey = new Journey(line.GetValue(seed));
            void Say(string what) =>
                Console.WriteLine(
                    $"{clock.Elapsed:hh\\:mm\\:ss}  {what}: stage {Journey.Player.LastClearedStage}, "
                        + $"{Journey.Player.Star} stars, {Journey.Player.Coin} gold, {journey.Stages.Played} games, "
                        + $"{journey.Logins} logins"
                );
            try
            {
                journey.LogIn();
                journey.Begin();
                // The quest storage sets the end: the first chapter number whose list is null
                // stops the loop.
                for (
                    var chapter = 0;
                    LogicDataManager.Current.QuestDataStorage.GetChapterQuestIDList(chapter) is not null;
                    chapter++
                )
                {
                    journey.PlayChapter(chapter);
                    Say($"chapter {chapter} done");
                    journey.Restart();
                }
                // WinStage throws when LastClearedStage is still below the stage just won, so a
                // win that is not recorded ends the run instead of keeping this loop going.
                while (Journey.Player.LastClearedStage < StageManager.Current.TotalStages)
                {
                    journey.CloseMenu();
                    journey.PlayNextStage();
                }
                Say("every stage cleared");
                journey.Restart();
                journey.PlayEndContents();
                Say("an end-contents stage won");
                // Logging in once more compares the two copies after the end-contents win, which
                // no later step would do.
                journey.Restart();
                Say("done");
                // The second entry is made at the 50th win, so a shorter run prints no heap line.
                // Shifting by 20 turns bytes into whole megabytes, while the ratio uses the full
                // values: 160 MB and then 200 MB gives 200 / 160 - 1, shown as +25%.
                if (journey.HeapAfterWins is { Count: 2 } heap)
                    Console.WriteLine(
                        $"managed heap after 5 wins {heap[5] >> 20} MB, after 50 {heap[50] >> 20} MB "
                            + $"({(double)heap[50] / heap[5] - 1:+0%;-0%})"
                    );
                return 0;
            }
            catch (Exception fault) when (fault is JourneyFault or TimeoutException)
            {
                Say("stopped");
                Console.WriteLine(fault);
                // The game is still open here, because the using disposes the journey only when
                // the handler is left.
                journey.Game.Screenshot().SavePng("journey-stopped.png");
                Console.WriteLine("The screen as it stopped is in journey-stopped.png.");
                return 1;
            }
        });
        return command;
    }
}
