/*
 * Builds the type panel, the colour panel and a brush in one scene and checks what the panels
 * offer and what ends up in the brush. Choose stands for a click on a type toggle: it sets the
 * brush's type, then lets the colour panel show that type's variants and put the first one in the
 * brush. The colour panel's later steps are read back from the brush's TileColor. The
 * constructor's order matters, since the panels need their sprites and the brush must be the
 * editor's current button before a type is chosen.
 */
using Mellowtail.Board;
using Mellowtail.Core;
using Mellowtail.Stages;
using StageEditor;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>The type and colour panels: the kinds each board offers, and the variants of a kind in the brush.</summary>
public sealed class TypeAndColourPanelTests : IDisposable
{
    private readonly EditorParts m_editor = new();
    private readonly EditorTypePanel m_types;
    private readonly EditorColorPanel m_colours;
    private readonly EditorBoardTileButton m_brush;

    public TypeAndColourPanelTests()
    {
        // Created before the panels, whose toggles carry pictures; the way toggles, for one, are
        // compared with this manager's sprites below.
        TileSpriteManager.Create();
        SpriteManager.Create();
        m_types = World.Scene.Add(EditorTypePanel.Build()).Require<EditorTypePanel>();
        m_colours = World.Scene.Add(EditorColorPanel.Build()).Require<EditorColorPanel>();
        m_types.Initialize();
        m_colours.Initialize();
        m_brush = World.Scene.Add(EditorBoardTileButton.Template.Build()).Require<EditorBoardTileButton>();
        m_brush.Initialize(BoardType.Block);
        // The tests never hand the brush to the colour panel, so it is as the editor's current
        // button that it receives the chosen variant.
        m_editor.Editor.CurrentEditorButton = m_brush;
    }

    public void Dispose() => m_editor.Dispose();

    [Fact]
    public void Each_board_offers_its_own_kinds_with_the_eraser_first_and_shows_only_those()
    {
        // Joined into one string per board, so a single comparison covers both the names and their
        // order.
        var names = m_types.TypeToggles.ToDictionary(
            board => board.Key,
            board => string.Join(" ", board.Value.Select(toggle => toggle.TypeName))
        );

        // The first entry of each board is included in its count: Over has 3, which are None,
        // ChainBlock and HoldBlock.
        Assert.Equal(
            (23, 8, 3, 9),
            (Count(BoardType.Block), Count(BoardType.Tile), Count(BoardType.Over), Count(BoardType.Cell))
        );
        Assert.StartsWith("None Normal HorizontalMissile", names[BoardType.Block]);
        Assert.EndsWith("MultiBlock PowerBlockInClearCondition", names[BoardType.Block]);
        Assert.Equal("None ChainBlock HoldBlock", names[BoardType.Over]);
        Assert.StartsWith("None FillingTile", names[BoardType.Tile]);
        Assert.Equal(
            "Empty Normal SpawnPoint CheckPoint EndPoint Direction Wall Portal Generator",
            names[BoardType.Cell]
        );

        m_types.EnableEditorTypeToggle(BoardType.Tile);
        // Filtering the toggles of all boards leaves exactly the Tile board's eight, in their own
        // order, so the other three boards' toggles are switched off.
        Assert.Equal(
            m_types.TypeToggles[BoardType.Tile],
            m_types.TypeToggles.Values.SelectMany(list => list).Where(toggle => toggle.Node.ActiveSelf)
        );

        int Count(BoardType board) => m_types.TypeToggles[board].Count;
    }

    [Fact]
    public void No_two_kinds_of_a_board_and_no_two_ribbon_groups_look_alike()
    {
        // A repeated Look would make the distinct count smaller than the number of toggles; the 23
        // kinds of the Block board need 23 different ones.
        foreach (var (board, toggles) in m_types.TypeToggles)
            Assert.Equal(toggles.Count, toggles.Select(toggle => toggle.Look).Distinct().Count());
        Assert.All(
            m_types.TypeToggles[BoardType.Block].Concat(m_types.TypeToggles[BoardType.Tile]),
            toggle => Assert.NotNull(toggle.Look.Picture)
        );

        Choose(TileType.LinkedRibbon);
        // Picture and tint are compared as a pair, so two groups may share a picture as long as
        // their tints differ.
        Assert.Equal(4, m_colours.CurrentToggles!.Select(toggle => (toggle.Picture, toggle.Tint)).Distinct().Count());
    }

