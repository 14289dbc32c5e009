/*
 * Lists the names by which table rows refer to things kept elsewhere: text keys, pictures and
 * sounds. Each public method picks the name columns of its tables and hands them to Mentions,
 * which pairs each name with its table and row. Nothing here tests whether a name exists. A column
 * that may be blank goes through Optional; any other is listed even when blank, so that a required
 * name left out still turns up as a mention. A tutorial's text is optional only where "textBoxPos"
 * is 0.
 */
using VQCore.Logic;

namespace Mellowtail.Content;

public sealed partial class TableCheck
{
    /// <summary>Every text key that a row names.</summary>
    public IEnumerable<TableMention> TextKeys() =>
        [
            .. Mentions(
                CostumeDataStorage.FileName,
                tables.CostumeDataStorage.CostumeDataDict,
                costume => [costume.name]
            ),
            .. Mentions(
                SkillDataStorage.FileName,
                tables.SkillDataStorage.SkillDataDict,
                skill =>
                    [skill.description, skill.resultDescription, skill.enhanceDescription, skill.enhanceCountDisplay]
            ),
            .. Mentions(
                InGameTutorialDataStorage.FileName,
                tables.InGameTutorialDataStorage.InGameTutorialDataDict,
                step => step.textBoxPos == 0 ? Optional(step.stringBagID) : [step.stringBagID]
            ),
            .. Mentions(
                TutorialDataStorage.FileName,
                tables.TutorialDataStorage.TutorialDataDict,
                step => step.textBoxPos == 0 ? Optional(step.stringBagID) : [step.stringBagID]
            ),
            .. Mentions(
                NavigateDataStorage.FileName,
                tables.NavigateDataStorage.NavigateDataDict,
                season => [season.stringID, .. season.BgDict.Values.Select(area => area.stringID)]
            ),
            .. Mentions(
                ChapterDataStorage.FileName,
                tables.ChapterDataStorage.ChapterDataDict,
                chapter => [chapter.stringID]
            ),
            .. Mentions(QuestDataStorage.FileName, tables.QuestDataStorage.QuestDataDict, quest => [quest.stringID]),
            .. Mentions(
                StoreStockDataStorage.FileName,
                tables.StoreStockDataStorage.StoreStockDataDict,
                stock => [stock.name, stock.description]
            ),
            .. Mentions(
                GachaStockDataStorage.FileName,
                tables.GachaStockDataStorage.GachaStockDataPack,
                box => [box.description]
            ),
            .. Mentions(IAPDataStorage.FileName, tables.IAPDataStorage.IAPDataDict, product => [product.title]),
        ];

    /// <summary>Every picture that a row names, by its full name in the art library. Rooms name theirs otherwise.</summary>
    public IEnumerable<TableMention> Pictures() =>
        [
            .. Mentions(
                CostumeDataStorage.FileName,
                tables.CostumeDataStorage.CostumeDataDict,
                costume => [costume.icon_resource],
                "Costume/Sprites/"
            ),
            .. Mentions(
                TutorialDataStorage.FileName,
                tables.TutorialDataStorage.TutorialDataDict,
                step => Optional(step.resource),
                "Tutorial/"
            ),
            .. Mentions(
                NavigateDataStorage.FileName,
                tables.NavigateDataStorage.NavigateDataDict,
                season => [season.seasonResource, .. season.BgDict.Values.Select(area => area.resourceBg)],
                "Navigate/"
            ),
        ];

    /// <summary>Every sound type that a row names.</summary>
    public IEnumerable<TableMention> Sounds() =>
        Mentions(HousingDataStorage.FileName, tables.HousingDataStorage.HousingDataDict, item => Optional(item.sound));

    /// <summary>
    /// Repeats are dropped within a row but not between rows: a skill with one key in two columns
    /// gives one mention, while two skills that share a key give two, each with its own row. The
    /// prefix is added to the bare name, so "hat" with "Costume/Sprites/" becomes
    /// "Costume/Sprites/hat". The rows are read only when the result is enumerated, which for
    /// Sounds is in the caller's hands.
    /// </summary>
    private static IEnumerable<TableMention> Mentions<T>(
        string table,
        IReadOnlyDictionary<int, T> rows,
        Func<T, string[]> names,
        string prefix = ""
    ) =>
        rows.SelectMany(row =>
            names(row.Value).Distinct().Select(name => new TableMention(table, $"{row.Key}", prefix + name))
        );

    /// <summary>
    /// Drops blank names, so a row that leaves its only name blank adds no mention. A name made of
    /// spaces is kept.
    /// </summary>
    private static string[] Optional(params string[] names) => Array.FindAll(names, name => name != "");
}
