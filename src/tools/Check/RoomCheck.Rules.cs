using System.Text.RegularExpressions;
using Mellowtail.MainScene;
using VQCore.Logic;

namespace Mellowtail.Tools;

public sealed partial class RoomCheck
{
    /// <summary>
    /// A set is found by every picture whose name contains its head's, so a picture that only looks like one of the
    /// set would be drawn as a piece.
    /// </summary>
    private static IEnumerable<string> Sets(ChapterBundle bundle)
    {
        var names = bundle.Pictures.Select(ChapterBundle.BareName).Distinct().ToList();
        foreach (var head in names.Where(name => names.Contains(name + "_2")))
        {
            var piece = new Regex($"^{Regex.Escape(head)}(_[0-9]+)?$");
            foreach (var stranger in names.Where(name => name.Contains(head) && !piece.IsMatch(name)))
                yield return $"{bundle.Layout.File}: \"{stranger}\" contains the name of the set \"{head}\".";
        }
    }

    private IEnumerable<string> Places(ChapterBundle bundle)
    {
        var file = bundle.Layout.File;
        if (bundle.Layout.Slots.Count > MaxSlots)
            yield return $"{file}: The home fills no more than {MaxSlots} slots.";

        foreach (var group in bundle.Layout.Groups)
        {
            // The top of a group is where its time bar and its change icon go; at the origin it counts as missing.
            var shown = RowsOf(group).Select(row => row.resource).Append(group.Start).Where(name => name != "");
            foreach (var picture in shown.Select(bundle.Find).OfType<Picture>().Distinct())
            {
                var top = group.Place + new Vector2(0, (1 - group.Pivot.Y) * picture.Size.Y);
                if (top == Vector2.Zero)
                    yield return $"{file}: The top of group {group.Id} lies at the centre of the screen, which means no place.";
            }

            if (group.Pieces.Count > 0)
            {
                foreach (var name in shown.Where(name => bundle.Find(name + "_2") is null && bundle.Find(name) is null))
                    yield return $"{file}: Group {group.Id} is drawn in pieces but \"{name}\" is no set.";
            }
        }
    }

    /// <summary>A state's picture is taken from the furniture that stands there, so every choice needs each state.</summary>
    private IEnumerable<string> States(ChapterBundle bundle)
    {
        foreach (var group in bundle.Layout.Groups)
        {
            var rows = RowsOf(group).ToList();
            var states = rows.SelectMany(row => row.StateResourceDict.Keys).ToHashSet();
            foreach (var row in rows.Where(row => row.type != StateChange && row.resource != ""))
            {
                foreach (var state in states.Where(state => !row.StateResourceDict.ContainsKey(state)))
                    yield return $"tables/{HousingDataStorage.FileName}.jsonc, entry {row.id}: There is no picture for state {state}, which other furniture of group {group.Id} has.";
            }
        }
    }

    private static IEnumerable<string> Cutscenes(ChapterBundle bundle)
    {
        var file = bundle.Layout.File;
        var cutscenes = bundle.Layout.Cutscenes;
        foreach (var name in cutscenes)
        {
            foreach (var twin in (string[])[name, name + ChapterSprites.KoreanSuffix])
            {
                if (bundle.Find(twin) is null)
                    yield return $"{file}: The room has no cutscene \"{twin}\".";
            }
            foreach (var other in cutscenes.Where(other => other != name && other.Contains(name)))
                yield return $"{file}: The cutscene \"{other}\" contains the name \"{name}\", so it could be shown for it.";
        }
    }
}