    [Fact]
    public void Every_kind_of_a_board_has_a_written_name_of_its_own()
    {
        foreach (var toggles in m_types.TypeToggles.Values)
        {
            var names = toggles.Select(toggle => toggle.Name).ToList();
            // A name that holds the KeyNotFound marker has no text behind it. Without this check
            // such names could still differ from one another and pass as unique.
            Assert.DoesNotContain(names, name => name.Contains(StringBagStorage.KeyNotFound));
            Assert.Equal(names.Count, names.Distinct().Count());
        }
    }

    [Fact]
    public void A_kind_shows_its_variants_with_the_first_in_the_brush_and_a_kind_without_shows_none()
    {
        Choose(TileType.RandomBox);
        Assert.Equal([0, 1, 2, 3], m_colours.CurrentToggles!.Select(toggle => toggle.Color));
        // CurrentToggles lists the variants of the type, while Shown counts the toggles that are
        // switched on in the panel; the two must agree.
        Assert.Equal(4, Shown());
        Assert.True(m_colours.CurrentToggles![0].Toggle.IsOn);

        Choose(TileType.Normal);
        Assert.Equal(7, Shown());
        Assert.Equal((int)TileColor.Random, m_brush.TileColor);

        Choose(TileType.FixBlock);
        // A kind without variants has no toggle list at all, and the brush's colour is 0.
        Assert.Null(m_colours.CurrentToggles);
        Assert.Equal((0, 0), (Shown(), m_brush.TileColor));
    }

    [Fact]
    public void Belts_and_ways_share_the_twelve_directions_each_with_its_own_pictures()
    {
        Choose(TileType.ConveyorBelt);
        // ToList takes the pictures now. A lazy query would read them only when compared, after
        // the next choices may have changed the same toggles.
        var belts = m_colours.CurrentToggles!.Select(toggle => toggle.Picture).ToList();
        Choose(TileType.MissionWay);
        var ways = m_colours.CurrentToggles!.Select(toggle => toggle.Picture).ToList();
        // Belts are chosen a second time to show that the ways in between have not left their
        // pictures on the belt toggles.
        Choose(TileType.ConveyorBelt);

        var sprites = TileSpriteManager.Current;
        Assert.Equal(
            Enumerable.Range(0, 12).Select(i => sprites.GetSprite(TileType.MissionWay, (TileColor)i, 0)),
            ways
        );
        Assert.NotEqual(belts, ways);
        Assert.Equal(belts, m_colours.CurrentToggles!.Select(toggle => toggle.Picture));
        Assert.Equal(Enumerable.Range(0, 12), m_colours.CurrentToggles!.Select(toggle => toggle.Color));
    }

    [Fact]
    public void Stepping_wraps_round_both_ends_and_a_value_without_a_toggle_changes_nothing()
    {
        Choose(TileType.Normal);

        // The first of the seven toggles is on after Choose, so a step of -1 goes from index 0 to
        // 6, Yellow, and a step of +1 from there back to 0, Random.
        m_colours.ChangeToggleIndex(-1);
        Assert.Equal((int)TileColor.Yellow, m_brush.TileColor);
        m_colours.ChangeToggleIndex(1);
        Assert.Equal((int)TileColor.Random, m_brush.TileColor);

        m_colours.TurnOnToggle((int)TileColor.Blue);
        Assert.Equal((int)TileColor.Blue, m_brush.TileColor);
        // No toggle has the value 42, so the brush stays blue and the blue toggle stays the only
        // one on.
        m_colours.TurnOnToggle(42);
        Assert.Equal((int)TileColor.Blue, m_brush.TileColor);
        Assert.Single(m_colours.CurrentToggles!, toggle => toggle.Toggle.IsOn);
    }

    // As the hub does when a type toggle is switched on.
    private void Choose(TileType type)
    {
        // The type goes in first, since the colour panel then puts that type's first variant in
        // the brush. The board is fixed to Block, so only kinds of that board can be chosen here.
        m_brush.SetTlieType((int)type);
        m_colours.SetColorForType(BoardType.Block, (int)type);
    }

    /// <summary>
    /// Inactive nodes are fetched as well and then filtered by ActiveSelf, so the count depends on
    /// each toggle's own switch and not on whether a parent is shown.
    /// </summary>
    private int Shown() =>
        m_colours
            .Node.GetAllInChildren<EditorColorToggle>(includeInactive: true)
            .Count(toggle => toggle.Node.ActiveSelf);
}
