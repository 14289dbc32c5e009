/*
 * Defines the shots of the gacha popup, all taken over the main scene. Every entry of All is built
 * by AtGacha, which prepares the player, opens the popup, applies the entry's own step and then
 * runs the game on for the given seconds. That last run picks the moment of the animation left on
 * screen. Draws are started with results made up by Drawn, so the outcome of each shot is fixed.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Net;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

internal static class GachaShots
{
    /// <summary>
    /// 304 is in the list twice, so a draw of five also shows a repeated costume.
    /// </summary>
    private static readonly int[] s_five = [304, 402, 503, 601, 304];

    /// <summary>
    /// One drawn result serves two shots: 304 is caught after 0.6 seconds for the opening and after
    /// 1.6 for the result. The owned shot draws 302 instead, the costume that AtGacha has already
    /// given the player.
    /// </summary>
    public static IEnumerable<Shot> All =>
        [
            AtGacha("gacha_boxes", _ => { }),
            AtGacha("gacha_confirm", gacha => gacha.OnClickOneGacha(true)),
            AtGacha("gacha_confirm_five", gacha => gacha.OnClickMultiGacha()),
            AtGacha("gacha_opening", gacha => gacha.StartRoutine(gacha.StartOneGacha(Drawn(304))), seconds: 0.6f),
            AtGacha("gacha_result_one", gacha => gacha.StartRoutine(gacha.StartOneGacha(Drawn(304))), seconds: 1.6f),
            AtGacha(
                "gacha_result_one_owned",
                gacha => gacha.StartRoutine(gacha.StartOneGacha(Drawn(302))),
                seconds: 1.6f
            ),
            AtGacha(
                "gacha_result_five",
                gacha => gacha.StartRoutine(gacha.StartMultiGacha(Drawn(s_five))),
                seconds: 1.6f
            ),
            AtGacha(
                "gacha_result_detail",
                gacha =>
                {
                    gacha.StartRoutine(gacha.StartMultiGacha(Drawn(s_five)));
                    // Runs beside the draw started above; the shot's 1.8 seconds must outlast the
                    // 1.2 second wait in ThenDetails, which leaves about 0.6 for the details to
                    // appear.
                    gacha.StartRoutine(ThenDetails(gacha));
                },
                seconds: 1.8f
            ),
            AtGacha("gacha_odds", gacha => gacha.OnClickShowGachaProb()),
            AtGacha("gacha_odds_pet", gacha => Select(gacha, "gacha_box_olive").OnClickShowGachaProb()),
            AtGacha("gacha_box_of_the_week", gacha => Select(gacha, "gacha_box_week_olive")),
            AtGacha(
                "gacha_ad_waiting",
                _ => { },
                before: () => ClientDataManager.Current.AddAdRequestInfo(ADType.kGachaTicket)
            ),
        ];

    private static IEnumerator<Wait> ThenDetails(UIGachaPopup gacha)
    {
        yield return Wait.Seconds(1.2f);
        gacha.OnClickDetailInformation(0);
    }

    private static UIGachaPopup Select(UIGachaPopup gacha, string boxTextKey)
    {
        // The box is found by its displayed text, looked up in the current language, and First
        // throws if none matches.
        var box = gacha.Node.GetAllInChildren<GachaBox>().First(box => box.boxText.Text == Texts.Get(boxTextKey));
        gacha.OnClickGachaBox(box, false);
        return gacha;
    }

    private static RewardResultInfo Drawn(params int[] costumes) =>
        new()
        {
            CostumeInfos =
            [
                .. costumes.Select(id => new CostumeInfo
                {
                    CostumeID = id,
                    Count = 1,
                    Level = 1,
                }),
            ],
        };

    private static Shot AtGacha(string name, Action<UIGachaPopup> show, float seconds = 1, Action? before = null) =>
        new(
            name,
            SceneType.kMain,
            game =>
            {
                SceneShots.ShowPlayer(game);
                ClientDataManager.Current.AddCostume(new Costume(302, 1, 1));
                // Has to run before the popup opens, so that the popup finds the ad request
                // already recorded.
                before?.Invoke();
                var gacha = UIManager.Current.Open<UIGachaPopup>(UIType.kGacha)!;
                game.RunFor(0.5f);
                show(gacha);
                game.RunFor(seconds);
            }
        );
}
