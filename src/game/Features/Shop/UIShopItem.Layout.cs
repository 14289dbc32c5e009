namespace Mellowtail.Features;

public sealed partial class UIShopItem
{
    /// <summary>A package tile and a slot have this size.</summary>
    public static readonly Vector2 PackageSize = new(320, 172);

    /// <summary>A coin tile, and the buttons that take its place, have this size.</summary>
    public static readonly Vector2 CoinSize = new(320, 108);

    private const int MostContents = 4;

    private Image m_balloonImage = null!;
    private Label? m_textRemainBuyCount;
    private Label? m_textLimitedTime;
    private Label m_realcashCurrencyText = null!;
    private Label m_textTitle = null!;
    private readonly List<UIRewardItem> m_contents = [];

    /// <summary>A package: its title, what it holds, how many are left and until when, and its price.</summary>
    public static Node Package(int iapId)
    {
        var tile = new UIShopItem { IAPID = iapId };
        var limited = Kit.Plate("ui/kit/pill", 170, 42)
            .Named("LimitedTime")
            .Holding(
                Kit.Picture("icons/signs/clock", 32).Anchored(Anchor.Left, 22, 1),
                Kit.TextBox("", TextStyle.Caption with { Color = Palette.Ink, MinSize = 20 })
                    .Stretched(new Insets(40, 2, 12, 6))
                    .As(out Label limitedTime)
            );
        tile.m_textLimitedTime = limitedTime;
        return Kit.Plate("ui/kit/card", PackageSize.X, PackageSize.Y)
            .Named($"Package{iapId}")
            .Stretched()
            .With(tile)
            .Holding(
                Kit.TextBox("", TextStyle.Heading with { Size = 26, MinSize = 20 })
                    .Sized(PackageSize.X - 110, 32)
                    .Anchored(Anchor.Top, 0, -24)
                    .As(out tile.m_textTitle),
                Kit.Row(gap: 8, [.. Enumerable.Range(0, MostContents).Select(_ => tile.Content(48))])
                    .Anchored(Anchor.Center, 0, 12),
                // The purchases left and the price share the bottom edge with a blank between them.
                Kit.TextBox("", TextStyle.Caption with { MinSize = 20 })
                    .Sized(124, 44)
                    .Anchored(Anchor.BottomLeft, 82, 34)
                    .As(out Label remain)
                    .Also(_ => tile.m_textRemainBuyCount = remain),
                tile.PriceButton(width: 150).Anchored(Anchor.BottomRight, -92, 34),
                limited.Anchored(Anchor.TopRight, -80, 4),
                tile.Balloon().Anchored(Anchor.TopLeft, 16, -14)
            );
    }

    /// <summary>A bag of gold: the coins, the amount and the price in one row.</summary>
    public static Node Coins(int iapId)
    {
        var tile = new UIShopItem { IAPID = iapId };
        return Kit.Plate("ui/kit/card", CoinSize.X, CoinSize.Y)
            .Named($"Coins{iapId}")
            .With(tile)
            .Holding(
                // The coins stand clear of the corner's badge, and the name over the price, all within the card.
                tile.Content(50).Anchored(Anchor.Left, 66, 2),
                Kit.TextBox("", TextStyle.Caption with { Color = Palette.Ink, MinSize = 20 })
                    .Sized(200, 30)
                    .Anchored(Anchor.TopRight, -112, -24)
                    .As(out tile.m_textTitle),
                tile.PriceButton(width: 160).Anchored(Anchor.BottomRight, -96, 40),
                tile.Balloon().Anchored(Anchor.TopLeft, 8, -8)
            );
    }

    private Node PriceButton(float width) =>
        Kit.Button(ButtonStyle.Main, "", ShopPrice.OnClickProduct, width, height: 52)
            .Named("Price")
            .As(out m_realcashCurrencyText);

    private Node Balloon() => Kit.Picture("icons/shop/new", 56).Named("Balloon").As(out m_balloonImage);

    private Node Content(float iconSize)
    {
        var node = new Node("Content")
            .Sized(iconSize + 18, iconSize + 20)
            .Holding(
                new Node("Icon").Sized(iconSize, iconSize).At(0, 10).With(new Image()).As(out Image icon),
                Kit.TextBox("", TextStyle.OnArt with { Size = 22, MinSize = 20, Outline = new Outline(Palette.Ink, 3) })
                    .Sized(iconSize + 18, 26)
                    .Anchored(Anchor.Bottom, 0, 10)
                    .As(out Label amount)
            );
        m_contents.Add(new UIRewardItem(icon, amount));
        return node.With(m_contents[^1]);
    }
}
