/*
 * Offers four topics and opens the device's mail program with a prepared message. The topic
 * buttons differ only in the key of their subject, and all of them end in OpenURL, which collects
 * the player and device details, fills the texts and builds the mailto address. Nothing is sent
 * from here: the player still sends the mail.
 */
using System.Globalization;
using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>Writes a mail to support on one of four topics, with what support needs to know of the player and the device.</summary>
public sealed class UICs : UIPopupInPopup
{
    public static Node Build()
    {
        var cs = new UICs();
        var content = Kit.Column(
            gap: 16,
            Kit.Body("main.ui.option.cs.description").Aligned(Anchor.Center),
            Kit.Grid(
                2,
                new Vector2(300, 84),
                16,
                Topic("main.ui.option.cs.button.error", cs.OnClickCSError, "Error"),
                Topic("main.ui.option.cs.button.purchase", cs.OnClickCSPurchase, "Purchase"),
                Topic("main.ui.option.cs.button.etc", cs.OnClickCSEtc, "Etc"),
                Topic("main.ui.option.cs.button.suggestion", cs.OnClickCSSuggestion, "Suggestion")
            )
        );
        return Kit.Panel(cs, "main.ui.option.cs.title", 720, content, cs.Close).Covering();

        // The button's text comes from the key, while name only labels the node.
        static Node Topic(string key, Action onClick, string name) =>
            Kit.Button(ButtonStyle.Quiet, "", onClick, 300, 84).Localized(key).Named(name);
    }

    public void OnClickCSError() => OpenURL("main.ui.option.cs.mailtitle.error");

    public void OnClickCSPurchase() => OpenURL("main.ui.option.cs.mailtitle.purchase");

    public void OnClickCSEtc() => OpenURL("main.ui.option.cs.mailtitle.etc");

    public void OnClickCSSuggestion() => OpenURL("main.ui.option.cs.mailtitle.suggestion");

    /// <summary>
    /// Expects the key of a subject text, not the text itself.
    /// </summary>
    public void OpenURL(string subjectStringBagKey)
    {
        var player = ClientDataManager.Current;
        var device = World.Platform.Device;
        var subject = $"[{GameApp.Name}][{Texts.Get(subjectStringBagKey)}]";
        // The localized text is itself the format, so the order of these arguments is fixed by its
        // placeholders: {0} is the platform and {5} the device's id. Moving one would put values
        // in the wrong places in the translations, and a placeholder above {5} would throw.
        var body = string.Format(
            CultureInfo.InvariantCulture,
            Texts.Get("main.ui.option.cs.mailmessage"),
            QLPNetworkManager.SupportPlatformName(player.PlatformInfo?.PlatformType),
            player.UserUID,
            ApplicationMain.ClientVersion,
            device.OperatingSystem,
            device.Model,
            device.Id
        );
        // Subject and body are escaped separately, before they are joined. An unescaped "&" in
        // either would end its field early; escaped, it becomes "%26" and stays part of the text.
        World.Platform.OpenUrl(
            string.Format(
                CultureInfo.InvariantCulture,
                "mailto:{0}?subject={1}&body={2}",
                QLPNetworkManager.SupportAddress,
                escapeURL(subject),
                escapeURL(body)
            )
        );
    }

    /// <summary>Form escaping, with a space as "%20", which every mail program reads; a "+" of the text is "%2B".</summary>
    public static string escapeURL(string text) => QLPNetworkManager.escapeURL(text);
}
