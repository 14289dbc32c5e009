/*
 * Drives the stage popup in two steps: OpenInit sets the parts that don't depend on the stage,
 * then SetInfo stores which stage is shown and fills in the rest. SetInfo has to come second,
 * because for a jigsaw stage it overrides the ad boost and the start button. The start paths all
 * end in CloseAndStartGame; a direct press calls it at once, an ad path from the ad's callback and
 * the gold path from a confirmation. Closing in the game scene also leads back to the main scene.
 */
using Mellowtail.Board;
using Mellowtail.Features;
using Mellowtail.MainScene;
using Mellowtail.Net;
using StageEditor;

namespace Mellowtail.Stage;

/// <summary>
/// The popup through which every stage is entered: its goals, the ready items and the character to take along, an
/// ad-boosted start and, for a jigsaw stage, the tickets. In the game scene it offers a lost stage again.
/// </summary>
public sealed partial class UIStagePopup : UIPopup
{
    /// <summary>
    /// Slots run from 0 to 2 and stand for the item IDs 1 to 3.
    /// </summary>
    private const int m_kItemMax = 3;
    private const float m_kMaxBoostItemBarRectSize = 88.0f;
    private const int m_kBoostGaugeMax = 5;
    private const int m_kBoostPowerUpValue = 6;

    /// <summary>The costume screen opens once this many stages are cleared.</summary>
    private const int CostumeStageNum = 6;

    /// <summary>
    /// Null until SetInfo has run, which sets this field together with the play type and number, so
    /// the three describe the same stage.
    /// </summary>
    private StageSpec? m_stageSpec;
    private PlayType m_playType;
    private int m_stageNum;

    public override UIType GetUIType() => UIType.kStagePopup;

    /// <summary>The stage shown.</summary>
    public int StageNum => m_stageNum;

    public PlayType PlayType => m_playType;

    protected override void OpenInit()
    {
        var player = ClientDataManager.Current;
        // The picture for item ID slot + 1 goes to the slot and to its locked icon alike, so both
        // arrays need at least m_kItemMax entries.
        for (var slot = 0; slot < m_kItemMax; slot++)
            m_slots[slot].ItemImage.Picture = m_lockedIcons[slot].Picture = SpriteManager.Current.GetRewardSprite(
                RewardType.kItem,
                slot + 1
            );
        RedrawCharacter();
        m_costumeButton.SetActive(!IsInGameScene && player.LastClearedStage >= CostumeStageNum);

        // Hidden first, so that nothing from a jigsaw stage remains; SetJigsawInfo turns the
        // jigsaw set on again when it is needed.
        m_adBoostOn.SetActive(false);
        m_adBoostOff.SetActive(false);
        m_jigsawSet.SetActive(false);
        // The level must be passed, not just reached: with ADBoostEnableLevel at 10, a player who
        // last cleared stage 10 gets the off look and one at 11 the boost, provided an ad is
        // available.
        var boostAllowed =
            player.CanRequestAD(ADType.kStartBoost) == ADAvailableType.Available
            && player.LastClearedStage > LogicDataManager.Constants.ADBoostEnableLevel;
        if (boostAllowed)
            m_textAdBoostRemain.Text = string.Format(
                Texts.Get("stage_popup_ad_remain"),
                player.GetRemainViewCount(ADType.kStartBoost)
            );
        m_adBoostOn.SetActive(boostAllowed);
        m_adBoostOff.SetActive(!boostAllowed);
    }

    /// <summary>Fills the popup for a stage; called by whoever opened it.</summary>
    public void SetInfo(PlayType playType, int stage)
    {
        (m_stageSpec, m_playType, m_stageNum) = (StageManager.Current.GetStageSpec(playType, stage), playType, stage);

        if (playType == PlayType.KJigsaw)
            SetJigsawInfo();
        else
        {
            // End contents count the player's own clears instead of the stage: after 4 clears the
            // title says 5, and without play info it says 1.
            var number =
                playType == PlayType.kEndContents
                    ? (EndContentManager.Instance?.EndContentsPlayInfo?.ClearCount ?? 0) + 1
                    : stage;
            m_textTitle.Text = string.Format(Texts.Get("ui_popup_stage_title_level"), number);
            m_textStart.Text = Texts.Get(IsInMainScene ? "ui_popup_ready_butten_start" : "common_ui_text_restart");
            // SetJigsawInfo hides this button, so the other play types switch it on explicitly.
            m_startButton.SetActive(true);
        }

        setClearCondition();
        setBoostItem();
        m_retryMark.SetActive(IsInGameScene);
        UpdateReadyItemInfo();
        // Comes last, since the texts and the visible parts set above decide the sizes.
        Layout.Rebuild(Node);
    }

