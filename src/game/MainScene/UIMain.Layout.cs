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
    private Image m_characterPicture = null!;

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
            .Named("Play")
            .Docked(Anchor.BottomRight, -70, 54);

        var pet = new Node("Character")
            .Sized(300, 300)
            .Pivoted(Anchor.Bottom)
            .Anchored(Anchor.BottomRight, -600, 30)
            .With(new Image { Mode = ImageMode.Fit })
            .As(out screen.m_characterPicture)
            .Breathing();
        return Kit.Screen(screen, pet, play);
    }

    // The player's own pet keeps the play button company.
    private void ShowCharacter()
    {
        var type = (CharacterType)ClientDataManager.Current.CurrentCharacterID;
        if (type is < CharacterType.Waffle or > CharacterType.Sesame)
            type = CharacterType.Waffle;
        m_characterPicture.Picture = Resources.Picture($"cast/pets/{type.ToString().ToLowerInvariant()}");
    }
}
