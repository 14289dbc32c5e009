using Mellowtail.App;
using Mellowtail.Game.Tests.Support;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.App;

/// <summary>The base of tests that begin in the main scene, with nothing open.</summary>
public abstract class HomeTest : IDisposable
{
    protected HomeTest() => Game.PlayedSounds.Clear();

    protected static UIManager UI => UIManager.Current;
    protected static ClientDataManager Player => ClientDataManager.Current;

    protected TestGame Game { get; } = TestGame.In(SceneType.kMain);
    protected UIMessagePopup Message => Game.Find<UIMessagePopup>();
    protected static UICurrency MainBar => UI.GetUI<UICurrency>(UIType.kCurrency)!;

    /// <summary>Whether nothing lies over the main screen.</summary>
    protected static bool IsHomeInReach => MainBar.Node["Bar/Gold"].CanBeClicked();

    public void Dispose() => Game.Dispose();
}
