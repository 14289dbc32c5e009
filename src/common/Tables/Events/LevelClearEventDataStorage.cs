namespace VQCore.Logic;

/// <summary>Level-clear seasons by id.</summary>
public sealed class LevelClearEventDataStorage(LogicDataTextLoader loader)
    : RowStorage<LevelClearEventData>(loader, FileName, LevelClearEventData.LoadFromPlist)
{
    public const string FileName = "LevelClearEventData";

    public IReadOnlyDictionary<int, LevelClearEventData> LevelClearEventDataDict => Rows;

    /// <summary>The first season that is running, or ended less than the given hours ago; 0 when there is none.</summary>
    public int GetSeasonID(DateTime referenceTime, int rewardBufferHour) =>
        Rows.Values.FirstOrDefault(season =>
            season.startTime <= referenceTime && referenceTime - season.endTime < TimeSpan.FromHours(rewardBufferHour)
        )?.eventID
        ?? 0;
}
