namespace Mellowtail.App;

public static partial class Kit
{
    /// <summary>A text whose node is just as large as it is.</summary>
    public static Node Text(string text, TextStyle style) => TextBox(text, style).With(new SizeFitter());

    /// <summary>A text that wraps and shrinks within whatever size its node is given.</summary>
    public static Node TextBox(string text, TextStyle style) => new Node("Text").With(style.ToLabel(text));

    /// <summary>A text as wide as its column and as high as it needs.</summary>
    public static Node Paragraph(string text, TextStyle style) =>
        TextBox(text, style).With(new SizeFitter { FitsWidth = false }).FillingWidth();

    public static Node Heading(string key) => Paragraph("", TextStyle.Heading).Localized(key);

    public static Node Body(string key) => Paragraph("", TextStyle.Body).Localized(key);

    public static Node Caption(string key) => Paragraph("", TextStyle.Caption).Localized(key);

    /// <summary>The plaque over a popup or a screen, which widens with its text.</summary>
    public static Node Title(string text, float width = 320)
    {
        var title = Row(Text(text, TextStyle.Title)).Named("Title").Backed("ui/kit/title", new Insets(44, 8, 44, 14));
        title.Require<SizeFitter>().MinSize = new Vector2(width, 84);
        return title;
    }

    /// <summary>The game's name in large letters.</summary>
    public static Node Wordmark() =>
        new Node("Wordmark").Holding(
            Text(GameApp.Name, new TextStyle(104, Palette.Ink, new Outline(Palette.Ink, 15))).At(0, -7),
            Text("Mellow<color=#FFD45E>tail</color>", new TextStyle(104, Palette.Paper, new Outline(Palette.Ink, 15)))
        );

    /// <summary>Fills the first label on or below the node with the text of a key.</summary>
    public static Node Localized(this Node node, string key)
    {
        node.As(out Label label);
        label.Node.Add(new StringBagElement(key)).LoadFromStringBag();
        return node;
    }

    /// <summary>Sets where a label's text, or a stack's children, sit within the node.</summary>
    public static Node Aligned(this Node node, Vector2 anchor)
    {
        node.Get<Label>()?.Alignment = anchor;
        node.Get<LayoutGroup>()?.Alignment = anchor;
        return node;
    }
}
