/*
 * Checks the loaded server content against the game's tables and the known text keys, and gathers
 * the faults as messages instead of stopping at the first. Problems empties the shared list, runs
 * one check for each content file and returns what was found; an empty result means that every
 * check held. The checks report through Require, and look costumes up through Costume, which turns
 * an unknown id into null. The content must already be parsed, since only its meaning is judged
 * here.
 */
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Server.OwnContent;

/// <summary>Finds what would break the server's content in play: names that lead nowhere, odds without costumes.</summary>
/// <param name="textKeys">The text keys that exist, for the mail.</param>
public sealed class ServerContentCheck(ServerContent content, LogicTables tables, IReadOnlySet<string> textKeys)
{
    private static readonly int[] s_pets = [3, 4, 5, 6, 7];
    private readonly List<string> m_problems = [];

    public IReadOnlyList<string> Problems()
    {
        m_problems.Clear();
        CheckNewAccount();
        CheckGachaPools();
        CheckMail();
        CheckCoupons();
        CheckHousePlayers();
        // A copy is returned because the next call clears the shared list, which would otherwise
        // empty a result that a caller still holds.
        return [.. m_problems];
    }

    /// <summary>
    /// Adds a problem when the condition is false, and lets the check go on. An empty entry blames
    /// the file as a whole; otherwise "mail" with "welcome/0" gives "server/mail.jsonc, entry
    /// welcome/0: ...". Callers build the message even when the condition holds, so its text must
    /// not depend on something that the condition found to be null.
    /// </summary>
    private void Require(bool holds, string file, string entry, string message)
    {
        if (!holds)
            m_problems.Add(
                $"{ServerContent.FolderName}/{file}.jsonc{(entry == "" ? "" : $", entry {entry}")}: {message}"
            );
    }

    private CostumeData? Costume(int id) => tables.CostumeDataStorage.CostumeDataDict.GetValueOrDefault(id);

    private void CheckNewAccount()
    {
        var account = content.NewAccount;
        const string file = "new_account";
        Require(s_pets.Contains(account.Character), file, "character", "It must be a pet, from 3 to 7.");
        Require(account.Gold >= 0 && account.Star >= 0, file, "", "Gold and stars cannot be below 0.");
        Require(
            account.Lives >= 0 && account.Lives <= tables.GameConstantsDataStorage.GameConstantsData.MaxLife,
            file,
            "lives",
            "It must be from 0 to \"MaxLife\"."
        );
        // The two loops over items work in opposite directions: this one finds items of the enum
        // that the file leaves out, the next one finds ids in the file that the enum does not
        // define.
        foreach (var item in Enum.GetValues<ItemType>())
            Require(account.Items.ContainsKey((int)item), file, "items", $"Item {(int)item} is missing.");
        foreach (var (id, count) in account.Items)
            Require(Enum.IsDefined((ItemType)id) && count >= 0, file, $"items/{id}", "There is no such item.");
        foreach (var id in account.Costumes)
            Require(Costume(id) != null, file, "costumes", $"There is no costume {id}.");
    }

    private void CheckGachaPools()
    {
        const string file = "gacha_pools";
        var boxes = tables.GachaStockDataStorage.GachaStockDataPack;
        foreach (var id in content.GachaPools.ByGacha.Keys)
            Require(
                boxes.Values.Any(box => box.gachaID == id),
                file,
                $"{id}",
                "No box of GachaStock has this \"gachaID\"."
            );
        // Boxes that share a gachaID draw from the same lists, yet each has its own odds and pet,
        // so the lists are checked once for each box. One bad costume can therefore be reported
        // several times.
        foreach (var box in boxes.Values)
        {
            // Grades count from 1 but the odds from 0, so grade 1 reads prob[0]. With odds of 70,
            // 30 and 0, grades 1 and 2 need costumes while grade 3 may have none.
            for (var grade = 1; grade <= box.prob.Count; grade++)
            {
                var costumes = content.GachaPools.Costumes(box.gachaID, grade);
                Require(
                    box.prob[grade - 1] <= 0 || costumes.Count > 0,
                    file,
                    $"{box.gachaID}/{grade}",
                    "The box shows odds for this grade, so it needs costumes of it."
                );
                foreach (var costumeId in costumes)
                {
                    var costume = Costume(costumeId);
                    // The null test must come first, as the other two read the costume. A box
                    // whose char_id is 0 is not tied to a pet and accepts costumes of any;
                    // otherwise the pets must match.
                    Require(
                        costume != null
                            && costume.rare == grade
                            && (box.char_id == 0 || (int)costume.char_id == (int)box.char_id),
                        file,
                        $"{box.gachaID}/{grade}",
                        $"Costume {costumeId} must exist, be of this grade and belong to the box's pet."
                    );
                }
            }
        }
    }

