using Mellowtail.Net;

namespace Mellowtail.MainScene;

public sealed partial class UIMain
{
    private static readonly TextStyle s_level = TextStyle.Title with { Size = 34 };
    private static readonly TextStyle s_number = TextStyle.Title with
    {
        Size = 64,
        Outline = new Outline(Palette.DeepAccent, 6),
    };

    private Label m_textCurrentPlayNum = null!;
    private SkeletonAnimationCharacterSetter m_character = null!;

    public static Node Build()
    {
        var screen = new UIMain();
        var level = Kit.Row(
                gap: 14,
                Kit.Text("", s_level).Localized("main_ui_level"),
                Kit.Text("", s_number).Named("TextCurrentPlayNum").As(out screen.m_textCurrentPlayNum)
            )
            .Named("Level")
            .Backed("ui/kit/title", new Insets(52, 6, 52, 16));
        level.Require<SizeFitter>().MinSize = new Vector2(300, 104);

        var play = Kit.Column(
                gap: 6,
                level,
                Kit.Button(ButtonStyle.Main, "", screen.OnClickPlay, width: 340, height: 120)
                    .Localized("ui_popup_ready_butten_start")
                    .Named("PlayButton")
                    .Breathing()
            )
            .Named("Play");
        var corner = new Node("PlayCorner").Sized(380, 250).Docked(Anchor.BottomRight, -40, 40).Holding(play);

        var pet = SkeletonAnimationCharacterSetter
            .Build(height: 300)
            .Anchored(Anchor.BottomRight, -560, 36)
            .As(out screen.m_character);
        return Kit.Screen(screen, pet, corner);
    }

    // The player's own pet keeps the play button company.
    private void ShowCharacter() => m_character.RefreshWithCurrentData();
}
