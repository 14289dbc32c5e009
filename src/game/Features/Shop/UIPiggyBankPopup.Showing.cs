/*
 * Shows the piggy bank popup according to m_state, which has to be set before OpenInit runs.
 * OpenInit first hides what differs between states, then turns on the nodes and writes the texts
 * of one state, and rebuilds the layout at the end. The information panel is separate from the
 * state: its handlers only switch it on and off, and the back key closes it before the popup.
 */
using Mellowtail.Net;

namespace Mellowtail.Features;

public sealed partial class UIPiggyBankPopup
{
    public void OnClickOk() => Close();

    public void OnClickInfo() => m_descriptionPanel.SetActive(true);

    public void OnClickCloseDecription() => m_descriptionPanel.SetActive(false);

    public override bool OnBackPressed()
    {
        // The first press closes only the panel and the next one the popup; either way the press
        // is reported as handled.
        if (m_descriptionPanel.ActiveSelf)
            OnClickCloseDecription();
        else
            Close();
        return true;
    }

    /// <summary>Whether the information panel is open.</summary>
    public bool IsDescriptionShown => m_descriptionPanel.ActiveSelf;

    /// <summary>The gauge's width now, up to that of a full bank.</summary>
    public float GaugeWidth => m_gaugeBar.Size.X;

    protected override void OpenInit()
    {
        // Clears what an earlier opening may have left on, since each case below only turns on its
        // own nodes. m_gaugeBack is not in this list, so every case has to set it itself.
        foreach (var each in (Node[])[m_buttonOk, m_buttonBuyItem, m_disableButton, m_gaugeBar, m_maxGaugeBar])
            each.SetActive(false);
        m_textTopDescription.Node.SetActive(false);
        m_textMiddleDescription.Node.SetActive(false);
        m_descriptionPanel.SetActive(false);

        var player = ClientDataManager.Current;
        var capacity = LogicDataManager.Constants.PiggyBankMaxGold;
        switch (m_state)
        {
            case PiggyBankState.kFull:
                Show(m_gaugeBack, m_maxGaugeBar, m_buttonBuyItem, m_textTopDescription.Node);
                m_textGauge.Text = string.Format("{0}/{1}", Texts.Get("piggybank_gauge_max"), capacity);
                m_textTopDescription.Text = Texts.Get("ui_popup_golden_pigbank_msg_full_bank");
                m_textBottomDescription.Text = Texts.Get("ui_popup_golden_pigbank_msg_full_policy");
                break;
            case PiggyBankState.kCollecting:
                Show(m_gaugeBack, m_gaugeBar, m_disableButton, m_textTopDescription.Node);
                m_textGauge.Text = string.Format("{0}/{1}", player.PiggyBank, capacity);
                m_textTopDescription.Text = Texts.Get("ui_popup_golden_pigbank_msg_collect_coin");
                m_textBottomDescription.Text = Texts.Get("ui_popup_golden_pigbank_msg_policy");
                // The cast keeps the fraction in the division: 150 of 600 gives 0.25 and a bar of
                // a quarter of m_kFullGaugeSize. The cap of 1 keeps a bank above its capacity from
                // drawing past the gauge, though the text still shows the real amount.
                var share = Math.Min((float)player.PiggyBank / capacity, 1);
                m_gaugeBar.Size = m_gaugeBar.Size with { X = share * m_kFullGaugeSize };
                break;
            case PiggyBankState.kFirst:
                m_gaugeBack.SetActive(false);
                Show(m_buttonOk, m_textMiddleDescription.Node);
                m_textMiddleDescription.Text = Texts.Get("ui_popup_golden_pigbank_msg_get_bank");
                m_textBottomDescription.Text = Texts.Get("ui_popup_golden_pigbank_msg_policy");
                // Seen once, the bank shows how full it is from the next opening on.
                World.Preferences.SetInt(m_kKeyPiggkBank, 1);
                // The case is already chosen, so a state that changes from here on does not alter
                // the texts of this opening.
                CheckPiggkBankState();
                break;
        }
        // Has to follow the switch, because the nodes turned on and the texts written there decide
        // the layout.
        Layout.Rebuild(Node);
    }

    private static void Show(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetActive(true);
    }
}
