using Mellowtail.Net;
using VQCore.Logic;

namespace Mellowtail.Features;

/// <summary>
/// The piggy bank, which fills with gold as stages are cleared. It knows whether the player has seen it yet and whether
/// it is full, and from that whether it should open by itself.
/// </summary>
public sealed partial class UIPiggyBankPopup : UIPopup
{
    /// <summary>Set to 1 once the bank has been shown on this device.</summary>
    public const string m_kKeyPiggkBank = "PiggkBankFirst";

    /// <summary>The width of the gauge bar when the bank is full.</summary>
    private const float m_kFullGaugeSize = 252.93f;

    private PiggyBankState m_state = PiggyBankState.kFirst;
    private IAPData? m_data;

    public enum PiggyBankState
    {
        kFirst = 0,
        kCollecting = 1,
        kFull = 2,
    }

    public PiggyBankState CurrentState => m_state;

    /// <summary>The product whose price the bank shows.</summary>
    public int IAPID { get; init; } = 2001;

    public IAPData? iAPData => m_data;

    public override UIType GetUIType() => UIType.kPiggyBank;

    /// <summary>Without its product the bank has no price to show, and it never opens.</summary>
    public override void Initialize()
    {
        base.Initialize();
        if (IAPID <= 0)
            return;

        m_data = LogicDataManager.Current.IAPDataStorage.IAPDataDict.GetValueOrDefault(IAPID);
        if (m_data is not { } product)
        {
            Node.SetActive(false);
            return;
        }
        m_realcashCurrencyText.Text = m_disableRealcashCurrencyText.Text = ShopPrice.Of(product);
    }

    /// <summary>
    /// Settles the state and says whether the bank should open by itself: on the first visit once it is unlocked, and
    /// when it is full and has grown since the main screen last showed it. Locked, it answers false and keeps its state.
    /// </summary>
    public bool CheckPiggkBankState()
    {
        var player = ClientDataManager.Current;
        var constants = LogicDataManager.Constants;
        if (player.LastClearedStage < constants.PiggyBankMinLevel || ApplicationMain.IsIAPBlockCountry)
            return false;

        if (World.Preferences.GetInt(m_kKeyPiggkBank, 0) == 0)
        {
            m_state = PiggyBankState.kFirst;
            return true;
        }
        if (player.PiggyBank < constants.PiggyBankMaxGold)
        {
            m_state = PiggyBankState.kCollecting;
            return false;
        }
        m_state = PiggyBankState.kFull;
        return player.PrePiggyBank < player.PiggyBank;
    }
}
