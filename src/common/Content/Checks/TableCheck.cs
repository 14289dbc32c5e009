/*
 * Runs the table checks in a fixed order and gathers what they find in one list. Problems empties
 * that list, calls each check and returns a copy; the checks get a TableRules from In, narrow it
 * to an entry with At or Each, and add problems through it. Nothing is thrown for a broken rule,
 * so one run can report many. The constants, the scenes and the rules for a single reward are
 * worked out here.
 */
using VQClient.Logic;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Content;

/// <summary>Finds what the readers cannot: broken references between tables, and values that the game cannot live with.</summary>
public sealed partial class TableCheck(LogicTables tables, SceneDataStorage scenes)
{
    /// <summary>The reward slots that screens have for one package.</summary>
    private const int MaxPackageSize = 4;

    /// <summary>
    /// Each TableRules from In writes into this very list, so it must stay the same object while
    /// the checks run. Two runs of Problems on one instance must not overlap.
    /// </summary>
    private readonly List<TableProblem> m_problems = [];

    private GameConstantsData Constants => tables.GameConstantsDataStorage.GameConstantsData;

    public IReadOnlyList<TableProblem> Problems()
    {
        m_problems.Clear();
        // The order of these calls is the order in which problems are listed.
        CheckConstants();
        CheckScenes();
        CheckContinues();
        CheckTutorials();
        CheckCostumes();
        CheckSkills();
        CheckChapters();
        CheckQuests();
        CheckHousing();
        CheckStore();
        CheckGacha();
        CheckProducts();
        CheckPackages();
        CheckFreeRewards();
        CheckAttendance();
        CheckRankings();
        CheckEndContents();
        CheckLevelClear();
        CheckJigsaw();
        // The copy keeps a result that a caller holds from being emptied by the Clear of the next
        // run.
        return [.. m_problems];
    }

    /// <summary>
    /// Narrowing the result with At copies the record but not the list, so problems of entries land
    /// in m_problems too.
    /// </summary>
    private TableRules In(string table) => new(m_problems, table);

    private void CheckConstants()
    {
        var table = In(GameConstantsDataStorage.FileName);
        // This is an exact match, not a minimum: 4 and 6 are both reported.
        table.Require(Constants.MaxLife == 5, "\"MaxLife\" must be 5, which the life button counts on.");
        table.Require(Constants.RewardMaxLife >= Constants.MaxLife, "\"RewardMaxLife\" must be at least \"MaxLife\".");
        // Both ends are allowed, so 0 and 23 pass and 24 is reported.
        table.RequireRange("DailyRefreshTime", Constants.DailyRefreshTime, 0, 23);
        table.Require(Constants.LifeRefreshMinute > 0, "\"LifeRefreshMinute\" must be above 0.");
        table.Require(Constants.LifeRefreshAmount > 0, "\"LifeRefreshAmount\" must be above 0.");
        table.Require(Constants.QuestClearBaseMiniute > 0, "\"QuestClearBaseMiniute\" must be above 0.");
        table.Require(Constants.PiggyBankMaxGold > 0, "\"PiggyBankMaxGold\" must be above 0.");

        // An ad that adds no moves would hand the player straight back to the out-of-moves offer.
        table.Require(Constants.ADBoostMoveIncrease > 0, "\"ADBoostMoveIncrease\" must be above 0.");
        table.Require(Constants.ADContinueMoveIncrease > 0, "\"ADContinueMoveIncrease\" must be above 0.");
        table.Require(
            Constants.ClearRewardCoin >= 0 && Constants.ClearRewardCoinPerMove >= 0,
            "\"ClearRewardCoin\" and \"ClearRewardCoinPerMove\" cannot be below 0."
        );
        table.Require(
            Constants.ReadyItemEnableLevel >= 1 && Constants.InGameItemEnableLevel >= 1,
            "\"ReadyItemEnableLevel\" and \"InGameItemEnableLevel\" are stage numbers, from 1."
        );
        // Unlike the two levels above, this one may be 0.
        table.Require(Constants.ADBoostEnableLevel >= 0, "\"ADBoostEnableLevel\" cannot be below 0.");
        table.Require(
            Constants.EndContentsWinPoints > 0 && Constants.EndContentsWinContMaxPoints >= 0,
            "\"EndContentsWinPoints\" must be above 0 and \"EndContentsWinContMaxPoints\" at least 0."
        );
    }

    private void CheckScenes()
    {
        var table = In(SceneDataStorage.FileName);
        // The scenes are compared in the order the dictionary gives them, so a scene out of place
        // is reported just as a missing one is.
        table.RequireIds(
            scenes.SceneDataDict.Keys.Select(type => (int)type),
            (int)SceneType.kLogo,
            (int)SceneType.kMain
        );
        foreach (var (type, scene) in scenes.SceneDataDict)
        {
            var entry = table.At((int)type);
            UIType[] listed = [.. scene.uiList.Select(ui => ui.Type)];
            // A scene type without an arm of its own needs just the message popup, so a new type
            // falls under that rule until it gets one.
            UIType[] needed = type switch
            {
                SceneType.kLogo => [],
                SceneType.kMain => [UIType.kMessagePopup, UIType.kReward, UIType.kCurrency],
                _ => [UIType.kMessagePopup],
            };
            foreach (var ui in needed)
                entry.Require(listed.Contains(ui), $"\"uiList\" needs {ui} ({(int)ui}).");
            // An enum variable can hold a number that has no name, and such a value is caught
            // here.
            foreach (var ui in listed)
                entry.Require(Enum.IsDefined(ui), $"\"uiList\" holds {ui}, which is no UIType.");
            // The logo scene is exempt, as it is from the required UI above.
            entry.Require(
                type == SceneType.kLogo || scene.initializeMethods.Contains("SceneInitialize"),
                "\"initializeMethods\" needs \"SceneInitialize\"."
            );
        }
    }

    /// <summary>A reward must be of a kind that has an icon, unless the screen that shows it also takes the others.</summary>
    private void CheckReward(TableRules entry, RewardData reward, bool orPackage = false, bool orNone = false)
    {
        // Cases that break go on to the amount check, and cases that return skip it. A costume
        // without a row and with an amount of 0 therefore gives two problems.
        switch (reward.RewardType)
        {
            // An invalid kind counts as no reward only if the caller passes orNone; otherwise it
            // falls to the default and is reported.
            case RewardType.kInvalid when orNone:
                return;
            case RewardType.kGold or RewardType.kLife or RewardType.kUnlimitedLife:
                break;
            case RewardType.kItem:
                entry.Require(Enum.IsDefined((ItemType)reward.RewardId), $"There is no item {reward.RewardId}.");
                break;
            case RewardType.kCostume:
                entry.RequireRow("rewardID", reward.RewardId, tables.CostumeDataStorage.CostumeDataDict);
                break;
            // Without orPackage a package also falls to the default, even if its row exists.
            case RewardType.kPackage when orPackage:
                entry.RequireRow("rewardID", reward.RewardId, tables.PackageTableDataStorage.PackageTableDataDict);
                break;
            default:
                // The condition is a plain false because reaching this arm is itself the problem.
                // Returning then leaves one problem for the reward, not a second about its amount.
                entry.Require(false, $"\"rewardType\" {(int)reward.RewardType} cannot be shown here.");
                return;
        }
        entry.Require(reward.RewardAmount > 0, "The reward's amount must be above 0.");
    }
}
