using System.Globalization;
using VQCore.Data;

namespace VQClient.Logic;

/// <summary>What it takes to bring up one scene.</summary>
public sealed class SceneData(PList row)
{
    public string sceneName { get; } = row.GetString("sceneName");

    /// <summary>The scene's screens and popups, each with the path of its object below the UI root.</summary>
    public IReadOnlyList<(UIType Type, string Path)> uiList { get; } = ReadUIList(row.GetDict("uiList"));

    /// <summary>The steps that the scene's entry object runs, in order.</summary>
    public IReadOnlyList<string> initializeMethods { get; } =
    [
        .. row.GetList<object>("initializeMethods")
            .Select(step => string.Create(CultureInfo.InvariantCulture, $"{step}")),
    ];

    public static SceneData LoadFromPlist(PList row) => new(row);

    private static (UIType, string)[] ReadUIList(PList paths) =>
        [.. paths.ById((type, key) => ((UIType)type, paths.GetString(key))).Values];
}
