/*
 * Turns a screenplay's text into scripts plus a text file that keeps the same line numbers. Parse
 * blanks the lines of words, then hands each remaining direction to Read, which picks a reader by
 * the first word. The readers append steps to the newest script, and those that need words return
 * a text key, which Parse writes in place of the direction. The cast, the faces and the text
 * counter carry over from one direction to the next until a new script resets them, so directions
 * must be read in file order.
 */
using Mellowtail.Stages;
using ProtoBufClientData;
using VQProtocol;

namespace Mellowtail.Story;

/// <summary>Reads the text form of scripts, which docs/content.md describes.</summary>
public sealed class ScreenplayParser
{
    /// <summary>
    /// The order must follow CharacterEmotionType, because TakeFace adds the index to Base: "sad"
    /// is at index 2, and 1 + 2 gives Sad, which is 3.
    /// </summary>
    private static readonly string[] s_faces = ["calm", "happy", "sad", "angry", "surprised", "proud", "sleepy"];

    private readonly List<QuestActionInfoData> m_scripts = [];
    private readonly List<CharacterType> m_left = [];
    private readonly List<CharacterType> m_right = [];
    /// <summary>
    /// Holds the current face of both sides together, so its keys also serve as the list of who is
    /// in the cast.
    /// </summary>
    private readonly Dictionary<CharacterType, CharacterEmotionType> m_faces = [];
    private int m_textCount;

    private ScreenplayParser() { }

    /// <summary>
    /// Needs at least one script. Read makes sure of that by refusing any other direction before
    /// the first "script".
    /// </summary>
    private List<QuestActionInfo> Steps => m_scripts[^1].QuestActionInfoList;

    /// <exception cref="InvalidDataException">The text is faulty. The message names the file and the line.</exception>
    public static Screenplay Parse(string file, string source)
    {
        var parser = new ScreenplayParser();
        var lines = source.Split('\n', StringSplitOptions.TrimEntries);
        // Words become empty lines instead of being removed, so that the numbers of the directions
        // still fit the lines array.
        var directions = string.Join('\n', lines.Select(line => IsWords(line) ? "" : line));
        foreach (var direction in TextLine.Split(directions, file))
        {
            // Number counts from 1 and the array from 0. A direction without a key leaves an empty
            // line, so the words below it stay on their own line.
            lines[direction.Number - 1] = parser.Read(direction) is { } key ? $"[{key}]" : "";
            direction.ExpectEnd();
        }
        return new Screenplay(file, parser.m_scripts, string.Join('\n', lines));
    }

    /// <summary>
    /// Takes a line whose third character is a colon and whose first is not '#': "en: Hello" is
    /// words, "#n: Hello" is not.
    /// </summary>
    private static bool IsWords(string line) => line is [not '#', _, ':', ..];

    /// <returns>The key of the text that has to follow, if the direction has one.</returns>
    private string? Read(TextLine line)
    {
        // This test comes first because a script direction is the only one allowed while m_scripts
        // is empty.
        if (line.TakeIf("script"))
            BeginScript(line.TakeNumber());
        else if (m_scripts.Count == 0)
            throw line.Expected("\"script\"");
        else if (line.TakeIf("cast"))
            ReadCast(line);
        else if (line.TakeIf("play"))
            ReadAnimation(line);
        else if (line.TakeIf("cutscene"))
            Steps.Add(
                new() { QuestActionType = QuestActionType.Cutscene, CutsceneResource = line.TakeWord("a picture") }
            );
        else if (line.TakeIf("loading"))
            return ReadLoading(line);
        else
            return ReadSpeech(line);
        return null;
    }

    private void BeginScript(int id)
    {
        m_scripts.Add(new QuestActionInfoData { ID = id });
        // Made-up keys carry the script's ID, so each script can count from 1 again.
        m_textCount = 0;
        ClearCast();
    }

    private void ClearCast()
    {
        m_left.Clear();
        m_right.Clear();
        m_faces.Clear();
    }

