/*
 * Builds the catalogue through which the game finds data, stages, sounds, rooms, scenes and
 * templates by path. Create makes it over the art library, then mounts readers for content under
 * path prefixes and adds scene recipes, templates and fonts under fixed names. Stages, sounds and
 * rooms sit behind Lazy values, so their cost, and any error in them, comes with the first lookup
 * and not with Create.
 */
using System.Collections.Concurrent;
using Mellowtail.Board;
using Mellowtail.Content;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Stages;

namespace Mellowtail.App;

/// <summary>Everything that the game loads by path. The catalogue holds no state of a run, so worlds can share it.</summary>
public static class GameResources
{
    /// <summary>Followed by a bundle's name and an asset's, the asset as the content folder has it now.</summary>
    public const string LocalBundles = "LocalBundles/";

    public static ResourceCatalog Create(ContentFolder content)
    {
        var catalog = new ResourceCatalog(new ArtLibrary(content.Art));
        AddContent(catalog, content);
        AddScenes(catalog);
        AddTemplates(catalog);
        LocalizationManager.AddFonts(catalog);
        return catalog;
    }

    private static void AddContent(ResourceCatalog catalog, ContentFolder content)
    {
        var source = new LogicDataSource(content);
        // Both mounts below share this cache, so a document has the same bytes by either path. The
        // first result for a name is kept as long as the catalogue lives, a null for a missing
        // document included; a file changed later is not read again. It is concurrent because
        // worlds that share the catalogue may ask at the same time.
        var documents = new ConcurrentDictionary<string, byte[]?>();
        catalog.Mount(LogicDataManager.DatabasePath, name => documents.GetOrAdd(name, source.LoadTextAsset));
        catalog.Mount($"{LocalBundles}logicdata/", name => documents.GetOrAdd(name, source.LoadTextAsset));

        // All stages are built together at the first request; after that an unknown name simply
        // gives null.
        var stages = new Lazy<Dictionary<string, byte[]>>(() => new StageSource(content).Assets());
        catalog.Mount($"{LocalBundles}{StageSource.BundleName}/", name => stages.Value.GetValueOrDefault(name));

        var sounds = new Lazy<SoundLibrary>(() => new SoundLibrary(content.Sound));
        catalog.Mount("Sounds/", name => sounds.Value.Find(name));

        // Rooms are keyed by the bundle name of their chapter. Two rooms with the same name would
        // make ToDictionary throw, at the first chapter lookup.
        var rooms = new Lazy<Dictionary<string, RoomLayout>>(() =>
            RoomLayout.LoadAll(content).ToDictionary(room => ChapterBundle.NameFor(room.Chapter))
        );
        // The manifest's name is tested first, so it wins over a room of that name. The manifest
        // lists exactly the keys that the next branch can open, and any other name gives null.
        catalog.Mount(
            ChapterBundle.Folder,
            name =>
                name == ChapterManifest.Name ? new ChapterManifest(rooms.Value.Keys)
                : rooms.Value.TryGetValue(name, out var room) ? ChapterBundle.Open(room, catalog.Art)
                : null
        );

        // Nothing is cached here, unlike the documents above: each call of this reader goes to the
        // disk, and a missing file gives null.
        catalog.Mount(StageEditor.EditorFolder.ContentPrefix, name => ReadIfThere(Path.Join(content.Editor, name)));

        // The version is read once, now, and the path is registered only if the file exists.
        var version = Path.Join(content.Root, ApplicationMain.VersionFile);
        if (File.Exists(version))
            catalog.Add(ApplicationMain.VersionFile, File.ReadAllText(version));
    }

    private static byte[]? ReadIfThere(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    private static void AddScenes(ResourceCatalog catalog)
    {
        catalog.Add(LogoScene.Name, LogoScene.Recipe);
        catalog.Add(LoadingScenes.WithTitleName, LoadingScenes.WithTitle);
        catalog.Add(LoadingScenes.WithoutTitleName, LoadingScenes.WithoutTitle);
        catalog.Add("LoginScene", LoginScene.Recipe);
        catalog.Add("GameScene", GameScene.Recipe);
        catalog.Add("MainScene", HomeScene.Recipe);
        catalog.Add(StageEditor.EditorManager.SceneName, StageEditor.EditorScene.Recipe);
    }

    private static void AddTemplates(ResourceCatalog catalog)
    {
        Add(SoundBox.TemplatePath, () => new Node("SoundBox").With(new SoundBox()));
        Add(EffectBox.TemplatePath, () => new Node("EffectBox").With(new EffectBox()));
        Add(UIToastMessage.TemplatePath, UIToastMessage.Build);
        Add(SceneTransition.TemplatePath(SceneTransitionAnimationType.kBasic), SceneTransitionBasic.Build);
        Add(SceneTransition.TemplatePath(SceneTransitionAnimationType.kFadeInOut), SceneTransitionFadeInOut.Build);
        Add(SceneTransition.TemplatePath(SceneTransitionAnimationType.kZoomOverlay), SceneTransitionZoomOverlay.Build);
        Add(SceneTransition.TemplatePath(SceneTransitionAnimationType.kGameTip), SceneTransitionGameTip.Build);
        Add(HousingTimeBar.TemplatePath, HousingTimeBar.Build);
        foreach (var (path, build) in BoardPrefabs.All)
            Add(path, build);

        // Takes the builder, not a built node, so that nothing is constructed while the catalogue
        // is being filled.
        void Add(string path, Func<Node> build) => catalog.Add(path, new Template(build));
    }
}
