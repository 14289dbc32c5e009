namespace Mellowtail.Stage;

public sealed partial class GameManager
{
    /// <summary>The scene's heads-up display; null where the scene has none, as the stage editor may.</summary>
    public static UIGame? Hud => UIManager.Instance?.GetUI(UIType.kGame) as UIGame;

    /// <summary>An item was spent or put back: the dim goes, and the slots show what is left.</summary>
    private static void CloseItemOnHud(bool refreshCounts)
    {
        Hud?.SetItemBackground(false);
        if (refreshCounts)
            Hud?.UpdateIngameItemInfo();
    }
}
