using ProtoBufClientData;
using VQProtocol;

namespace Mellowtail.MainScene;

/// <summary>The portraits of the seven characters, each in seven faces, by portrait key.</summary>
public sealed class DialogCharacterSprites : Component
{
    private readonly Dictionary<int, Picture?> m_characterSpritesDict = [];

    /// <summary>Each character's faces in the order of <see cref="CharacterEmotionType"/>, calm first.</summary>
    public Picture?[] NoraSprites { get; set; } = [];
    public Picture?[] TheoSprites { get; set; } = [];
    public Picture?[] WaffleSprites { get; set; } = [];
    public Picture?[] PretzelSprites { get; set; } = [];
    public Picture?[] OliveSprites { get; set; } = [];
    public Picture?[] CloverSprites { get; set; } = [];
    public Picture?[] SesameSprites { get; set; } = [];

    /// <summary>The portrait file of each character, by the character's number less one.</summary>
    public static readonly IReadOnlyList<string> PortraitNames =
    [
        "nora",
        "theo",
        "waffle",
        "pretzel",
        "olive",
        "clover",
        "sesame",
    ];

    /// <summary>The face of each emotion, by its number less one.</summary>
    public static readonly IReadOnlyList<string> FaceNames =
    [
        "calm",
        "happy",
        "sad",
        "angry",
        "surprised",
        "proud",
        "sleepy",
    ];

    public IReadOnlyDictionary<int, Picture?> CharacterSpritesDict => m_characterSpritesDict;

    /// <summary>Fills every character's faces from the portrait art.</summary>
    public void LoadPortraits()
    {
        Picture?[] Faces(int character) =>
            [
                .. FaceNames.Select(face =>
                    Resources.Load<Picture>($"Story/portraits/{PortraitNames[character]}/{face}")
                ),
            ];
        NoraSprites = Faces(0);
        TheoSprites = Faces(1);
        WaffleSprites = Faces(2);
        PretzelSprites = Faces(3);
        OliveSprites = Faces(4);
        CloverSprites = Faces(5);
        SesameSprites = Faces(6);
    }

    /// <summary>Builds the table, under the key of each portrait that stands back.</summary>
    public void Initiallze()
    {
        Picture?[][] all =
        [
            NoraSprites,
            TheoSprites,
            WaffleSprites,
            PretzelSprites,
            OliveSprites,
            CloverSprites,
            SesameSprites,
        ];
        m_characterSpritesDict.Clear();
        for (var character = 1; character <= all.Length; character++)
        for (var emotion = 1; emotion <= FaceNames.Count; emotion++)
            m_characterSpritesDict[
                QuestDialogInfo.GetKey((CharacterType)character, (CharacterEmotionType)emotion, isFront: false)
            ] = all[character - 1].ElementAtOrDefault(emotion - 1);
    }

    /// <summary>The picture of a portrait key, whether it stands in front or back.</summary>
    public Picture? GetCharacterSprites(int key) =>
        m_characterSpritesDict.GetValueOrDefault(QuestDialogInfo.GetForntBack(key) ? key - 10 : key);
}
