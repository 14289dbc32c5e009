using VQCore.Data;

namespace VQCore.Logic;

/// <summary>A chapter of the story.</summary>
public sealed class ChapterData(int rowId, PList row)
{
    public int id { get; } = rowId;
    public string stringID { get; } = row.GetString("stringID");

    /// <summary>The title picture.</summary>
    public string resource { get; } = row.GetString("resource");

    /// <summary>The package that the server gives for finishing the chapter.</summary>
    public int rewardID { get; } = row.GetInt("rewardID");

    /// <summary>The area in which the chapter plays, from 1. Chapters may share one.</summary>
    public int housingIndex { get; } = row.GetInt("housingIndex");

    public static ChapterData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
