using VQClient.Logic;

namespace Mellowtail.MainScene;

/// <summary>The pictures of a room by name. It sits on the room's root.</summary>
public sealed class ChapterSprites(
    IReadOnlyList<Picture> spriteList,
    IReadOnlyList<Picture> hasSubSpriteList,
    IReadOnlyList<string> cutsceneStringList
) : Component
{
    public const string KoreanSuffix = "_kr";

    private readonly Dictionary<string, List<Picture>> m_subSpriteDict = [];
    private List<Picture> m_cutsceneList = [];

    public IReadOnlyList<Picture> SpriteList { get; } = spriteList;

    /// <summary>The pictures that head a set: one for each piece of a group that is drawn in several.</summary>
    public IReadOnlyList<Picture> HasSubSpriteList { get; } = hasSubSpriteList;
    public IReadOnlyList<string> CutsceneStringList { get; } = cutsceneStringList;

    /// <summary>Gathers the sets, and the cutscenes in the present language.</summary>
    public void Initiailze(ChapterBundle bundle)
    {
        foreach (var head in HasSubSpriteList.Select(ChapterBundle.BareName))
        {
            m_subSpriteDict[head] =
            [
                .. SpriteList
                    .Where(picture => ChapterBundle.BareName(picture).Contains(head))
                    .OrderBy(ChapterBundle.BareName, StringComparer.Ordinal),
            ];
        }

        var suffix =
            LogicDataManager.Current.StringBagStorage.CurrentLanguage == SupportLanguage.kKorean ? KoreanSuffix : "";
        m_cutsceneList = [.. CutsceneStringList.Select(name => bundle.Find(name + suffix)).OfType<Picture>()];
    }

    public Picture? GetSprite(string? resourceName) =>
        SpriteList.FirstOrDefault(picture => ChapterBundle.BareName(picture) == resourceName);

    public Picture? GetCutsceneSprite(string spriteName) =>
        m_cutsceneList.Find(picture => ChapterBundle.BareName(picture).Contains(spriteName));

    public IReadOnlyList<Picture>? GetSubSprite(string spriteName) => m_subSpriteDict.GetValueOrDefault(spriteName);
}
