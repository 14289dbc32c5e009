using ProtoBufClientData;
using VQProtocol;

namespace Mellowtail.MainScene;

/// <summary>
/// A dialog step: two groups of up to three portraits, the speakers' names and the line, typed out. Whoever speaks
/// stands in front; the others stand back, smaller and dimmed.
/// </summary>
public sealed partial class UIDialogPanel : Component
{
    public const int m_kCharacterMaxSize = QuestDialogInfo.MaxGroupSize;

    private const float BackScale = 0.8f;
    private const float TypingStepSeconds = 0.05f;
    private const float TypingSoundWindow = 0.1f;

    private readonly List<Image> m_mainDisableImageList = [];
    private readonly List<Image> m_subDisableImageList = [];
    private List<Image> m_mainCharacterImageList = [];
    private List<Image> m_subCharacterImageList = [];
    private DialogCharacterSprites m_characterSprites = null!;
    private Label m_textName = null!;
    private Label m_textScript = null!;
    private List<Node> m_speachGoList = [];
    private Routine? m_typing;

    public bool IsTypingNow { get; private set; }

    /// <summary>The portraits and lines that show.</summary>
    public QuestDialogInfo? m_currentInfo { get; private set; }

    /// <summary>The speakers' names, as shown.</summary>
    public string Names => m_textName.Text;

    /// <summary>The line as far as it has been typed.</summary>
    public string Line => m_textScript.Text;

    /// <summary>Each portrait that shows, left to right, and whether it stands in front.</summary>
    public IEnumerable<(Picture? Picture, bool IsFront)> ShownPortraits =>
        m_mainCharacterImageList
            .Concat(m_subCharacterImageList)
            .Where(image => image.Node.ActiveSelf)
            .Select(image => (image.Picture, !image.Node["Disable"].ActiveSelf));

    public void Initialize()
    {
        m_characterSprites.Initiallze();
        m_mainDisableImageList.Clear();
        m_subDisableImageList.Clear();
        m_mainDisableImageList.AddRange(
            m_mainCharacterImageList.Select(image => image.Node["Disable"].Require<Image>())
        );
        m_subDisableImageList.AddRange(m_subCharacterImageList.Select(image => image.Node["Disable"].Require<Image>()));
    }

    public void SetInfo(QuestDialogInfo info)
    {
        m_currentInfo = info;
        m_textName.Text = "";
        foreach (var image in m_mainCharacterImageList.Concat(m_subCharacterImageList))
            image.Node.SetActive(false);
        foreach (var image in m_mainDisableImageList.Concat(m_subDisableImageList))
            image.Node.SetActive(false);
        foreach (var speech in m_speachGoList)
            speech.SetActive(false);

        ShowGroup(info.MainCharacterList, m_mainCharacterImageList, m_mainDisableImageList, m_speachGoList[0]);
        ShowGroup(info.SubCharacterList, m_subCharacterImageList, m_subDisableImageList, m_speachGoList[1]);
    }

    private void ShowGroup(List<int> keys, List<Image> portraits, List<Image> dims, Node speech)
    {
        for (var i = 0; i < Math.Min(keys.Count, m_kCharacterMaxSize); i++)
        {
            var key = keys[i];
            var picture = m_characterSprites.GetCharacterSprites(key);
            var portrait = portraits[i];
            portrait.Picture = picture;
            dims[i].Picture = picture;
            portrait.Node.SetActive(true);
            var size = picture?.Size ?? Vector2.Zero;
            if (QuestDialogInfo.GetForntBack(key))
            {
                var character = (int)QuestDialogInfo.GetCharacterType(key);
                var name = Texts.Get($"character.name.{character}");
                m_textName.Text =
                    m_textName.Text == "" ? name : Texts.Format("character.name.together", m_textName.Text, name);
                PlayEmotionSound(key);
                speech.SetActive(true);
                // The box's tail points at whoever speaks.
                speech.Offset = speech.Offset with
                {
                    X = portrait.Node.Offset.X,
                };
                portrait.Node.Size = size;
                // Whoever speaks stands over the others of the side.
                portrait.Node.SetAsLastSibling();
            }
            else
            {
                portrait.Node.Size = size * BackScale;
                dims[i].Node.SetActive(true);
            }
        }
    }

    // Only the pets make a sound, and only when they are sad or cross.
    private static void PlayEmotionSound(int key)
    {
        var isDog = QuestDialogInfo.GetCharacterType(key) is CharacterType.Waffle or CharacterType.Pretzel;
        var isCat =
            QuestDialogInfo.GetCharacterType(key)
            is CharacterType.Olive
                or CharacterType.Clover
                or CharacterType.Sesame;
        SoundType? sound = QuestDialogInfo.GetCharacterEmotionType(key) switch
        {
            CharacterEmotionType.Sad when isDog => SoundType.out_dog_sad,
            CharacterEmotionType.Sad when isCat => SoundType.out_cat_sad,
            CharacterEmotionType.Angry when isDog => SoundType.out_dog_angry,
            CharacterEmotionType.Angry when isCat => SoundType.out_cat_angry,
            _ => null,
        };
        if (sound is { } played)
            SoundManager.Current.PlayFX(played);
    }

    /// <summary>Types a line out, a character at a time, and lets the player tap again.</summary>
    public void ShowScirpt(string key)
    {
        UIManager.Current.TouchEnable();
        m_typing?.Stop();
        m_typing = StartRoutine(Typing(Texts.Get(key)));
    }

    public void StopTyping() => IsTypingNow = false;

    private IEnumerator<Wait> Typing(string text)
    {
        IsTypingNow = true;
        for (var i = 0; i < text.Length && IsTypingNow; i++)
        {
            m_textScript.Text = text[..i];
            SoundManager.Current.PlayFX(SoundType.out_dialog_typing, playAnyway: true, TypingSoundWindow);
            yield return Yielders.WaitForSeconds(TypingStepSeconds);
        }
        m_textScript.Text = text;
        IsTypingNow = false;
    }
}
