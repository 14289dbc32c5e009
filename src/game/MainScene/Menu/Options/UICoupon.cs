/*
 * Takes a typed code, sends it to the server and shows the outcome. OnClickOk starts the request,
 * and its answer arrives in either Granted or Refused. Granted passes the reward on to the reward
 * screen and closes this panel, while Refused turns the error into a message on top of it.
 */
using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>Redeems a coupon code. Its reward is the player's once the reward screen is tapped away.</summary>
public sealed class UICoupon : UIPopupInPopup
{
    private const float TimeOut = 30;

    /// <summary>
    /// Texts for the refusals that have one. Several errors share a text, and an error not listed
    /// here is shown by its enum name.
    /// </summary>
    private static readonly Dictionary<RequestErrorType, string> s_refusals = new()
    {
        [RequestErrorType.kCouponInvalidKey] = "message_coupon_is_wrong",
        [RequestErrorType.kCouponAlreadyUsedKey] = "message_coupon_is_used_number",
        [RequestErrorType.kCouponExpired] = "main.ui.option.coupon.description2",
        [RequestErrorType.kCouponUpdateFailed] = "message_coupon_is_wrong",
        [RequestErrorType.kCouponGroupUsedInsertFailed] = "message_coupon_is_wrong",
        [RequestErrorType.kCouponAlreadyUsedGroup] = "message_coupon_is_used_group",
    };

    private TextInput m_couponInput = null!;

    public static Node Build()
    {
        var coupon = new UICoupon();
        var content = Kit.Column(
            gap: 20,
            Kit.Body("main.ui.option.coupon.description").Aligned(Anchor.Center),
            Kit.Field(520).Named("Code").As(out coupon.m_couponInput),
            Kit.Row(
                Kit.QuietButton("common_ui_text_cancel", coupon.Close).Named("Cancel"),
                Kit.MainButton("main.ui.option.coupon.use", coupon.OnClickOk).Named("OK")
            )
        );
        // Keeps control characters such as tabs and line breaks out of the code.
        coupon.m_couponInput.Accepts = letter => !char.IsControl(letter);
        return Kit.Panel(coupon, "main.ui.option.coupon", 720, content, coupon.Close).Covering();
    }

    public TextInput CouponInput => m_couponInput;

    /// <summary>
    /// The same panel is opened again and again, so the code typed last time is cleared on each
    /// opening.
    /// </summary>
    public override void Open()
    {
        base.Open();
        m_couponInput.Text = "";
    }

    public void OnClickOk()
    {
        // An empty field sends nothing and leaves the panel as it is.
        if (m_couponInput.Text.Length == 0)
            return;

        // Turned on before the request goes out, and Granted turns it off again once the reward
        // screen is open.
        UIManager.Current.OnLoadingActive(true);
        NetworkManager.Current.RequestMessage<CouponUseRequest, CouponUseResult>(
            new CouponUseRequest { CouponKey = m_couponInput.Text },
            Granted,
            Refused,
            false,
            TimeOut
        );
    }

    private void Granted(CouponUseResult result)
    {
        var reward = UIManager.Current.GetUI<UIReward>(UIType.kReward);
        // The reward is given in the callback handed over here, not at this point. The screen gets
        // its content before it is opened below.
        reward?.SetInfo(
            result.RewardResult,
            UIReward.ClearRewardType.kNormal,
            () => ClientDataManager.Current.GiveReward(result.RewardResult, true)
        );
        UIManager.Current.Open(UIType.kReward);
        UIManager.Current.OnLoadingActive(false);
        Close();
    }

    // The panel stays open with the code, so that a mistyped one can be mended.
    private void Refused(RequestErrorType error)
    {
        NetworkManager.Current.RequestErrorProcess(error);
        var message = s_refusals.TryGetValue(error, out var key) ? Texts.Get(key) : error.ToString();
        // The message has only an OK button. After kCouponUpdateFailed that button leads to the
        // login, although the text is the one for a wrong code; after other errors it has no
        // action of its own.
        UIManager
            .Current.Open<UIMessagePopup>(UIType.kMessagePopup)
            ?.SetMessagePopup(
                UIMessageType.kOk,
                Texts.Get("common_ui_title_alarm"),
                message,
                Texts.Get("common_ui_text_confirm"),
                isOver: true,
                actionOk: error == RequestErrorType.kCouponUpdateFailed ? UIOption.ToLogin : null
            );
    }
}
