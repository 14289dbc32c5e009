using Mellowtail.Core;
using Mellowtail.Tools;
using StageEditor;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>
/// The editor's hub and texts on a new working folder, without its scene, for the parts that need no screen.
/// </summary>
internal sealed class EditorParts : IDisposable
{
    private readonly Headless m_world = new(TestGame.Options());
    private readonly string m_folder = Directory.CreateTempSubdirectory("mellowtail-editor-").FullName;

    public EditorParts()
    {
        EditorFolder.Open(m_folder);
        Editor = World.Scene.Add(EditorManager.Build()).Require<EditorManager>();
        LogicDataManager.Create();
    }

    public EditorManager Editor { get; }

    public string StageFolder => Path.Join(m_folder, EditorFileManager.m_kStageDataPath);

    public void Dispose()
    {
        m_world.Dispose();
        Directory.Delete(m_folder, recursive: true);
    }
}