    private void CheckMail()
    {
        const string file = "mail";
        // The index counts from 0, so "welcome/0" in a problem is the first mail of the list.
        foreach (var (mail, index) in content.Mail.Welcome.Select((mail, index) => (mail, index)))
        {
            foreach (var key in new[] { mail.Title, mail.Description })
                Require(textKeys.Contains(key), file, $"welcome/{index}", $"There is no text \"{key}\".");
            Require(mail.Days > 0, file, $"welcome/{index}", "\"days\" must be above 0.");
            CheckMailReward(file, $"welcome/{index}", mail.Reward);
        }
        Require(textKeys.Contains(content.Mail.RankingTitle), file, "ranking", "There is no such text.");
        Require(content.Mail.RankingDays > 0, file, "ranking", "\"days\" must be above 0.");
    }

    /// <summary>
    /// Narrower than CheckReward: a costume or a package is refused here even when its id exists,
    /// because only gold, the three kinds of lives and defined items may come by mail.
    /// </summary>
    private void CheckMailReward(string file, string entry, RewardData reward)
    {
        var kinds = new[] { RewardType.kGold, RewardType.kLife, RewardType.kUnlimitedLife, RewardType.kForceLife };
        Require(
            kinds.Contains(reward.RewardType)
                || (reward.RewardType == RewardType.kItem && Enum.IsDefined((ItemType)reward.RewardId)),
            file,
            entry,
            "A mail's reward must be gold, lives or an item."
        );
        Require(reward.RewardAmount > 0, file, entry, "The reward's amount must be above 0.");
    }

    private void CheckCoupons()
    {
        foreach (var coupon in content.Coupons.Values)
            CheckReward("coupons", coupon.Key, coupon.Reward);
    }

    private void CheckReward(string file, string entry, RewardData reward)
    {
        // Gold and lives pass whatever their id, while items, costumes and packages must be found
        // by theirs. A reward type without a case here counts as unknown, so a new type needs its
        // own line before a coupon can pay it.
        var known = reward.RewardType switch
        {
            RewardType.kGold or RewardType.kLife or RewardType.kForceLife or RewardType.kUnlimitedLife => true,
            RewardType.kItem => Enum.IsDefined((ItemType)reward.RewardId),
            RewardType.kCostume => Costume(reward.RewardId) != null,
            RewardType.kPackage => tables.PackageTableDataStorage.PackageTableDataDict.ContainsKey(reward.RewardId),
            _ => false,
        };
        Require(known, file, entry, $"There is no reward {(int)reward.RewardType} with id {reward.RewardId}.");
        Require(reward.RewardAmount > 0, file, entry, "The reward's amount must be above 0.");
    }

    private void CheckHousePlayers()
    {
        const string file = "house_players";
        // Compares the number of different codes with the number of players: codes A0, A0 and B1
        // give 2 against 3 and fail. The comparison respects case, and the problem names no player
        // because the clash belongs to the file.
        Require(
            content.HousePlayers.Select(player => player.Code).Distinct().Count() == content.HousePlayers.Count,
            file,
            "",
            "Each needs a code of its own."
        );
        foreach (var player in content.HousePlayers)
        {
            // One such character anywhere in the code is enough, and it keeps the code apart from
            // those of real accounts.
            Require(
                player.Code.Any(letter => letter is '0' or '1' or 'I' or 'O'),
                file,
                player.Uid,
                "A code needs a 0, 1, I or O, which no account's own code can hold."
            );
            Require(s_pets.Contains(player.Character), file, player.Uid, "\"character\" must be a pet, from 3 to 7.");
            Require(player.ProfileImage is >= 0 and <= 6, file, player.Uid, "\"profileImage\" must be from 0 to 6.");
            Require(player.Level >= 0, file, player.Uid, "\"level\" cannot be below 0.");
            foreach (var id in player.Costumes)
            {
                // The pattern fails on an unknown id before char_id is read, so a missing costume
                // is reported and not thrown.
                Require(
                    Costume(id) is { } costume && (int)costume.char_id == player.Character,
                    file,
                    player.Uid,
                    $"Costume {id} must exist and belong to its pet."
                );
            }
        }
    }
}
