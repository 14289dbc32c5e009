/*
 * Checks the tables that steer play on the board and around it: continues, tutorials, costumes and
 * skills. Both tutorial tables share CheckSequences, which tests how steps follow one another,
 * while CheckTutorials tests the steps themselves. Costumes must refer to existing skills, whose
 * own values CheckSkills covers. Several rules hold only under a condition, such as a step that
 * allows a move or a skill that is active, and pass otherwise.
 */
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Content;

public sealed partial class TableCheck
{
    /// <summary>
    /// Takes the enum's values from Waffle up, so a character added above it counts as a pet
    /// without a change here. The messages that say "from 3 to 7" do not follow by themselves.
    /// </summary>
    private static readonly CharacterType[] s_pets =
    [
        .. Enum.GetValues<CharacterType>().Where(character => character >= CharacterType.Waffle),
    ];

    private void CheckContinues()
    {
        // An ad continue steps back by one, which needs a second row to step back from.
        var storage = tables.StageContinueDataStorage;
        var table = In(StageContinueDataStorage.FileName);
        // The ids must run from 1 to at least 2: a highest continue of 1 still calls for two rows,
        // and one of 5 calls for five.
        table.RequireIds(storage.StageContinueDataDict.Keys, 1, Math.Max(2, storage.MaxContinue));
        foreach (var (entry, offer) in table.Each(storage.StageContinueDataDict))
        {
            entry.Require(offer.move > 0, "\"move\" must be above 0.");
            entry.Require(offer.price > 0, "\"price\" must be above 0.");
        }
        // The popup that offers an ad beside the first continue has no room for power blocks.
        if (storage.StageContinueDataDict.TryGetValue(1, out var first))
            table
                .At(1)
                .Require(
                    first.missile + first.bomb + first.plane + first.rainbow == 0,
                    "The first continue cannot give power blocks: its popup does not show them."
                );
    }

    private void CheckTutorials()
    {
        var board = tables.InGameTutorialDataStorage.InGameTutorialDataDict;
        var table = In(InGameTutorialDataStorage.FileName);
        // On the board the stage alone starts a sequence, so all its steps must form one.
        CheckSequences(table, board, step => step.level, step => step.nextTutorial);
        foreach (var (entry, step) in table.Each(board))
        {
            entry.RequireRange("direction", step.direction, 0, 2);
            entry.RequireRange("textBoxPos", step.textBoxPos, 0, 3);
            entry.Require(
                !step.moveEnable || (step.blockIndex != 0 && step.enableBlocks.Contains(step.blockIndex)),
                "A move needs a \"blockIndex\" other than 0 that is among \"enableBlocks\"."
            );
            // A "nextTutorial" that matches no row passes here; only a step that exists can be of
            // another stage.
            entry.Require(
                !board.TryGetValue(step.nextTutorial, out var next) || next.level == step.level,
                "\"nextTutorial\" leads to a step of another stage."
            );
        }

        var screens = tables.TutorialDataStorage.TutorialDataDict;
        table = In(TutorialDataStorage.FileName);
        // The trigger is a pair, which compares by value even as an object. GroupBy needs that to
        // bring steps of the same scene and stage together.
        CheckSequences(table, screens, step => (step.startType, step.level), step => step.nextTutorial);
        foreach (var (entry, step) in table.Each(screens))
        {
            entry.RequireRange("startType", step.startType, 1, 2);
            entry.RequireRange("textBoxPos", step.textBoxPos, 0, 3);
            entry.Require(!step.touchContinue || step.path != "", "\"touchContinue\" needs a \"path\" to touch.");
            // "Canvas/Popup/Button" passes. "/Canvas" and "Canvas//Button" each split into an
            // empty name, and "Canvas/ Button" has a name with a space in front, so these are
            // reported.
            entry.Require(
                step.path == "" || step.path.Split('/').All(name => name.Trim() == name && name != ""),
                "\"path\" is an object's name, or names from the scene down, between single slashes."
            );
            entry.Require(
                !screens.TryGetValue(step.nextTutorial, out var next)
                    || (next.level, next.startType) == (step.level, step.startType),
                "\"nextTutorial\" leads to a step of another stage or scene."
            );
        }
    }

    private static void CheckSequences<T>(
        TableRules table,
        IReadOnlyDictionary<int, T> steps,
        Func<T, object> trigger,
        Func<T, int> next
    )
    {
        table.RequireChains(steps, "nextTutorial", next);
        // GroupBy keeps the table's order, so the first of a group is the step listed first. If
        // step 7 leads to 8 but 8 is listed first, then 8 is taken for the head, and 7 leading to
        // it is reported.
        foreach (var sequence in steps.GroupBy(step => trigger(step.Value)))
        {
            var head = sequence.First().Key;
            table
                .At(head)
                .Require(
                    sequence.All(step => next(step.Value) != head),
                    "A sequence's first step must be listed before its others."
                );
        }
    }

    private void CheckCostumes()
    {
        var storage = tables.CostumeDataStorage;
        foreach (var (entry, costume) in In(CostumeDataStorage.FileName).Each(storage.CostumeDataDict))
        {
            entry.Require(s_pets.Contains(costume.char_id), "\"char_id\" must be a pet, from 3 to 7.");
            entry.RequireRange("parts", (int)costume.parts, 0, 2);
            entry.RequireRange("rare", costume.rare, 1, 3);
            entry.Require(costume.skills.Count <= 2, "The wardrobe shows at most two \"skills\".");
            foreach (var skill in costume.skills)
                entry.RequireRow("skills", skill, tables.SkillDataStorage.SkillDataDict);
        }

        var levels = In(CostumeDataStorage.LevelFileName);
        // With as many ids as rows, the levels can have no gap: ids 1, 2 and 4 fail, because three
        // rows call for 1 to 3. An empty table still needs level 1.
        levels.RequireIds(storage.CostumeLevelDataDict.Keys, 1, Math.Max(1, storage.CostumeLevelDataDict.Count));
        foreach (var (entry, level) in levels.Each(storage.CostumeLevelDataDict))
            entry.Require(level.cost_cloth > 0, "\"cost_cloth\" must be above 0.");
    }

    private void CheckSkills()
    {
        foreach (var (entry, skill) in In(SkillDataStorage.FileName).Each(tables.SkillDataStorage.SkillDataDict))
        {
            entry.RequireRange("skillType", (int)skill.skillType, 1, 4);
            entry.Require(
                skill.param1.Count > 0 && skill.param2.Count > 0,
                "\"param1\" and \"param2\" each need a value."
            );
            // "createBlockType" is checked for this type of skill only; in others its value is
            // ignored.
            if (skill.skillType == SkillType.CreatePowerBlock)
                entry.RequireRange("createBlockType", skill.createBlockType, 2, 6);
            // The rules below concern what makes a skill fire, which a passive skill does not
            // need.
            if (skill.isPassive)
                continue;

            // Relies on the order of the enum: IncreaseCoinPercent and the types after it are the
            // gold skills.
            entry.Require(skill.skillType < SkillType.IncreaseCoinPercent, "A gold skill must be passive.");
            entry.RequireRange("collectBlockColor", skill.collectBlockColor, 2, 7);
            // An empty "param1" passes this test, and is reported by the check for values above.
            entry.Require(
                skill.param1.All(pieces => pieces >= 1),
                "An active skill with a \"param1\" below 1 fires for ever."
            );
        }
    }
}