    /// <summary>
    /// Replaces the start button and the ad boost with at most one ticket button, tried in the
    /// order free, ad, gold. When none of the three is left, all the start buttons stay hidden.
    /// </summary>
    private void SetJigsawInfo()
    {
        var player = ClientDataManager.Current;
        var constants = LogicDataManager.Constants;
        m_adBoostOn.SetActive(false);
        m_adBoostOff.SetActive(false);
        m_jigsawSet.SetActive(true);
        var cleared = JigsawEventManager.Instance?.GetStageClearCount() ?? 0;
        m_textTitle.Text = string.Format(Texts.Get("ui_popup_stage_title_level"), cleared + 1);

        foreach (var button in (ReadOnlySpan<Node>)[m_startButton, m_jigsawFree, m_jigsawAD, m_jigsawGold])
            button.SetActive(false);
        var label = Texts.Get("ui_popup_ready_butten_start");
        // Has to run before the ticket counts are read below.
        player.RefreshJigsawInfos();

        // The pattern fails for missing info as well as for a count of 0, and both fall through to
        // the ad ticket.
        if (player.JigsawTicketInfo is { Count: > 0 } free)
            Show(m_jigsawFree, m_textJigsawFree, free.Count, constants.JigsawEventDailyTicket);
        else if (player.CanRequestAD(ADType.kJigsawEventTicket) == ADAvailableType.Available)
            Show(
                m_jigsawAD,
                m_textJigsawAD,
                player.GetRemainViewCount(ADType.kJigsawEventTicket),
                LogicDataManager.Current.ADPolicyDataStorage.GetADPolicyData(ADType.kJigsawEventTicket)?.count ?? 0
            );
        else if (player.JigsawGoldTicketInfo is { Count: > 0 } gold)
        {
            Show(m_jigsawGold, m_textJigsawGold, gold.Count, constants.JigsawEventGoldTicket);
            m_textJigsawGoldPrice.Text = constants.JigsawEventGoldTicketPrice.ToString();
        }

        // With 2 of 3 tickets left, the button reads the start label followed by "(2/3)".
        void Show(Node button, Label text, int left, int max)
        {
            text.Text = $"{label} ({left}/{max})";
            button.SetActive(true);
        }
    }

    /// <summary>The start button; the ad-boost button passes true.</summary>
    public void OnClickPlay(bool isAD)
    {
        // Out of lives, the press only offers to buy one. Missing life info does not match the
        // pattern, so the start goes ahead.
        if (ClientDataManager.Current.LifeInfo is { Value: <= 0 })
        {
            UIManager
                .Current.Open<UIBuyLifePopup>(UIType.kBuyLifePopup)
                ?.SetItemInfo(RewardType.kLife, 1, UIType.kInvalid);
            return;
        }

        if (!isAD)
        {
            CloseAndStartGame(false, false);
            return;
        }

        // Loading cover, ad record and start all sit in the callback, so until the ad manager
        // calls it the popup stays open and nothing is recorded.
        ADManager.Current.ShowRewardBasedVideoAd(
            nameof(ADType.kStartBoost),
            () =>
            {
                UIManager.Current.OnLoadingActive(true);
                ClientDataManager.Current.AddAdRequestInfo(ADType.kStartBoost);
                CloseAndStartGame(true, false);
            }
        );
    }

    /// <summary>
    /// Passes the same flags as a plain start: the first is true only after an ad, the second only
    /// for a ticket paid with gold.
    /// </summary>
    public void OnClickJigsawFree() => CloseAndStartGame(false, false);

