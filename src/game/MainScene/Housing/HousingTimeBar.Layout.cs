/*
 * Builds the time bar's node with two tags, one to stand over the furniture and one to hang under
 * it. BuildTag makes each tag inactive and adds its item to m_arrowRects, from which SetInfo picks
 * by index the one to show.
 */
namespace Mellowtail.MainScene;

public sealed partial class HousingTimeBar
{
    private const float TagWidth = 156;
    private const float TagHeight = 86;

    // The tag's body is above its tail; flipped for the lower tag, it lies below it.
    private const float BodyRise = 6.5f;

    private static readonly TextStyle s_time = TextStyle.Heading with { Size = 22 };

    public static Node Build()
    {
        var bar = new HousingTimeBar();
        // The upper tag must be built first: BuildTag appends in call order, and SetInfo reads
        // index 0 as above and 1 as below.
        return new Node(nameof(HousingTimeBar))
            .With(bar)
            .Holding(
                bar.BuildTag("Above", flipped: false).Docked(Anchor.Bottom),
                bar.BuildTag("Below", flipped: true).Docked(Anchor.Top)
            );
    }

    private Node BuildTag(string name, bool flipped)
    {
        var rise = flipped ? -BodyRise : BodyRise;
        // Only the back is mirrored, so the clock and the time stay upright; they shift by rise
        // instead, the clock to 6.5 or -6.5.
        var back = new Node("Back")
            .Stretched()
            .With(new Image(Resources.Picture("ui/housing/timer_back")))
            .Also(node => node.Scale = new Vector2(1, flipped ? -1 : 1));
        // The extra 8 leaves 4 free at each end once the bar is m_kBarSizeMax wide.
        var gauge = Kit.Plate("ui/housing/timer_gauge", HousingTimeBarItem.m_kBarSizeMax + 8, 16)
            .Named("Gauge")
            .At(22, rise - 14)
            .Holding(
                new Node("Bar")
                    .Sized(0, 8)
                    .Docked(Anchor.Left, 4)
                    .With(new Image(Resources.Picture("ui/housing/timer_fill")))
                    .As(out Node barRect)
            );
        var face = new Node("Face")
            .Sized(TagWidth, TagHeight)
            .Holding(
                back.As(out Image backImage),
                Kit.Picture("icons/signs/clock", 40).At(-50, rise),
                Kit.TextBox("", s_time).Named("TextTime").Sized(106, 30).At(22, rise + 10).As(out Label time),
                gauge
            );
        var tag = Kit.Clickable(face, OnClickTimeIcon).Named(name).Inactive();
        var item = tag.Add(
            new HousingTimeBarItem(backImage, barRect, time)
            {
                BackSprite = backImage.Picture,
                CompleteSprite = Resources.Picture("ui/housing/timer_done"),
            }
        );
        m_arrowRects.Add(item);
        return tag;
    }
}
