namespace Mellowtail.Board;

public sealed partial class Tile
{
    private Node? m_powerLook;
    private Node? BubbleAddon;
    private Node? missionWayObjectParent;

    /// <summary>A rainbow's look, which can be hidden while an effect stands in for it.</summary>
    public Node? RainbowAddon => TileType == TileType.Rainbow ? m_powerLook : null;

    /// <summary>A walker's character and balloon.</summary>
    public MissionWayObject? missionWayObject { get; private set; }

    /// <summary>A ribbon's leaves.</summary>
    public RibbonAddon? RibbonAddon { get; private set; }

    /// <summary>The bands from a ribbon to those that were joined from it.</summary>
    public List<Node> LinkedRibbonAddon { get; } = [];

    public void SetSprite(Picture? newSprite) => SpriteRenderer.Picture = newSprite;

    public void RefreshSprite() => SetSprite(TileSpriteManager.Current.GetSprite(TileType, TileColor, TileCount));

    /// <summary>Gives the piece the sprite and the addons of its present kind.</summary>
    public void RefreshLooks()
    {
        RefreshSprite();
        SetAddon();
    }

    /// <summary>Leaves nothing but the plain sprite.</summary>
    public void ResetAddon()
    {
        SpriteRenderer.Enabled = true;
        BelowSpriteRenderer.Node.SetActive(false);
        m_powerLook?.SetActive(false);
        missionWayObjectParent?.Destroy();
        RibbonAddon?.Node.Destroy();
        (m_powerLook, missionWayObjectParent, missionWayObject, RibbonAddon) = (null, null, null, null);
        LinkedRibbonAddon.ForEach(link => link.Destroy());
        LinkedRibbonAddon.Clear();
    }

    /// <summary>Shows what the piece's kind has besides its sprite, or in place of it.</summary>
    public void SetAddon()
    {
        ResetAddon();
        SpriteRenderer.Enabled = !IsPowerBlock() && TileType is not (TileType.MissionWayObject or TileType.MultiBlock);
        switch (TileType)
        {
            case var _ when IsPowerBlock():
                ShowPowerLook();
                break;
            case TileType.MissionWayObject:
                CreateMissionWayObjectChild();
                break;
            case TileType.LinkedRibbon:
                CreateRibbonAddon();
                break;
            case TileType.FillingTile:
                BelowSpriteRenderer.Node.SetActive(true);
                break;
            case TileType.ConveyorBelt or TileType.ConveyorBeltPortal:
                BubbleAddon ??= CreateBubbleAddon();
                break;
        }
    }

    public void SetMissionWayObjectDirection(bool toRight)
    {
        missionWayObject?.SetDirection(toRight);
        missionWayObjectParent?.Scale = new Vector2(toRight ? -1 : 1, 1);
    }

    // Most pieces never become a power block, so each look is built when it is first needed and then kept.
    private void ShowPowerLook()
    {
        var name = TileType.ToString();
        m_powerLook = m_body.Find(name) ?? PowerLooks.Build(TileType).Named(name).Also(look => look.SetParent(m_body));
        m_powerLook.SetActive(true);
    }

    private void CreateMissionWayObjectChild()
    {
        missionWayObjectParent = new Node(nameof(MissionWayObject));
        missionWayObjectParent.SetParent(m_body);
        missionWayObject = BoardPrefabs.Copy<MissionWayObject>(BoardPrefabs.Walker, missionWayObjectParent);
        missionWayObject.SetRandomDog();
    }

    private void CreateRibbonAddon()
    {
        RibbonAddon = BoardPrefabs.Copy<RibbonAddon>(BoardPrefabs.RibbonLeaves, m_body);
        RibbonAddon.SetCountTo(TileCount);
    }

    private Node CreateBubbleAddon()
    {
        var holder = new Node(nameof(BubbleAddon)).Rotated(Course.Exit().Angle);
        holder.SetParent(Node);
        BoardPrefabs.Copy(BoardPrefabs.Bubble, holder);
        return holder;
    }
}
