using Mellowtail.Board;

namespace StageEditor;

/// <summary>
/// The stage editor's hub. It exists from the editor's first start on, also during a test play; the boards and
/// panels reach each other only through it, and write straight into the records of the open file.
/// </summary>
public sealed partial class EditorManager : TMonoSingleton<EditorManager>
{
    /// <summary>The editor's scene, which a test play loads directly in order to return.</summary>
    public const string SceneName = "StageEditorScene";

    /// <summary>Suffix of the preference that remembers each file's last stage.</summary>
    public const string kStageNumkey = "StageNumKey";

    /// <summary>The folder of the constants file, under the working folder.</summary>
    public const string m_kConstantsDataPath = "Assets/StaticResources/EditorResource/LogicData/";

    private readonly Dictionary<BoardType, EditorBoardButton> m_currentEditorButtonDict = [];
    private readonly Dictionary<BoardType, EditorMainBoard> m_mainBoardDict = [];
    private Node? m_overCanvasRoot;
    private Node? m_canvasRoot;
    private Node? m_eidtorGameSceneCanvasGo;

    /// <summary>The template of a layer board's button; also the empty look of a layer board.</summary>
    public Template? BaseBoardTile { get; init; }

    /// <summary>The template of a cell board's button; also the empty look of the cell board.</summary>
    public Template? BaseBoardCell { get; init; }

    /// <summary>The open file, which is what a save writes.</summary>
    public StageSpecData CurrentStageSpecData { get; private set; } = new();

    /// <summary>The stage being edited, and so the one that a test play plays.</summary>
    public StageSpec CurrentStageSpec { get; private set; } = new();

    /// <summary>The board being edited; none until the first board is opened.</summary>
    public TileBoardSpec? CurrentTileBoardSpec { get; private set; }

    /// <summary>The brush of the board being edited.</summary>
    public EditorBoardButton? CurrentEditorButton { get; set; }

    private EditorConstantsData? m_constantsData;

    /// <summary>The defaults of new stages and boards, read from the working folder once, when first needed.</summary>
    public EditorConstantsData ConstantsData =>
        m_constantsData ??= new EditorConstantsDataStorage(
            EditorFolder.PathOf(m_kConstantsDataPath)
        ).EditorConstantsData;

    public EditorFileManager EditorFileManager { get; private set; } = null!;
    public EditorTypePanel TypePanel { get; private set; } = null!;
    public EditorColorPanel ColorPanel { get; private set; } = null!;
    public EditorClearPanel ClearPanel { get; private set; } = null!;
    public EditorTileSpawnInfoPanel TileSpawnPanel { get; private set; } = null!;
    public EditorBoardInfoPanel BoardInfoPanel { get; private set; } = null!;
    public EditorTriggerPanel TriggerPanel { get; private set; } = null!;
    public EditorBlockCountPanel BlockCountPanel { get; private set; } = null!;
    public EditorReadyItemLineClearPanel ReadyItemLineClearPanel { get; private set; } = null!;
    public EditorBelowTileObjectPanel BelowTileObjectPanel { get; private set; } = null!;
    public EditorAreaLockPanel AreaLockPanel { get; private set; } = null!;
    public EditorMenuBar MenuBar { get; private set; } = null!;
    public EditorEvents EditorEvents { get; private set; } = null!;

    /// <summary>The count input of the current brush.</summary>
    public TextInput CountInput { get; private set; } = null!;

    /// <summary>The mark of a trigger's camera centre in integral mode.</summary>
    public Node IntegralCameraArea { get; private set; } = null!;

    /// <summary>The four layer boards, in the order in which the editor walks them.</summary>
    public IReadOnlyDictionary<BoardType, EditorMainBoard> MainBoards => m_mainBoardDict;

    /// <summary>
    /// The portal pairs of the board being edited, as cell indexes (In, Out); Out is -1 while a pair is open.
    /// </summary>
    public List<(int In, int Out)> PortalList { get; } = [];

    /// <summary>The corners picked for an area lock.</summary>
    public List<XY> AreaLockXys { get; } = [];

