/*
 * Finds the board, checks its dates, the player's join date and any board that must come first,
 * then advances the player's record by one day and pays that day's reward. The record in the
 * player's state holds the last stamped day and its time, and that time against the latest daily
 * reset decides whether a new stamp is due.
 */
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Meta;

/// <summary>Stamps today's day of an attendance board and pays it. A board is stamped at most once a day.</summary>
internal sealed class AttendanceHandler : RequestHandler<AttendanceRewardRequest, AttendanceRewardResult>
{
    private const int LastDay = 7;

    protected override AttendanceRewardResult Handle(AttendanceRewardRequest request, RequestContext context)
    {
        var state = context.State;
        var board =
            context.Tables.AttendanceDataStorage.AttendanceDataDict.GetValueOrDefault(request.AttendanceID)
            ?? throw Refuse(RequestErrorType.kAttendanceInvalidID);
        // The board stays open for ClockSlack past its end time.
        if (board.startTime > context.LatestNow() || board.endTime < context.Now - MetaRules.ClockSlack)
            throw Refuse(RequestErrorType.kAttendanceNotTime);
        if (state.JoinDate < board.joinStartTime || state.JoinDate > board.joinEndTime)
            throw Refuse(RequestErrorType.kAttendanceJoinNotTime);

        var reset = context.LatestDailyReset();
        if (board.preAttendanceID != 0)
        {
            // The earlier board must be at day 7 and stamped before the latest reset, so this one
            // cannot start on the day that the other was finished.
            var before = state.Attendance.Find(a => a.AttendanceID == board.preAttendanceID);
            if (before is null || before.Day != LastDay || before.RewardLastcheck >= reset)
                throw Refuse(RequestErrorType.kAttendancePreAttendanceNotFinish);
        }

        var record = state.Attendance.Find(a => a.AttendanceID == board.dataID);
        var day = record?.Day ?? 0;
        // No record gives day 1. After day 7 a repeating board returns to 1, while another gives
        // 8, which is refused unless dayData has that day.
        var next = day == LastDay && board.repeat ? 1 : day + 1;
        if (record is not null && record.RewardLastcheck >= reset)
            throw Refuse(RequestErrorType.kAttendanceRewardNotTime);
        if (!board.dayData.TryGetValue(next, out var reward))
            throw Refuse(RequestErrorType.kAttendanceInvalidDay);

        // Created only after the checks, so a refusal adds no empty record.
        if (record is null)
        {
            record = new AttendanceInfo { AttendanceID = board.dataID };
            state.Attendance.Add(record);
        }
        record.Day = next;
        // Stamped no earlier than the reset that the game may already have passed, so that it is due again tomorrow.
        record.RewardLastcheck = context.Now > reset ? context.Now : reset;

        var grant = context.Grant();
        // A day without a valid reward is still stamped and answers with an empty grant.
        if (reward.reward.RewardType != RewardType.kInvalid)
            grant.Add(reward.reward);
        return new AttendanceRewardResult { RewardResult = grant.Result };
    }
}
