using Mellowtail.MainScene;
using Mellowtail.Net;

namespace Mellowtail.Features;

public sealed partial class UICostume
{
    /// <summary>How long the paw covers the screen before the wardrobe gives way.</summary>
    private const float ZoomSeconds = 1;

    /// <summary>Closes the detail panel when it is up; otherwise leaves the wardrobe behind the paw.</summary>
    public void OnClickClose()
    {
        if (m_detailInformationPanel.IsShown)
        {
            m_detailInformationPanel.Close();
            return;
        }
        BehindTheZoom(Leave);
    }

    /// <summary>Makes the pet on show the one that plays, once the server agrees, and leaves.</summary>
    public void OnClickConfirm()
    {
        var selected = m_currentSelectedCharacterType;
        if ((int)selected == ClientDataManager.Current.CurrentCharacterID)
        {
            BehindTheZoom(Leave);
            return;
        }

        // The paw waits for the server's answer: over a failure's message it would hide the way on.
        costumeChanged = true;
        UIManager.Current.OnLoadingActive(true);
        NetworkManager.Current.RequestMessage(
            new CharacterChangeRequest { CharacterID = (int)selected },
            () =>
            {
                UIManager.Current.OnLoadingActive(false);
                ClientDataManager.Current.CurrentCharacterID = (int)selected;
                BehindTheZoom(Leave);
            },
            OnRequestFailed,
            false,
            NetworkManager.RequestTimeOut
        );
    }

    /// <summary>Leaves for the costume gacha, which brings the wardrobe back when it closes.</summary>
    public void OnClickGacha() =>
        BehindTheZoom(() =>
        {
            Close();
            UIManager.Current.Open<UIGachaPopup>(UIType.kGacha)?.OpenCostumeUIAfterClose = true;
        });

    /// <summary>Tells of a costume request that the server refused; the wardrobe stays as it was.</summary>
    internal static void OnRequestFailed(RequestErrorType error)
    {
        NetworkManager.Current.RequestErrorProcess(error);
        UIManager.Current.OpenErrorMessage("Error", error.ToString(), "", null);
    }

    private void Leave()
    {
        CharacterManager.Instance?.UpdateSceneCharacter();
        Close();
    }

    // The paw covers the screen at once; what follows runs a second later, and then the paw draws back.
    private static void BehindTheZoom(Action then)
    {
        var overlay = EffectManager.Current.ShowEffect(EffectType.UIZoomOverlay);
        UIManager.Current.SleepEndEvent(
            ZoomSeconds,
            () =>
            {
                then();
                overlay?.Get<UIZoomOverlay>()?.PlayEnd();
            }
        );
    }
}
