using ProtoBuf;
using VQProtocol;

namespace ProtoBufClientData;

/// <summary>Lines spoken under two groups of portraits. A portrait is a key made by <see cref="GetKey"/>.</summary>
[ProtoContract]
public sealed class QuestDialogInfo
{
    public const int MaxGroupSize = 3;

    /// <summary>The line on which the nickname script waits for a name.</summary>
    public const string NicknameLine = "nickname_selection_dialog02";

    /// <summary>The portraits on the left.</summary>
    [ProtoMember(1)]
    public List<int> MainCharacterList { get; set; } = [];

    /// <summary>The portraits on the right.</summary>
    [ProtoMember(2)]
    public List<int> SubCharacterList { get; set; } = [];

    /// <summary>The text keys of the lines.</summary>
    [ProtoMember(3)]
    public List<string> stringBagList { get; set; } = [];

    /// <param name="isFront">Whoever speaks stands in front.</param>
    public static int GetKey(CharacterType character, CharacterEmotionType emotion, bool isFront) =>
        (int)character * 100 + (isFront ? 10 : 0) + (int)emotion;

    public static CharacterType GetCharacterType(int key) => (CharacterType)(key / 100);

    /// <summary>True for a portrait that stands in front.</summary>
    public static bool GetForntBack(int key) => key % 100 > 9;

    public static CharacterEmotionType GetCharacterEmotionType(int key) => (CharacterEmotionType)(key % 10);
}
