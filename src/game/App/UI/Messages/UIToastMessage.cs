/*
 * Builds a toast that starts inactive and is used again for each message. ShowToast fills and
 * places it, and activating the node plays its one animation, after which the node is disabled
 * again.
 */
namespace Mellowtail.App;

/// <summary>A short text that appears at a place on the screen and goes by itself.</summary>
public sealed class UIToastMessage : Component
{
    public const string TemplatePath = "Prefabs/UI/UIToastMessage";

    private const float MaxTextWidth = 860;

    /// <summary>
    /// The plate pops in, stays until 2 seconds, then drifts and fades out together by 2.4, the
    /// clip's end.
    /// </summary>
    private static readonly AnimatorState s_show = new(
        AnimatorHash.Start,
        new Clip(2.4f)
            .Scale("Plate", (0, 0.7f), (0.22f, 1, Ease.OutBack))
            .MoveY("Plate", (2, 0), (2.4f, 30, Ease.InQuad))
            .Fade("Plate", (0, 0), (0.1f, 1), (2, 1), (2.4f, 0))
    );

    private Label m_text = null!;

    public static Node Build()
    {
        var toast = new UIToastMessage();
        var text = Kit.Text("", TextStyle.Body with { Color = Color.White }).As(out toast.m_text);
        // Limits only the width, so a long message grows in height instead.
        text.Require<SizeFitter>().MaxSize = new Vector2(MaxTextWidth, float.PositiveInfinity);

        return new Node(nameof(UIToastMessage))
            .With(
                toast,
                new RenderGroup { SortingLayer = SortingLayers.OverMessage },
                new Animator(s_show),
                new DisableAfterAnimation()
            )
            .Holding(Kit.Row(text).Named("Plate").Backed("ui/kit/toast", new Insets(38, 18)))
            .Inactive();
    }

    /// <summary>Replaces any toast that is showing.</summary>
    public void ShowToast(string message, Vector2 pos)
    {
        // Switching the node off here and on at the end restarts the animation even while an
        // earlier toast is showing.
        Node.SetActive(false);
        Node.SetAsLastSibling();
        m_text.Text = message;
        // Fits the plate to the new text before the toast is placed and shown.
        Layout.Rebuild(Node);
        Node.WorldPosition = pos;
        Node.SetActive(true);
    }
}