    /// <summary>Binds the scene, loads the stage files and opens the remembered file; at every start of the scene.</summary>
    public void InitLoad()
    {
        m_canvasRoot = World.Scene.Roots.Single(root => root.Name == "Canvas");
        m_overCanvasRoot = World.Scene.Roots.Single(root => root.Name == "OverCanvas");
        EditorFileManager = Root(nameof(StageEditor.EditorFileManager)).Require<EditorFileManager>();
        BindCanvas(m_canvasRoot);
        EditorEvents = Root("EditorEvents").Require<EditorEvents>();
        BlockCountPanel = m_overCanvasRoot["BlockCountPanel"].Require<EditorBlockCountPanel>();

        EditorFileManager.LoadData();

        m_editorStageNumToggleList.Clear();
        m_mainBoardDict.Clear();
        m_currentEditorButtonDict.Clear();
        foreach (var type in Enum.GetValues<BoardType>())
        {
            m_mainBoardDict[type] = m_canvasRoot[$"MainPanels/{type}Board"].Require<EditorMainBoard>();
            m_currentEditorButtonDict[type] = m_canvasRoot[$"Current/Current{type}"].Require<EditorBoardButton>();
        }

        TypePanel.Initialize();
        ColorPanel.Initialize();
        BlockCountPanel.Initialize();

        m_eidtorGameSceneCanvasGo?.SetActive(false);
        CurrentTileBoardSpec = null;

        // A remembered file that is gone, or could not be read, gives way to the base file or the first one.
        if (EditorFileManager.FindFileName(CurrentFileName) is not { } fileName)
            return;
        EditorFileManager.SetFileToggleOn(fileName);
        ChangeFile(fileName, false);
        SetCurrentVertialRectBarPos();
    }

    private void BindCanvas(Node canvas)
    {
        m_stageScrollRect = canvas["StageScrollView/Scroll View"].Require<ScrollView>();
        m_stageToggleScrollGroup = canvas["StageScrollView/Scroll View/Viewport/Content"];
        m_stageToggleGroup = new ToggleGroup();
        m_currentStageInputField = canvas["StageScrollView/Input (0)/InputField_CurrenStageNum"].Require<TextInput>();
        TypePanel = canvas["TypePanel"].Require<EditorTypePanel>();
        ColorPanel = canvas["ColorPanel"].Require<EditorColorPanel>();
        ClearPanel = canvas["LeftPanels/ClearPanel"].Require<EditorClearPanel>();
        TileSpawnPanel = canvas["LeftPanels/TileSpawnInfoPanel"].Require<EditorTileSpawnInfoPanel>();
        BoardInfoPanel = canvas["MainPanels/MainInfo"].Require<EditorBoardInfoPanel>();
        CountInput = canvas["CountPanel/Input (0)/InputField_Count"].Require<TextInput>();
        MenuBar = canvas["MenuBar"].Require<EditorMenuBar>();
        TriggerPanel = canvas["LeftPanels/TriggerPanel"].Require<EditorTriggerPanel>();
        m_swapToggle = canvas["SwapBack/ToggleSwap"].Require<Toggle>();
        ReadyItemLineClearPanel = canvas["MainPanels/ReadyItemLineClearPanel"].Require<EditorReadyItemLineClearPanel>();
        BelowTileObjectPanel = canvas["MainPanels/TileBoard/BelowTileObjectPanel"]
            .Require<EditorBelowTileObjectPanel>();
        AreaLockPanel = canvas["MainPanels/OverBoard/AreaLockPanel"].Require<EditorAreaLockPanel>();
        IntegralCameraArea = canvas["IntegralAreaPanel"];
    }

    private static Node Root(string name) => World.Scene.Roots.Single(root => root.Name == name);

    /// <summary>Sets the canvas of the test play's buttons, which outlives the editor's scene.</summary>
    public void SetGameSceneButtonCanvas(Node go) => m_eidtorGameSceneCanvasGo = go;

    /// <summary>A new board button from the layer-button template, or from the cell-button one.</summary>
    public EditorBoardButton CreateEditorBoardTile(bool isTile) =>
        (isTile ? BaseBoardTile : BaseBoardCell)!.Build().Require<EditorBoardButton>();

    public EditorMainBoard GetCellBoard() => m_mainBoardDict[BoardType.Cell];

    /// <summary>The brush of a board.</summary>
    public EditorBoardButton GetCurrentTile(BoardType type) => m_currentEditorButtonDict[type];

    public void OnChangeBoard(BoardType type) => EditorEvents.OnChangeBoard(type);

    public void OnBoardInfoToggle(BoardType type) => BoardInfoPanel.SetToggleOn(type);
}