    public void OnClickJigsawAD() =>
        ADManager.Current.ShowRewardBasedVideoAd(
            "kJigsawEvent",
            () =>
            {
                UIManager.Current.OnLoadingActive(true);
                ClientDataManager.Current.AddAdRequestInfo(ADType.kJigsawEventTicket);
                CloseAndStartGame(true, false);
            }
        );

    public void OnClickJigsawCoin()
    {
        // Holding exactly the price is enough; one coin less opens the shop instead of the
        // confirmation.
        if (ClientDataManager.Current.Coin < LogicDataManager.Constants.JigsawEventGoldTicketPrice)
        {
            UIManager.Current.Open(UIType.kShopPopup);
            return;
        }

        UIManager
            .Current.Open<UIMessagePopup>(UIType.kMessagePopup)
            ?.SetMessagePopup(
                UIMessageType.kOkAndCancel,
                Texts.Get("common_ui_title_alarm"),
                Texts.Get("ui_popup_puzzle_collect_confirm_use_coin"),
                Texts.Get("ui_popup_puzzle_collect_btn_entrance"),
                Texts.Get("common_ui_text_cancel"),
                actionOk: () => CloseAndStartGame(false, true)
            );
    }

    public void OnClickClose()
    {
        Close();
        // With the stage editor present, the popup just closes and the game scene stays.
        if (EditorManager.Instance is null && IsInGameScene)
            SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
    }

    public override bool OnBackPressed()
    {
        OnClickClose();
        return true;
    }

    /// <summary>
    /// Moves to the next playable character and tells the server, which plays the costumes' coin skills of its own
    /// copy and hands that copy back at the next login.
    /// </summary>
    public void OnClickCharacterChange(bool isRight)
    {
        var player = ClientDataManager.Current;
        var id = player.CurrentCharacterID;
        // Wraps at both ends: right from Sesame gives Waffle, left from Waffle gives Sesame. The
        // IDs between the two must have no gaps, because each step adds or subtracts 1.
        player.CurrentCharacterID = isRight
            ? (id >= (int)CharacterType.Sesame ? (int)CharacterType.Waffle : id + 1)
            : (id <= (int)CharacterType.Waffle ? (int)CharacterType.Sesame : id - 1);
        RedrawCharacter();
        CharacterManager.Instance?.UpdateSceneCharacter();
        // The new character is already set and drawn here, so the display does not wait for the
        // reply, and the success callback has nothing to do. In the editor no request is sent.
        if (EditorManager.Instance is null)
            NetworkManager.Current.RequestMessage(
                new CharacterChangeRequest { CharacterID = player.CurrentCharacterID },
                () => { },
                NetworkManager.Current.RequestErrorProcess,
                false,
                NetworkManager.RequestTimeOut
            );
    }

    public void OnClickCostumeScene()
    {
        // Checked before the overlay is shown, because only the delayed callback below ends that
        // overlay.
        if (UIManager.Current.GetUI(UIType.kCostume) is null)
            return;

        var overlay = EffectManager.Current.ShowEffect(EffectType.UIZoomOverlay);
        // The swap waits until the overlay has been started, and the overlay ends only after the
        // costume screen is open, so the change happens beneath it.
        UIManager.Current.SleepEndEvent(
            1,
            () =>
            {
                Close();
                UIManager.Current.Open(UIType.kCostume);
                overlay?.Get<UIZoomOverlay>()?.PlayEnd();
            }
        );
    }

    /// <summary>A slot's plus button.</summary>
    public void OnClickBuyItem(int itemID) =>
        UIManager
            .Current.Open<UIBuyItemPopup>(UIType.kBuyItemPopup)
            ?.SetItemInfo(RewardType.kItem, itemID, UIType.kStagePopup);

    private static bool IsInGameScene => SceneManager.Current.CurrentScene == SceneType.kGame;

    /// <summary>
    /// Not the opposite of IsInGameScene: in a third kind of scene both are false.
    /// </summary>
    private static bool IsInMainScene => SceneManager.Current.CurrentScene == SceneType.kMain;
}
