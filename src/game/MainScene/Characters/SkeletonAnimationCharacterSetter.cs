using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>
/// Builds a character view's look from the player's character and costumes, or from one previewed costume, and plays
/// the character's foot steps.
/// </summary>
public sealed partial class SkeletonAnimationCharacterSetter : Component
{
    private RigPlayer? m_listenedTo;

    /// <summary>Build the player's current character when the view starts.</summary>
    public bool UseClientData { get; set; }

    /// <summary>The view that shows the character.</summary>
    public RigPlayer? TargetSkeletonRenderer { get; set; }

    /// <summary>Shows the character's name in previews, when set.</summary>
    public Label? TargetName { get; set; }

    /// <summary>Play foot steps from the animation's signals.</summary>
    public bool EnableFootStepSound { get; set; }

    /// <summary>The view belongs to the end-contents screen, and so may sound while that screen shows.</summary>
    public bool IsEndContentCharacter { get; set; }

    /// <summary>The character of the last look built.</summary>
    public CharacterType CharacterType { get; private set; }

    /// <summary>Builds the player's current character in the costumes that it wears.</summary>
    public void RefreshWithCurrentData()
    {
        var data = ClientDataManager.Current;
        var type = (CharacterType)data.CurrentCharacterID;
        CreateSkinCombination(type, data.EquippedCostume.GetValueOrDefault(type));
    }

    /// <summary>The character in its default skin with each costume merged over it, in list order.</summary>
    /// <remarks>An id without a costume row, or whose costume has no skin in this rig, is skipped.</remarks>
    public void CreateSkinCombination(CharacterType type, IReadOnlyList<int>? equipItem)
    {
        var (rig, look) = LookOf(type, equipItem);
        Show(type, rig, look);
        ListenForFootSteps();
    }

    /// <summary>The rig and the merged skin of a character in its default skin and a list of costumes.</summary>
    internal static (Rig Rig, Skin Look) LookOf(CharacterType type, IReadOnlyList<int>? equipItem)
    {
        var rig = RigOf(type);
        var skins = new List<Skin> { DefaultSkinOf(rig, type) };
        var table = LogicDataManager.Instance is { HasLogicData: true } data ? data.CostumeDataStorage : null;
        foreach (var id in equipItem ?? [])
        {
            if (table?.GetCostumeData(id) is { } row && rig.Skins.TryGetValue(row.resource, out var costume))
                skins.Add(costume);
        }
        return (rig, Skin.Merge(skins));
    }

    /// <summary>
    /// A preview of one costume: <paramref name="skinType"/> 2 is a one-piece, shown alone; any other kind is worn
    /// over the default skin.
    /// </summary>
    public void CreateSkinCombination(CharacterType type, int skinType, string skinName)
    {
        if (TargetName != null)
            TargetName.Text = LogicDataManager.Current.StringBagStorage.GetCharacterName(type);

        var rig = RigOf(type);
        var costume = rig.Skins.GetValueOrDefault(skinName);
        var look =
            skinType == (int)CostumePartsType.Onepiece && costume != null
                ? Skin.Merge(costume)
                : Skin.Merge([DefaultSkinOf(rig, type), .. costume is null ? [] : new[] { costume }]);
        Show(type, rig, look);
        StopListening();
    }

    /// <summary>The character's rig in its default skin only.</summary>
    public void SetSkeletonSkin(CharacterType type)
    {
        var rig = RigOf(type);
        CharacterType = type;
        TargetSkeletonRenderer?.SetRig(rig, DefaultSkinOf(rig, type));
        StopListening();
    }

    /// <summary>Plays the sound of a foot-step signal, unless a popup, or another view's end-contents screen, is up.</summary>
    public void OnFootStepEvent(string signal)
    {
        var ui = UIManager.Instance;
        if (ui?.IsPopupOpened() == true)
            return;
        if (!IsEndContentCharacter && ui?.GetUI(UIType.kEndContent)?.IsActive() == true)
            return;

        SoundType? sound = signal switch
        {
            "dog_step" => SoundType.out_dog_step,
            "cat_step" => SoundType.out_cat_step,
            _ => null,
        };
        if (sound is { } step)
            SoundManager.Instance?.PlayFX(step);
    }

    protected override void OnStart()
    {
        if (UseClientData && ClientDataManager.Instance != null)
            RefreshWithCurrentData();
    }

    protected override void OnDestroy() => StopListening();

    private static Rig RigOf(CharacterType type) =>
        CharacterManager.Instance?.GetSkeletonDataAsset(type) ?? PetRigs.For(type);

    /// <summary>The type's default skin; a rig without a skin of that name shows its fallback one.</summary>
    internal static Skin DefaultSkinOf(Rig rig, CharacterType type)
    {
        var name =
            CharacterManager.Instance?.GetDefaultSkinName(type)
            ?? PetRigs.DefaultSkinOf(type)
            ?? PetRigs.FallbackSkinName;
        return rig.Skins.GetValueOrDefault(name) ?? rig.Skins.GetValueOrDefault(PetRigs.FallbackSkinName) ?? new Skin();
    }

    private void Show(CharacterType type, Rig rig, Skin look)
    {
        CharacterType = type;
        if (TargetSkeletonRenderer is not { } view)
            return;

        view.SetRig(rig, look);
        view.Play("idle", loop: true);
    }

    // Each build starts afresh: a listener of an earlier build must not hear the new one, and a preview stays silent.
    private void StopListening()
    {
        if (m_listenedTo != null)
            m_listenedTo.Signalled -= OnFootStepEvent;
        m_listenedTo = null;
    }

    private void ListenForFootSteps()
    {
        StopListening();
        if (!EnableFootStepSound || TargetSkeletonRenderer is not { } view)
            return;

        view.Signalled += OnFootStepEvent;
        m_listenedTo = view;
    }
}
