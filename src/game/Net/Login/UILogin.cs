namespace Mellowtail.Net;

/// <summary>The title screen's controls.</summary>
public sealed class UILogin : UIBase
{
    public static Node Build() =>
        Kit.Screen(
            new UILogin(),
            Kit.MainButton("login_start", OnClickStart, width: 320).Named("Start").Anchored(Anchor.Bottom, y: 110),
            Kit.Text($"v{ApplicationMain.ClientVersion}", TextStyle.Caption).Docked(Anchor.TopRight, -16, -10)
        );

    public override UIType GetUIType() => UIType.kLogin;

    public override bool OnBackPressed()
    {
        UIManager.Current.ShowExitMessagePopup();
        return true;
    }

    private static void OnClickStart()
    {
        ClientDataManager.Current.LifeInfo ??= new RefreshableInfo { Value = LogicDataManager.Constants.MaxLife };
        SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
    }
}
