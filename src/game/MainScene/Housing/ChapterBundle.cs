namespace Mellowtail.MainScene;

/// <summary>A chapter's room as it is built into the game: its layout, and the pictures that it knows by bare name.</summary>
public sealed record ChapterBundle(RoomLayout Layout, IReadOnlyList<Picture> Pictures)
{
    /// <summary>The resource folder of the bundles.</summary>
    public const string Folder = "chapter/";

    /// <summary>The art folder whose pictures every room has: quest icons, title pictures and cutscenes.</summary>
    public const string SharedArt = "Housing/shared/";

    private const string BundleStem = "housing_chapter";
    private const string TemplateStem = "Chapter";

    /// <summary>The order between two groups is left for the highlight of the one behind.</summary>
    private const int OrdersPerGroup = 2;

    /// <summary>Where a standing pet's tap area reaches, from its feet.</summary>
    private static readonly Vector2 PetSize = new(220, 240);

    /// <summary>The size of a visiting pet against its rig's own, so that it stands in scale with the furniture.</summary>
    private const float PetScale = 0.75f;

    /// <summary>How high over a pet's feet its gift coin floats.</summary>
    private const float CoinHeight = 300;

    private const float CoinScale = 0.8f;

    public static string NameFor(int chapter) => $"{BundleStem}{chapter:D2}";

    public static string TemplateFor(int chapter) => $"{TemplateStem}{chapter:D2}";

    /// <summary>A new copy of the room's template, or null when the bundle holds no object of that name.</summary>
    public Node? Instantiate(string templateName) => templateName == TemplateFor(Layout.Chapter) ? BuildRoom() : null;

    public static ChapterBundle Open(RoomLayout layout, ArtLibrary art) =>
        new(
            layout,
            [
                .. art.NamesBelow($"Housing/{layout.Name}")
                    .Concat(art.NamesBelow(SharedArt))
                    .Select(name => art.Find(name)!),
            ]
        );

    /// <summary>What tables and layouts call a picture: its name without folder or file.</summary>
    public static string BareName(Picture picture) => Path.GetFileName(picture.Name);

    public Picture? Find(string? bareName) => Pictures.FirstOrDefault(picture => BareName(picture) == bareName);

    /// <summary>The room as it is before its first quest.</summary>
    public Node BuildRoom()
    {
        // A set is told by its second picture: "wall" heads "wall", "wall_2", "wall_3".
        Picture[] heads = [.. Pictures.Where(picture => Find(BareName(picture) + "_2") != null)];
        return new Node(TemplateFor(Layout.Chapter))
            .With(new RenderGroup { SortingLayer = SortingLayers.Background })
            .With(new ChapterSprites(Pictures, heads, Layout.Cutscenes))
            .Holding(new Node("Backdrop").With(new SpriteRenderer(Find(Layout.Backdrop))))
            .Holding([.. Layout.Groups.Select((group, index) => BuildGroup(group, (index + 1) * OrdersPerGroup))])
            .Holding([
                .. Layout.Slots.Select(
                    (slot, index) => BuildSlot(slot, index, (Layout.Groups.Count + 1) * OrdersPerGroup)
                ),
            ]);
    }

    // Only the first slot ever carries the gift, so only it has a coin.
    private static Node BuildSlot(RoomSlot slot, int index, int order)
    {
        var node = new Node($"Slot{index + 1}")
        {
            Offset = slot.Place,
            Scale = new Vector2(PetScale),
            Layer = HousingCharacterSlot.TouchLayer,
        };
        var coin = index == 0 ? BuildCoin(order + 1) : null;
        if (coin is not null)
            node.Holding(coin);
        return node.With(
            new HousingCharacterSlot
            {
                ForDog = slot.ForDog,
                ForCat = slot.ForCat,
                CharacterSortingLayerOrder = order,
                CoinImage = coin,
            },
            new BoxCollider(PetSize, new Vector2(0, PetSize.Y / 2))
        );
    }

    // The coin takes a tap on itself, a little beyond its edge, as the pet under it does: it floats clear of the pet's
    // head, and is what a player reaches for.
    private static Node BuildCoin(int order)
    {
        var picture = Resources.Picture("icons/rewards/coin");
        return new Node("Coin")
        {
            Offset = new Vector2(0, CoinHeight),
            Scale = new Vector2(CoinScale),
            Layer = HousingCharacterSlot.TouchLayer,
        }
            .With(
                new SpriteRenderer(picture) { SortingOrder = order },
                new BoxCollider(picture.Size + new Vector2(CoinTouchMargin * 2))
            )
            .Inactive();
    }

    private const float CoinTouchMargin = 24;

    private Node BuildGroup(RoomGroup group, int order)
    {
        var own = Draw(Find(group.Start));
        var node = new Node($"Group{group.Id}") { Offset = group.Place }.With(own);
        var pieces = new SpriteRenderer[group.Pieces.Count];
        var area = own.Area;
        foreach (var (index, place) in group.Pieces.Index())
        {
            var offset = place - group.Place;
            pieces[index] = Draw(Find($"{group.Start}_{index + 1}") ?? own.Picture);
            node.Holding(new Node($"Piece{index + 1}") { Offset = offset }.With(pieces[index]));

            var (min, max) = (pieces[index].Area.Min + offset, pieces[index].Area.Max + offset);
            area = index == 0 ? new Rect(min, max) : new Rect(Vector2.Min(area.Min, min), Vector2.Max(area.Max, max));
        }

        // With pieces, the group's own picture only names their set, and its size stays that of them all.
        if (pieces.Length > 0)
            (own.Enabled, own.Size) = (false, area.Size);
        if (group.TakesTouches)
            node.Add(new BoxCollider(area.Size, area.Center));
        return node.With(new HousingItem { GroupID = group.Id, SubSpriteRenderers = pieces });

        SpriteRenderer Draw(Picture? picture) => new(picture) { Pivot = group.Pivot, SortingOrder = order };
    }
}
