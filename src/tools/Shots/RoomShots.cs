/*
 * Builds five shots for each room layout in the content folder, placed over the login scene.
 * Furnished reads the housing table, works out which quest scripts have played at the given
 * progress, and asks PictureAfter for each group's picture. It then builds the room from a changed
 * copy of the layout, and adds visitors once the room is finished.
 */
using Mellowtail.App;
using Mellowtail.Content;
using Mellowtail.MainScene;
using VQClient.Logic;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>Each room by itself: at its start, half done, and finished in each of the three styles.</summary>
internal static class RoomShots
{
    /// <summary>
    /// Styles count from 0 in the code and from 1 in the shot names, so style 0 is named style1.
    /// </summary>
    private const int Styles = 3;

    public static IEnumerable<Shot> All =>
        RoomLayout
            .LoadAll(ContentFolder.Locate())
            .SelectMany(room =>
                (Shot[])
                    [
                        Furnished(room, "start", progress: 0, style: 0),
                        Furnished(room, "midway", progress: 0.6f, style: 0),
                        .. Enumerable.Range(0, Styles).Select(style => Furnished(room, $"style{style + 1}", 1, style)),
                    ]
            );

    private static Shot Furnished(RoomLayout room, string name, float progress, int style) =>
        new(
            $"room_{room.Name}_{name}",
            SceneType.kLogin,
            _ =>
            {
                var table = new HousingDataStorage(new LogicDataSource(ContentFolder.Locate()));
                HousingData[] rows = [.. room.Groups.SelectMany(group => table.GetGorupItemList(group.Id) ?? [])];
                // Each script counts once, in ascending order, so its index tells how early it
                // plays.
                int[] scripts = [.. rows.Select(row => row.questScriptID).Distinct().Order()];
                // With four scripts, a progress of 0.6 gives a limit of 2.4, so indexes 0, 1 and 2
                // have played. Progress 0 lets none through and 1 lets all through. The lookup
                // gives an empty sequence for a group without rows, which then keeps its own
                // Start.
                var played = rows.Where(row => scripts.IndexOf(row.questScriptID) < progress * scripts.Length)
                    .ToLookup(row => row.groupID);
                var furnished = room with
                {
                    Groups =
                    [
                        .. room.Groups.Select(group =>
                            group with
                            {
                                Start = PictureAfter(played[group.Id], style) ?? group.Start,
                            }
                        ),
                    ],
                };

                var bundle = Resources.Require<ChapterBundle>(
                    ChapterBundle.Folder + ChapterBundle.NameFor(room.Chapter)
                );
                var shown = World.Scene.Add((bundle with { Layout = furnished }).BuildRoom());
                // The room and its visitors are put on the same high layer, so that they are drawn
                // over the login scene.
                shown.Require<RenderGroup>().SortingLayer = SortingLayers.Ad;

                // Finished, the room has a visitor in every slot, and the first one brings the gift.
                if (progress < 1)
                    return;
                List<CharacterType> pets = [.. PetRigs.Pets];
                foreach (var slot in shown.GetAllInChildren<HousingCharacterSlot>())
                {
                    slot.CreateRandomCharacter(pets, justDestroy: false);
                    if (slot.characterSkeleton is { } pet)
                        pet.SortingLayer = SortingLayers.Ad;
                }
                shown.GetInChildren<HousingCharacterSlot>()?.SetCoinImage(true);
            }
        );

    /// <summary>What a group shows once the scripts of these rows have played.</summary>
    private static string? PictureAfter(IEnumerable<HousingData> rows, int style)
    {
        const int stateChange = 2;
        // Only the latest script that offers pictures counts, as it replaces what earlier ones
        // placed. With no such row the result is null.
        var offered = rows.Where(row => row.type != stateChange)
            .GroupBy(row => row.questScriptID)
            .MaxBy(step => step.Key);
        // The remainder keeps the index in range: style 2 takes the third of three choices, but
        // the first if only two are offered.
        var placed = offered?.ElementAt(style % offered.Count());
        var state = rows.Count(row => row.type == stateChange);
        // The number of state changes played picks the picture, so two of them look up state 2; a
        // state without an entry falls back to the plain resource.
        return placed?.StateResourceDict.GetValueOrDefault(state, placed.resource);
    }
}
