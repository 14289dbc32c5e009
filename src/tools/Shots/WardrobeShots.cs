/*
 * Builds the wardrobe's shots from one fixed set of costumes. InWardrobe fills the player's data,
 * opens the wardrobe, runs it for 0.5 s, takes the shot's own step and runs 0.6 s more. The steps
 * mostly click tabs and items as a player would, but the upgrade shots call the detail panel
 * directly. The costume IDs link the two halves: the data set in InWardrobe decides whether the
 * costume a step picks is worn, owned or missing.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Net;
using VQClient.Logic;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>The wardrobe with a dressed pet, its sort choice, and the costume panel in each of its states.</summary>
internal static class WardrobeShots
{
    private const int SailorCap = 301;
    private const int SailorShirt = 302;
    private const int BerryHat = 303;
    /// <summary>
    /// Left out of the list that InWardrobe gives the player, which makes it the costume that is
    /// not owned.
    /// </summary>
    private const int BeeSuit = 304;

    public static IEnumerable<Shot> All =>
        [
            InWardrobe("wardrobe", _ => { }),
            InWardrobe("wardrobe_other_pet", game => game.Click(PetTab(game, CharacterType.Olive))),
            InWardrobe("wardrobe_body_tab", game => Part(game, CostumePartsType.Body)),
            InWardrobe("wardrobe_sort", game => game.Click(Wardrobe().CostumePanel.Node["Sort"]!)),
            InWardrobe("wardrobe_detail", game => ShowDetail(game, BerryHat)),
            InWardrobe("wardrobe_detail_worn", game => ShowDetail(game, SailorCap)),
            InWardrobe("wardrobe_detail_not_owned", game => ShowDetail(game, BeeSuit, CostumePartsType.Onepiece)),
            InWardrobe(
                "wardrobe_upgrade_confirm",
                game =>
                {
                    ShowDetail(game, BerryHat);
                    // Called on the panel without a click, so ShowDetail must have picked the
                    // costume first.
                    Wardrobe().DetailPanel.OnClickUpgrade();
                }
            ),
            InWardrobe(
                "wardrobe_upgrade",
                game =>
                {
                    ShowDetail(game, BerryHat);
                    var panel = Wardrobe().DetailPanel;
                    // This is the hat that ShowDetail picked. InWardrobe gave the player level 1
                    // and a count of 3; the item gets level 2 and a count of 2 before the routine
                    // that shows the upgrade starts.
                    var item = panel.currentCostumeItem;
                    (item.CurrentCostumeLevel, item.CurrentCostumeCount) = (2, 2);
                    panel.StartRoutine(panel.UpgradeSetup(CharacterType.Waffle, item, isGray: false));
                    // With the 0.6 s that InWardrobe adds, the picture falls 1.05 s into the
                    // routine.
                    game.RunFor(0.45f);
                }
            ),
        ];

    private static UICostume Wardrobe() => UIManager.Current.GetUI<UICostume>(UIType.kCostume)!;

    /// <summary>
    /// Finds the tab by its ID, which is the character's number, so the order of the tabs does not
    /// matter.
    /// </summary>
    private static Node PetTab(TestGame game, CharacterType pet) =>
        Wardrobe().Node.GetAllInChildren<ToggleItem>(includeInactive: true).First(tab => tab.ID == (int)pet).Node;

    private static void Part(TestGame game, CostumePartsType part)
    {
        // Here the enum's value is the child's index, so the tabs must stand in the order of
        // CostumePartsType.
        game.Click(Wardrobe().Node["Frame/Costumes/PartTabs"]!.Children[(int)part]);
        game.RunFor(0.3f);
    }

    private static void ShowDetail(TestGame game, int costumeID, CostumePartsType part = CostumePartsType.Head)
    {
        // The wardrobe is taken to open on the head tab, so hats need no tab click. The bee suit
        // needs its own tab first, or its item might not be there to click.
        if (part != CostumePartsType.Head)
            Part(game, part);
        game.Click(Wardrobe().GetCostumeItem(costumeID)!.Node);
    }

    // Waffle wears a cap and a shirt, has copies for the next level of a hat, and a new costume in one tab.
    private static Shot InWardrobe(string name, Action<TestGame> show) =>
        new(
            name,
            SceneType.kMain,
            game =>
            {
                SceneShots.ShowPlayer(game);
                var player = ClientDataManager.Current;
                player.LastClearedStage = 6;
                player.Coin = 4_200;
                player.CurrentCharacterID = (int)CharacterType.Waffle;
                // The login's attendance stamp may have brought a costume already: the shot's own replace it.
                player.InitCostumeList([
                    new CostumeInfo
                    {
                        CostumeID = SailorCap,
                        Count = 1,
                        Level = 2,
                        IsEquip = true,
                    },
                    new CostumeInfo
                    {
                        CostumeID = SailorShirt,
                        Count = 0,
                        Level = 1,
                        IsEquip = true,
                    },
                    new CostumeInfo
                    {
                        CostumeID = BerryHat,
                        Count = 3,
                        Level = 1,
                    },
                ]);
                // Costumes from the login may be marked as new, so the marks are emptied before
                // the shot sets its own.
                player.NewCostumeIDList.Clear();
                player.AddNewCostumeInfo(BerryHat);
                player.SetNewCostumeAvailable(CharacterType.Waffle, CostumePartsType.Body);
                // Opened only now, so that the wardrobe is built from the finished data.
                UIManager.Current.Open(UIType.kCostume);
                game.RunFor(0.5f);
                show(game);
                game.RunFor(0.6f);
            }
        );
}
