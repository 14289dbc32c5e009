using Mellowtail.Core;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQCore.Data;
using VQCore.Logic;

namespace Mellowtail.Game.Tests.Net;

/// <summary>A started game with its tables loaded from the content folder and no login, whose clock only the test moves.</summary>
public abstract class PlayerStateTest : IDisposable
{
    protected PlayerStateTest(HeadlessOptions? options = null)
    {
        Game = new TestGame(options);
        try
        {
            Game.RunUntil(() => ClientDataManager.Instance != null && UserManager.Instance != null);
            EditorSettingScript.BundleOption = EditorSettingScript.AssetBundle.Local;
            LogicDataManager.Current.LoadLogicData();
        }
        catch
        {
            Game.Dispose();
            throw;
        }

        var constants = Constants;
        (constants.MaxLife, constants.RewardMaxLife) = (5, 20);
        (constants.LifeRefreshMinute, constants.LifeRefreshAmount) = (20, 1);
        constants.DailyRefreshTime = 5;
    }

    protected TestGame Game { get; }
    protected static ClientDataManager Player => ClientDataManager.Current;
    protected static UserManager Account => UserManager.Current;
    protected static GameConstantsData Constants => LogicDataManager.Constants;
    protected static DateTime Now => TimeUtility.ServerBaseUtcNow;

    /// <summary>Moves the game's clock without running a frame, so that nothing else acts on the time.</summary>
    protected void Advance(TimeSpan time) => Game.Clock.Advance(time);

    /// <summary>Moves the clock to the next given UTC time of day.</summary>
    protected void AdvanceTo(int hour, int minute = 0)
    {
        var target = Now.Date.AddHours(hour).AddMinutes(minute);
        Advance((target > Now ? target : target.AddDays(1)) - Now);
    }

    public virtual void Dispose() => Game.Dispose();
}
