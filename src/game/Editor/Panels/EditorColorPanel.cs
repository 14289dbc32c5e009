using Mellowtail.Board;

namespace StageEditor;

/// <summary>
/// The variants of the chosen kind: colours, directions, walls, portal ends, generator, power-block goals, belt and
/// way directions, below-tile sizes, terminal ends, ribbon groups and random-box hits. One list shows at a time.
/// </summary>
public sealed partial class EditorColorPanel : Component
{
    /// <summary>The number of wall shapes that a cell can be given.</summary>
    public const int m_kEditorWallCount = 9;

    private const int PowerBlockCount = 16;
    private const int ConveyorBeltCount = 12;

    private List<EditorColorToggle> m_colorToggleList = [];
    private List<EditorColorToggle> m_directionToggleList = [];
    private List<EditorColorToggle> m_wallToggleList = [];
    private List<EditorColorToggle> m_portalToggleList = [];
    private List<EditorColorToggle> m_generatorToggleList = [];
    private List<EditorColorToggle> m_powerBlockToggleList = [];
    private List<EditorColorToggle> m_conveyorBeltToggleList = [];
    private List<EditorColorToggle> m_belowTileObjectList = [];
    private List<EditorColorToggle> m_missionWayToggleList = [];
    private List<EditorColorToggle> m_linkedRibbonToggleList = [];
    private List<EditorColorToggle> m_RandomBoxToggleList = [];
    private List<EditorColorToggle>? m_currentToggleList;

    /// <summary>The toggles shown, or none while the chosen kind has no variants.</summary>
    public IReadOnlyList<EditorColorToggle>? CurrentToggles => m_currentToggleList;

    private IEnumerable<List<EditorColorToggle>> Lists =>
        [
            m_colorToggleList,
            m_directionToggleList,
            m_wallToggleList,
            m_portalToggleList,
            m_generatorToggleList,
            m_powerBlockToggleList,
            m_conveyorBeltToggleList,
            m_belowTileObjectList,
            m_missionWayToggleList,
            m_linkedRibbonToggleList,
            m_RandomBoxToggleList,
        ];

    /// <summary>Finds the toggles of every list under the panel.</summary>
    public void Initialize()
    {
        m_colorToggleList = Collect("ColorLayout", 1, 7);
        m_directionToggleList = Collect("DirectionLayout", 1, 4);
        m_wallToggleList = Collect("WallLayout", 0, m_kEditorWallCount);
        m_portalToggleList = Collect("PortalLayout", 0, 2);
        m_generatorToggleList = Collect("GeneratorLayout", 0, 2);
        m_powerBlockToggleList = Collect("PowerBlockLayout", 0, PowerBlockCount);
        m_conveyorBeltToggleList = Collect("ConveyorBeltLayout", 0, ConveyorBeltCount);
        m_belowTileObjectList = Collect("BelowTileObjectLayout", 0, Enum.GetValues<BelowTileObjectSize>().Length + 1);
        m_missionWayToggleList = Collect("MissionWayTerminalLayout", 0, 2);
        m_linkedRibbonToggleList = Collect("LinkedRibbonLayout", 0, 4);
        m_RandomBoxToggleList = Collect("RandomBoxLayout", 0, 4);

        SetPictures();
        foreach (var toggle in Lists.SelectMany(list => list))
            toggle.Node.SetActive(false);
        m_currentToggleList = null;
    }

    /// <summary>
    /// Shows the variants of a kind with the first one chosen, which the brush takes. A kind without variants shows
    /// none, and the brush takes 0.
    /// </summary>
    public void SetColorForType(BoardType boardType, int type)
    {
        EditorManager.Current.SetCurrentTileColor(0);
        foreach (var toggle in Lists.SelectMany(list => list))
            toggle.Node.SetActive(false);
        m_currentToggleList = null;

        var list = ListFor(boardType, type);
        if (list is null)
            return;

        if (list == m_conveyorBeltToggleList)
        {
            var pictures = type is (int)TileType.MissionWay or (int)TileType.MissionWayPortal
                ? TileType.MissionWay
                : TileType.ConveyorBelt;
            foreach (var (i, toggle) in list.Index())
                toggle.SetInfo(TileSpriteManager.Current.GetSprite(pictures, (TileColor)i, 0), i);
        }

        m_currentToggleList = list;
        foreach (var toggle in list)
            toggle.Node.SetActive(true);
        foreach (var (i, toggle) in list.Index())
            toggle.Toggle.IsOn = i == 0;
        EditorManager.Current.SetCurrentTileColor(list[0].Color);
    }

    /// <summary>Chooses the variant of a value in the list shown; nothing when it has no such variant.</summary>
    public void TurnOnToggle(int color)
    {
        if (m_currentToggleList?.Find(toggle => toggle.Color == color) is not { } toggle)
            return;

        if (toggle.Toggle.IsOn)
            toggle.OnChangeToggle(true);
        else
            toggle.Toggle.IsOn = true;
    }

    /// <summary>Chooses the next variant of the list shown, or the one before; past either end it wraps round.</summary>
    public void ChangeToggleIndex(int step)
    {
        if (m_currentToggleList is { } list)
            EditorTypePanel.StepList(list, toggle => toggle.Toggle, step);
    }

    private List<EditorColorToggle>? ListFor(BoardType boardType, int type) =>
        boardType == BoardType.Cell
            ? (EditorCellType)type switch
            {
                EditorCellType.Drection => m_directionToggleList,
                EditorCellType.Wall => m_wallToggleList,
                EditorCellType.Portal => m_portalToggleList,
                EditorCellType.Generator => m_generatorToggleList,
                _ => null,
            }
            : (TileType)type switch
            {
                TileType.Normal => m_colorToggleList,
                TileType.MissionWayTerminal => m_missionWayToggleList,
                TileType.LinkedRibbon => m_linkedRibbonToggleList,
                TileType.RandomBox => m_RandomBoxToggleList,
                TileType.PowerBlockInClearCondition => m_powerBlockToggleList,
                TileType.ConveyorBelt
                or TileType.ConveyorBeltPortal
                or TileType.MissionWay
                or TileType.MissionWayPortal => m_conveyorBeltToggleList,
                TileType.BelowTileObject => m_belowTileObjectList,
                _ => null,
            };

    private List<EditorColorToggle> Collect(string layout, int from, int count)
    {
        var toggles = new List<EditorColorToggle>();
        foreach (var i in Enumerable.Range(from, count))
        {
            var toggle = Node[$"{layout}/ColorToggle ({i})"].Require<EditorColorToggle>();
            toggle.Initialize();
            toggles.Add(toggle);
        }
        return toggles;
    }
}
