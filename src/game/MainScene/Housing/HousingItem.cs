using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>
/// One furniture group of a room: draws what stands there, sizes its touch area to it, plays its animations and says
/// where its picture's top, middle and bottom lie.
/// </summary>
public sealed partial class HousingItem : Component
{
    public enum PosType
    {
        Top = 0,
        Center = 1,
        Bottom = 2,
    }

    /// <summary>The name of each highlight copy's object.</summary>
    public const string AddtiveGoName = "child";

    private HousingManager? m_housingManager;
    private SpriteRenderer? m_itemSpriteRenderer;
    private BoxCollider? m_colider;
    private Picture? m_initItemSprite;
    private Picture?[] m_initsubSprite = [];

    public int GroupID { get; set; }

    /// <summary>The pieces of a group that is drawn in several pictures; empty for any other.</summary>
    public SpriteRenderer[] SubSpriteRenderers { get; init; } = [];

    private bool HasPieces => SubSpriteRenderers.Length > 0;

    /// <summary>Takes the room's manager and remembers what the group shows in the room as it was built.</summary>
    public void Initialize(HousingManager hMananger)
    {
        m_housingManager = hMananger;
        m_itemSpriteRenderer = Node.Get<SpriteRenderer>();
        m_colider = Node.Get<BoxCollider>();
        UpdateInitSprites();
        if (m_itemSpriteRenderer?.Picture is null)
            Node.SetActive(false);
    }

    /// <summary>Remembers what the group shows now, to be put back by <see cref="SetInitSprites"/>.</summary>
    public void UpdateInitSprites()
    {
        m_initItemSprite = m_itemSpriteRenderer?.Picture;
        m_initsubSprite = [.. SubSpriteRenderers.Select(piece => piece.Picture)];
    }

    public void SetInitSprites()
    {
        if (m_itemSpriteRenderer is { } own)
            own.Picture = m_initItemSprite;
        foreach (var (index, piece) in SubSpriteRenderers.Index())
            piece.Picture = m_initsubSprite.ElementAtOrDefault(index);
    }

    /// <summary>Shows another picture, or none. With an animation, a removed piece goes only once it has shrunk away.</summary>
    public void ChangeItemSprite(Picture? sprite, bool showAnimation)
    {
        if (HasPieces && sprite is not null)
            ChangePieces(sprite);
        else if (sprite is not null && m_itemSpriteRenderer is { } own)
        {
            own.Picture = sprite;
            Node.SetActive(true);
        }
        else if (!showAnimation)
        {
            ClearPicture();
            return;
        }

        FitTouchArea();
        CheckAnimator();
        foreach (var (copy, parent) in m_addtiveChildRendererList)
            copy.Picture = parent.Picture;
        if (showAnimation)
            PlayChange(sprite);
    }

    public bool IsEnableChange() => ClientDataManager.Current.HasHousingItemGroup(GroupID);

    /// <summary>Where the top, the middle or the bottom of the picture lies in the world.</summary>
    public Vector2 GetImagePos(PosType pType)
    {
        var position = Node.WorldPosition;
        if (!DrawsPlainly || m_itemSpriteRenderer?.Picture is not { } picture)
            return position;

        var ratio = m_itemSpriteRenderer.Pivot.Y;
        var height = picture.Size.Y;
        var (top, middle) = (IsExactly(ratio, 1), IsExactly(ratio, 0.5f));
        var shift = pType switch
        {
            PosType.Top => top ? 0
            : middle ? height / 2
            : height,
            PosType.Center => top ? -height / 2
            : middle ? 0
            : height / 2,
            _ => top ? -height
            : middle ? -height / 2
            : 0,
        };
        return position with { Y = position.Y + shift };

        static bool IsExactly(float value, float mark) => Math.Abs(value - mark) <= float.Epsilon;
    }

    /// <summary>Whether the picture turns about its middle rather than stands on its bottom edge.</summary>
    public PosType GetSpritePivot() =>
        m_itemSpriteRenderer is not { Picture: not null } own || own.Pivot.Y > 0 ? PosType.Center : PosType.Bottom;

    /// <summary>Whether the own picture is drawn at its own size, neither sliced nor stretched to another.</summary>
    private bool DrawsPlainly => m_itemSpriteRenderer is { Size: null };

    // The pieces show the same places of the new set as they did of the current one: the second of three stays second.
    private void ChangePieces(Picture sprite)
    {
        var manager = m_housingManager ?? HousingManager.Current;
        if (manager.GetSubScpriteList(ChapterBundle.BareName(sprite)) is { Count: > 0 } next)
        {
            var current = m_itemSpriteRenderer?.Picture is { } shown
                ? manager.GetSubScpriteList(ChapterBundle.BareName(shown))
                : null;
            foreach (var piece in SubSpriteRenderers)
            {
                var place = current?.FindIndex(picture => picture.Name == piece.Picture?.Name) ?? -1;
                if (place >= 0 && place < next.Count)
                    piece.Picture = next[place];
            }
        }
        else
        {
            foreach (var piece in SubSpriteRenderers)
                piece.Picture = sprite;
        }

        // The own picture names the set that the pieces show, so the next change finds their places in it.
        if (m_itemSpriteRenderer is { } own)
            own.Picture = sprite;
        Node.SetActive(true);
    }

    private void ClearPicture()
    {
        if (m_itemSpriteRenderer is { } own)
            own.Picture = null;
        Node.SetActive(false);
    }

    private void FitTouchArea()
    {
        if (!DrawsPlainly || m_itemSpriteRenderer?.Picture is not { } picture || m_colider is null)
            return;

        var size = picture.Size;
        m_colider.Area = Rect.Around((Anchor.Center - m_itemSpriteRenderer.Pivot) * size, size);
    }
}
