using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Stage;

/// <summary>
/// Buys more moves for the open play. Each paid continue costs the next row of the continue table, up to its last;
/// an ad costs nothing and does not move on, within the ad table's limits. Either way the play's moves grow as the
/// game's do. The request names no price, and its stage is not compared: it is another kind of number in some plays.
/// </summary>
internal sealed class StageContinueHandler : RequestHandler<StageContinueRequestMessage, StageContinueResultMessage>
{
    protected override StageContinueResultMessage Handle(StageContinueRequestMessage request, RequestContext context)
    {
        var play = context.State.Play ?? throw Refuse(RequestErrorType.kStageNotStarted);
        play.Continues++;
        if (request.IsAD)
        {
            AdViewRules.Record(context, ADType.kStageContinue);
            play.AddedMoves += context.Constants.ADContinueMoveIncrease;
            return new StageContinueResultMessage();
        }

        var continues = context.Tables.StageContinueDataStorage;
        var step = Math.Clamp(play.ContinueStep, 1, Math.Max(continues.MaxContinue, 1));
        var row = continues.GetStageContinueData(step);
        context.Pay(row?.price ?? context.Constants.StageContinuePrice);
        play.AddedMoves += row?.move ?? 0;
        play.ContinueStep = Math.Min(step + 1, continues.MaxContinue);
        return new StageContinueResultMessage();
    }
}
