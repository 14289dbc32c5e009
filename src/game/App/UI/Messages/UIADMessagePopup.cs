/*
 * Adds an OK and an ad button to the shared message frame. Build makes the popup once, and
 * SetMessagePopup gives it the texts, buttons and actions of each message. A click on either
 * button closes the popup first and then runs the stored action, if there is one.
 */
namespace Mellowtail.App;

/// <summary>A message that may offer to watch an ad for more. Closing it does neither of its actions.</summary>
public sealed class UIADMessagePopup : MessagePopupBase
{
    private Node m_buttonOk = null!;
    private Node m_buttonAD = null!;
    private Action? m_actionOk;
    private Action? m_actionAD;

    public static Node Build()
    {
        var popup = new UIADMessagePopup();
        return popup.BuildFrame(
            Kit.Picture("cast/heads/clover"),
            Kit.Row(
                Kit.Button(ButtonStyle.Main, "", popup.OnClickOk).Named("Ok").As(out popup.m_buttonOk),
                Kit.Button(ButtonStyle.Ad, "", popup.OnClickAD, width: 300).Named("Ad").As(out popup.m_buttonAD)
            ),
            onClose: popup.OnClickClose
        );
    }

    public override UIType GetUIType() => UIType.kADMessagePopup;

    public void SetMessagePopup(
        UIADMessageType mType,
        string title,
        string message,
        string buttonOkText,
        string buttonADText,
        bool isOver = false,
        Action? actionOk = null,
        Action? actionAD = null
    )
    {
        // Each button is hidden only by the type that names the other alone, so OKAndAD shows
        // both.
        SetButton(m_buttonOk, mType != UIADMessageType.ADOnly, buttonOkText);
        SetButton(m_buttonAD, mType != UIADMessageType.OKOnly, buttonADText);
        (m_actionOk, m_actionAD) = (actionOk, actionAD);
        // Comes after the buttons are set, because it rebuilds the layout and the frame must fit
        // those still shown.
        Fill(title, message, isOver);
    }

    public void OnClickOk() => CloseThen(m_actionOk);

    public void OnClickAD() => CloseThen(m_actionAD);

    public void OnClickClose() => Close();
}
