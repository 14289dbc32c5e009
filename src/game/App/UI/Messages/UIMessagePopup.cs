namespace Mellowtail.App;

/// <summary>A message with one or two buttons. A scene has one, and each new message replaces the one on show.</summary>
public sealed class UIMessagePopup : MessagePopupBase
{
    private Node m_buttonOk = null!;
    private Node m_buttonCancel = null!;
    private Action? m_actionOk;
    private Action? m_actionCancel;

    public static Node Build()
    {
        var popup = new UIMessagePopup();
        var root = popup.BuildFrame(
            Kit.Picture("cast/heads/waffle"),
            Kit.Row(
                Kit.Button(ButtonStyle.Quiet, "", popup.OnClickCancel).Named("Cancel").As(out popup.m_buttonCancel),
                Kit.Button(ButtonStyle.Main, "", popup.OnClickOk).Named("Ok").As(out popup.m_buttonOk)
            )
        );
        root.Require<Canvas>().SortingLayer = SortingLayers.Message;
        return root;
    }

    public override UIType GetUIType() => UIType.kMessagePopup;

    /// <param name="actionCancel">Also what the back key does, even when there is no Cancel button.</param>
    public void SetMessagePopup(
        UIMessageType mType,
        string title,
        string message,
        string buttonYesText,
        string buttonCancelText = "",
        bool isOver = false,
        Action? actionOk = null,
        Action? actionCancel = null
    )
    {
        SetButton(m_buttonOk, isShown: true, buttonYesText);
        SetButton(m_buttonCancel, mType == UIMessageType.kOkAndCancel, buttonCancelText);
        (m_actionOk, m_actionCancel) = (actionOk, actionCancel);
        Fill(title, message, isOver);
    }

    public void OnClickOk() => CloseThen(m_actionOk);

    public void OnClickCancel() => CloseThen(m_actionCancel);

    public override bool OnBackPressed()
    {
        OnClickCancel();
        return true;
    }
}
