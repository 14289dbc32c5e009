using VQCore.Data;

namespace Mellowtail.Server.OwnContent;

/// <summary>A computer player that befriends anyone, sends lives and ranks in the events.</summary>
/// <param name="Uid">Its account id, which no real account can have.</param>
/// <param name="Code">The public id by which players find it.</param>
/// <param name="Level">The last stage that it has cleared.</param>
/// <param name="EndContentsPoints">Its points at the end of each end-contents season.</param>
/// <param name="PowerBlocks">Its score at the end of each power-block ranking's play time.</param>
public sealed record HousePlayer(
    string Uid,
    string Nickname,
    string Code,
    int Level,
    int Character,
    IReadOnlyList<int> Costumes,
    int ProfileImage,
    int EndContentsPoints,
    int PowerBlocks
)
{
    /// <summary>A score that grows evenly from 0 at <paramref name="start"/> to <paramref name="total"/> at <paramref name="end"/>.</summary>
    public static int ScoreAt(int total, DateTime start, DateTime end, DateTime now)
    {
        if (now <= start || end <= start)
            return 0;
        var share = Math.Min(1.0, (now - start).TotalSeconds / (end - start).TotalSeconds);
        return (int)Math.Round(total * share);
    }

    public static IReadOnlyList<HousePlayer> ReadAll(PList file) =>
        [
            .. file.Keys.Select(uid =>
            {
                var row = file.GetDict(uid);
                try
                {
                    return new HousePlayer(
                        uid,
                        row.GetString("nickname"),
                        row.GetString("code"),
                        row.GetInt("level"),
                        row.GetInt("character"),
                        row.GetList<int>("costumes"),
                        row.GetInt("profileImage"),
                        row.GetInt("endContentsPoints"),
                        row.GetInt("powerBlocks")
                    );
                }
                catch (PListException error)
                {
                    throw error.Within(uid);
                }
            }),
        ];
}
