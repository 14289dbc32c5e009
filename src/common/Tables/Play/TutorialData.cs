using VQCore.Data;

namespace VQCore.Logic;

/// <summary>One step of a tutorial that points at the interface.</summary>
public sealed class TutorialData(int rowId, PList row)
{
    public int id { get; } = rowId;

    /// <summary>The stage being played or, in the main scene, the next one to play.</summary>
    public int level { get; } = row.GetInt("level");

    /// <summary>The following step; 0 ends the sequence.</summary>
    public int nextTutorial { get; } = row.GetInt("nextTutorial");

    /// <summary>Where the sequence starts: 1 the main scene, 2 the game scene.</summary>
    public int startType { get; } = row.GetInt("startType");

    /// <summary>Only a touch on the pointed object continues, and reaches it. Otherwise any touch does.</summary>
    public bool touchContinue { get; } = row.GetFlag("touchContinue");

    /// <summary>The object that the step points at.</summary>
    public string path { get; } = row.GetString("path");

    /// <summary>The finger: 0 points, 1 points upside down, 2 taps.</summary>
    public int direction { get; } = row.GetInt("direction");

    /// <summary>Seconds before the next step opens.</summary>
    public float waitTime { get; } = row.GetFloat("waitTime");

    /// <summary>Where the text box stands: 0 hidden, 1 top, 2 centre, 3 bottom.</summary>
    public int textBoxPos { get; } = row.GetInt("textBoxPos");
    public string stringBagID { get; } = row.GetString("stringBagID");

    /// <summary>The picture under "Tutorial/" beside the text; empty for a plain text box.</summary>
    public string resource { get; } = row.GetString("resource");

    public static TutorialData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