    private void ReadCast(TextLine line)
    {
        // A cast line replaces the whole cast, faces included, and one without characters leaves
        // the stage empty.
        ClearCast();
        var side = m_left;
        while (line.Next != null)
        {
            // Only the first "/" changes sides. A second one is read as a character, and no
            // character has that name.
            if (side == m_left && line.TakeIf("/"))
                side = m_right;
            var character = line.Take("a character", Named<CharacterType>);
            // The dictionary covers both sides, so a character can't stand on the left and on the
            // right at once.
            if (!m_faces.TryAdd(character, TakeFace(line)))
                throw line.Error($"{character} is in the cast twice");
            side.Add(character);
            if (side.Count > QuestDialogInfo.MaxGroupSize)
                throw line.Error($"a side has room for {QuestDialogInfo.MaxGroupSize}");
        }
    }

    private void ReadAnimation(TextLine line)
    {
        var animation = new QuestAnimationInfo
        {
            QuestAnimationType = line.Take("an animation", Named<QuestAnimationType>),
        };
        // Stroke and Fight take no furniture, so their line ends after the animation's name. The
        // others need a group, and their state is 0 if none is given.
        if (!animation.IsAboutPets)
        {
            line.Expect("on");
            animation.HousingGroupID = line.TakeNumber();
            animation.HousingState = line.TakeIf("state") ? line.TakeNumber() : 0;
        }
        Steps.Add(new() { QuestActionType = QuestActionType.Animation, QuestAnimationInfo = animation });
    }

    private string ReadLoading(TextLine line)
    {
        var key = TakeKey(line);
        Steps.Add(new() { QuestActionType = QuestActionType.Loading, CutsceneResource = key });
        return key;
    }

    private string ReadSpeech(TextLine line)
    {
        var speakers = new List<CharacterType>();
        do
        {
            var speaker = line.Take("a direction or a character", Named<CharacterType>);
            if (!m_faces.ContainsKey(speaker))
                throw line.Error($"{speaker} is not in the cast");
            // A speaker without a face word goes back to Base, while those who are silent keep the
            // face they had.
            m_faces[speaker] = TakeFace(line);
            speakers.Add(speaker);
        } while (line.TakeIf("and"));

        // Portraits are made only after all speakers are read, since every face and front position
        // goes into the keys. A character with value 2 who speaks with a happy face gets 2 * 100 +
        // 10 + 2 = 212.
        var dialog = DialogOf(m_left.ConvertAll(Portrait), m_right.ConvertAll(Portrait));
        dialog.stringBagList.Add(TakeKey(line));
        return dialog.stringBagList[^1];

        int Portrait(CharacterType character) =>
            QuestDialogInfo.GetKey(character, m_faces[character], speakers.Contains(character));
    }

    /// <summary>Lines in a row under the same portraits share a step.</summary>
    private QuestDialogInfo DialogOf(List<int> left, List<int> right)
    {
        // Only the script's last step can be extended, so an animation or picture in between
        // starts a new dialog even under the same portraits.
        if (
            Steps is [.., { QuestDialogInfo: { } last }]
            && last.MainCharacterList.SequenceEqual(left)
            && last.SubCharacterList.SequenceEqual(right)
        )
            return last;

        var dialog = new QuestDialogInfo { MainCharacterList = left, SubCharacterList = right };
        Steps.Add(new() { QuestActionType = QuestActionType.Dialog, QuestDialogInfo = dialog });
        return dialog;
    }

    /// <summary>
    /// The counter moves only when no key is given with "as". The first such text of script 10001
    /// gets "script10001_01", and a named key uses up no number.
    /// </summary>
    private string TakeKey(TextLine line) =>
        line.TakeIf("as") ? line.TakeWord("a text key") : $"script{m_scripts[^1].ID}_{++m_textCount:D2}";

    private static CharacterEmotionType TakeFace(TextLine line) =>
        line.TakeIf<CharacterEmotionType>(word =>
            Array.IndexOf(s_faces, word) is >= 0 and var index ? CharacterEmotionType.Base + index : null
        ) ?? CharacterEmotionType.Base;

    /// <summary>
    /// IsDefined accepts only an exact name, in the same case. Parse alone would also take a number
    /// such as "1".
    /// </summary>
    private static T? Named<T>(string word)
        where T : struct, Enum => Enum.IsDefined(typeof(T), word) ? Enum.Parse<T>(word) : null;
}
