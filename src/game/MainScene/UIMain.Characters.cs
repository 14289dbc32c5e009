using Mellowtail.Net;

namespace Mellowtail.MainScene;

public sealed partial class UIMain
{
    /// <summary>The pets that may stand in the room besides the player's own, in the order they are offered.</summary>
    private static readonly CharacterType[] s_roomPets =
    [
        CharacterType.Waffle,
        CharacterType.Pretzel,
        CharacterType.Clover,
        CharacterType.Olive,
        CharacterType.Sesame,
    ];

    // How near two pets may come, feet to feet, before one covers the other: across, and one behind the other.
    private const float PetsApart = 170;
    private const float PetsAbove = 190;

    private readonly List<HousingCharacterSlot> m_housingCharacterSlots = [];
    private DateTime m_dailyResetTime;

    /// <summary>The places in the room where the other pets may stand, in scene order.</summary>
    public IReadOnlyList<HousingCharacterSlot> HousingCharacterSlots => m_housingCharacterSlots;

    /// <summary>Collects the room's pet slots; called once per entry, after the room has loaded.</summary>
    public void FindHousingCharacterSlot() =>
        m_housingCharacterSlots.AddRange(World.Scene.FindAll<HousingCharacterSlot>());

    /// <summary>
    /// Puts other pets into the room, each slot but the first filled at even odds. While today's gifts are not used
    /// up, the first slot always has a pet, and that pet carries the gift coin.
    /// </summary>
    public void CreateHousingCharacter()
    {
        var player = ClientDataManager.Current;
        var remaining = s_roomPets.Where(pet => (int)pet != player.CurrentCharacterID).ToList();
        var giftAllowed = IsGiftAllowed(player);
        foreach (var (index, slot) in m_housingCharacterSlots.Index())
        {
            if (!slot.IsAlive())
                continue;

            var keepEmpty = Rng.Range(0, 2) == 0;
            if (index == 0 && giftAllowed)
            {
                slot.CreateRandomCharacter(remaining, justDestroy: false);
                slot.SetCoinImage(true);
            }
            else
            {
                slot.CreateRandomCharacter(remaining, justDestroy: keepEmpty);
            }
        }
        KeepMainPetClear();
    }

    // The player's pet keeps out of the way of every visitor that it would cover or stand behind.
    private void KeepMainPetClear()
    {
        if (mainCharacter?.targetSkeleton is not { } pet)
            return;

        var floorY = pet.Node.WorldPosition.Y;
        mainCharacter.KeepClearOf(
            m_housingCharacterSlots
                .Where(slot => slot.IsAlive() && slot.characterSkeleton != null)
                .Select(slot => slot.Node.WorldPosition)
                .Where(feet => Math.Abs(feet.Y - floorY) < PetsAbove)
                .Select(feet => (feet.X - PetsApart, feet.X + PetsApart))
        );
    }

    /// <summary>Shows or hides the other pets, which give way to a story or the housing panel.</summary>
    public void SetHousingCharacter(bool show)
    {
        foreach (var slot in m_housingCharacterSlots)
            if (slot.IsAlive())
                slot.Node.SetActive(show);
    }

    protected override void OnWake() => m_dailyResetTime = NextDailyReset();

    private static DateTime NextDailyReset() =>
        TimeUtility
            .CalculateLastHourResetTime(TimeUtility.ServerBaseUtcNow, LogicDataManager.Constants.DailyRefreshTime)
            .AddDays(1);

    // A record from before today's reset starts the day's count over.
    private static bool IsGiftAllowed(ClientDataManager player)
    {
        if (player.SubCharacterCountInfo is not { } gifts)
            return false;

        var reset = TimeUtility.CalculateLastHourResetTime(
            TimeUtility.ServerBaseUtcNow,
            LogicDataManager.Constants.DailyRefreshTime
        );
        if (gifts.LastCheckTime < reset)
        {
            gifts.Count = 0;
            return true;
        }
        return gifts.Count < LogicDataManager.Constants.SubCharacterRewardDailyLimit;
    }

    // Only the gift box follows the day; the rest of the screen waits for its next opening.
    private void CheckDailyReset()
    {
        if (m_dailyResetTime >= TimeUtility.ServerBaseUtcNow)
            return;

        m_dailyResetTime = NextDailyReset();
        if (UIManager.Current.GetUI(UIType.kGiftBox) is { } giftBox && giftBox.IsActive())
            giftBox.Close();
        SetGiftBoxButton();
    }

    // A loop rather than a lambda: one that captured the balloon would cost an allocation on every frame.
    private bool IsGiftBoxBalloonAt(Vector2 point)
    {
        if (m_giftBoxBalloonGo is not { ActiveInHierarchy: true } balloon)
            return false;
        foreach (var box in BoxCollider.FindAllAt(point))
        {
            if (box.Node == balloon)
                return true;
        }
        return false;
    }

    private void UpdateHousingCharacter()
    {
        var input = World.Input;
        if (!input.PointerPressed || Utility.IsPointerOverUIObject() || Camera.Main is not { } camera)
            return;

        var point = camera.ScreenToWorld(input.PointerPosition);
        // The balloon is drawn in the room, so the screen's buttons never see a tap on it.
        if (IsGiftBoxBalloonAt(point))
        {
            OnClickGiftBoxBalloon();
            return;
        }
        // The gift coin has a collider of its own, over its pet's, so a tap on both counts once for the slot.
        var touched = new HashSet<HousingCharacterSlot>();
        foreach (var box in BoxCollider.FindAllAt(point, HousingCharacterSlot.TouchLayer))
        {
            if (box.Node.GetInParents<HousingCharacterSlot>() is not { } slot || !touched.Add(slot))
                continue;

            if (slot.IsShowCoin())
            {
                slot.PlayTouchAnimation(surpriseOnly: true);
                OfferGift(slot);
            }
            else
            {
                slot.PlayTouchAnimation(surpriseOnly: false);
            }
        }
    }

    // The daily gift of a pet in the room: taken as it is, or doubled by an ad.
    private static void OfferGift(HousingCharacterSlot slot)
    {
        if (UIManager.Current.Open<UIADMessagePopup>(UIType.kADMessagePopup) is not { } popup)
            return;

        var name = LogicDataManager.Current.StringBagStorage.GetCharacterName(slot.CurrentCharacterType);
        var canWatch = ClientDataManager.Current.CanRequestAD(ADType.kSubCharacterReward) == ADAvailableType.Available;
        popup.SetMessagePopup(
            canWatch ? UIADMessageType.OKAndAD : UIADMessageType.OKOnly,
            Texts.Format("ui_popup_sub_character_gift_title", name),
            Texts.Format(
                "ui_popup_sub_character_gift_msg_contents",
                name,
                LogicDataManager.Constants.SubCharacterRewardGold
            ),
            Texts.Get("ui_popup_sub_character_gift_btn_get"),
            Texts.Get("ui_popup_sub_character_gift_btn_view_AD"),
            actionOk: () => Claim(slot, isAD: false),
            actionAD: () =>
                ADManager.Current.ShowRewardBasedVideoAd("SubCharacterReward", () => Claim(slot, isAD: true))
        );
        popup.ShowMascot($"cast/heads/{slot.CurrentCharacterType.ToString().ToLowerInvariant()}");
    }

    private static void Claim(HousingCharacterSlot slot, bool isAD) =>
        QLPNetworkManager.Current.GetSubCharacterReward(
            isAD,
            () =>
            {
                if (slot.IsAlive())
                    slot.SetCoinImage(false);
            }
        );
}
