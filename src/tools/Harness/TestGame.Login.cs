using Mellowtail.App;
using Mellowtail.Net;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

public sealed partial class TestGame
{
    /// <summary>
    /// Goes through the login screen as a player would: agrees to the terms when asked, joins as a guest when the device
    /// has no account or touches the login area when it has, and waits for the main scene. There it takes the day's
    /// attendance and, unless told to leave them, closes the notices that follow, so that the home is clear.
    /// </summary>
    public void LogIn(bool leavesNotices = false)
    {
        if (SceneManager.Current.CurrentScene != SceneType.kLogin)
        {
            SceneManager.Current.ChangeScene(SceneType.kLogin, null, SceneTransitionAnimationType.kFadeInOut);
            RunUntilSceneIsShown();
        }

        var screen = RunUntilLoginScreen();
        if (Named(screen, "TermPanel").ActiveSelf)
        {
            Click(Named(Named(screen, "Privacy"), "CheckBox"));
            Click(Named(Named(screen, "Terms"), "CheckBox"));
            Click(Named(screen, "Agree"));
        }

        if (Named(screen, "JoinButtons").ActiveSelf)
        {
            Click(Named(screen, "Guest"));
            RunFor(0.4f);
            Click(Named(Named(screen, "GuestLoginPopup"), "Start"));
        }
        else
            Click(Named(screen, "LoginArea"));

        RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kMain);
        RunUntilSceneIsShown();
        TakeAttendance(leavesNotices);
    }

    /// <summary>
    /// Waits for the popups of an arrival in the home, takes the day's attendance stamps that they offer and, unless
    /// told to leave them, closes the notices that follow, so that the home is clear. A device that has not settled in
    /// yet gets the story instead, and nothing to take.
    /// </summary>
    public void TakeAttendance(bool leavesNotices = false)
    {
        const float ChainStart = 0.6f;
        const float RewardSeconds = 1.5f;
        RunFor(ChainStart);
        while (UIManager.Current.GetUI(UIType.kAttendancePopup) is { } attendance && attendance.IsActive())
        {
            RunUntil(() => UIManager.Current.GetUI(UIType.kReward)?.IsActive() == true);
            // The reward screen takes the tap once its prizes have landed, and then lets them fly to the bar.
            RunFor(RewardSeconds);
            PressBack();
            RunFor(RewardSeconds);
            attendance.Close();
            RunFor(ChainStart);
        }
        if (!leavesNotices)
            CloseNotices();
    }

    /// <summary>Closes the notices of an arrival one after another, as a player who reads none of them would.</summary>
    public void CloseNotices()
    {
        const float ClosingSeconds = 0.4f;
        while (UIManager.Current.GetUI(UIType.kEventPopup) is { } notice && notice.IsActive())
        {
            RunFor(Kit.OpenSeconds);
            PressBack();
            RunFor(ClosingSeconds);
        }
    }

    /// <summary>
    /// The account as the server now holds it, from a fresh login whose result the client does not take. The session
    /// goes on with the new key.
    /// </summary>
    public UserLoginResultMessage ServerCopy()
    {
        var account = UserManager.Current.UserProperty;
        UserLoginResultMessage? result = null;
        NetworkManager.Current.RequestMessage<UserLoginRequestMessage, UserLoginResultMessage>(
            new UserLoginRequestMessage
            {
                ID = account.userID,
                Password = account.userPW,
                Platform = DevicePlatformType.kGoogle,
                PlatformInfo = new PlatformInfo { PlatformType = PlatformType.kGuest },
            },
            reply => result = reply,
            error => throw new InvalidOperationException($"The login failed: {error}"),
            false,
            NetworkManager.RequestTimeOut
        );
        RunUntil(() => result is not null);
        NetworkManager.Current.SetSessionData(new() { UID = result!.UID, SessionKey = result.SessionKey });
        ClientDataManager.Current.LastSessionKey = result.SessionKey;
        return result;
    }

    /// <summary>Waits until the login screen takes input, and returns it.</summary>
    public Node RunUntilLoginScreen()
    {
        RunUntil(() => UIManager.Instance?.GetUI<UILogin>(UIType.kLogin)?.IsReady == true);
        RunUntilSceneIsShown();
        return UIManager.Current.GetUI<UILogin>(UIType.kLogin)!.Node;
    }

    /// <summary>The first node of that name within a tree, active or not.</summary>
    public static Node Named(Node root, string name) =>
        FindNamed(root, name) ?? throw new InvalidOperationException($"There is no \"{name}\" in {root.Name}.");

    private static Node? FindNamed(Node node, string name)
    {
        foreach (var child in node.Children)
        {
            if (child.Name == name)
                return child;
            if (FindNamed(child, name) is { } found)
                return found;
        }
        return null;
    }
}
