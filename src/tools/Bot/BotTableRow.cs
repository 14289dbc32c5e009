/*
 * Tallies one stage's bot games by outcome and renders the tally as a padded text line or a
 * comma-separated one, each laid out to match its own header constant.
 */
using System.Globalization;
using Mellowtail.Stage;

namespace Mellowtail.Tools;

/// <summary>
/// One stage's line of the bot's report, counted from the games played: how many were won, how many moves the wins
/// had left on average, and how the others ended.
/// </summary>
public sealed record BotTableRow(string Stage, int Games, int Won, double? MovesLeft, int OutOfMoves, int Other)
{
    public const string Header = "stage                games   won   won%  moves left  out of moves  other";
    public const string CsvHeader = "stage,games,won,won_percent,moves_left,out_of_moves,other";

    /// <summary>
    /// Max makes a stage without games 0 rather than NaN; 3 wins in 4 games give 75.
    /// </summary>
    public double WonPercent => 100.0 * Won / Math.Max(Games, 1);

    public static BotTableRow Of(BotStage stage, IEnumerable<BotResult> results)
    {
        var played = results.Where(result => result.Stage == stage.Name).ToList();
        var won = played.Where(result => result.Won).ToList();
        var outOfMoves = played.Count(result => !result.Won && result.Ending == nameof(GameState.MoveCountZero));
        // Average throws on an empty list, hence the null without wins. Other is the remainder,
        // faults included: 10 played, 6 won and 3 out of moves leave 1.
        return new BotTableRow(
            stage.Name,
            played.Count,
            won.Count,
            won.Count > 0 ? won.Average(result => result.MovesLeft) : null,
            outOfMoves,
            played.Count - won.Count - outOfMoves
        );
    }

    /// <summary>
    /// The widths line up with Header's columns, so change both together.
    /// </summary>
    public string Line() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Stage, -18} {Games, 7} {Won, 5} {WonPercent, 5:0}%  {MovesLeft?.ToString("0.0", CultureInfo.InvariantCulture) ?? "-", 10} {OutOfMoves, 13} {Other, 6}"
        );

    /// <summary>
    /// A culture with decimal commas would split a number into two fields.
    /// </summary>
    public string Csv() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Stage},{Games},{Won},{WonPercent:0.0},{MovesLeft?.ToString("0.00", CultureInfo.InvariantCulture) ?? ""},{OutOfMoves},{Other}"
        );
}
