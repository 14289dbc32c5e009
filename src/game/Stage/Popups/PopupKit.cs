namespace Mellowtail.Stage;

/// <summary>Parts that the in-stage popups share.</summary>
internal static class PopupKit
{
    public const float GoalSize = 76;

    /// <summary>One goal of a popup's list: its picture, with the count and perhaps a check mark below it.</summary>
    public static Node GoalImage(int index, bool withCheck)
    {
        var image = new Node($"MissionItemImage ({index})")
            .Sized(GoalSize, GoalSize)
            .With(new Image())
            .Holding(
                Kit.Text("", TextStyle.OnArt with { Size = 30, Outline = new Outline(Palette.Ink, 4) })
                    .Named("TextCount")
                    .Anchored(Anchor.BottomRight, -2, 4)
            );
        if (withCheck)
            image.Holding(
                Kit.Picture("icons/signs/check", 44)
                    .Tinted(Palette.Go)
                    .Named("Check")
                    .Anchored(Anchor.BottomRight, -4, 6)
            );
        return image.Inactive();
    }
}
