using Mellowtail.App;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.Support;

/// <summary>A popup of the theme with nothing in it but a close button and a currency bar.</summary>
public class BlankPopup : UIPopup
{
    public int Openings { get; private set; }
    public int OpenEnds { get; private set; }
    public UICurrency Bar => Node.GetInChildren<UICurrency>(includeInactive: true)!;

    /// <summary>Gives any popup that look and puts it into the running scene, unregistered.</summary>
    public static T Place<T>(T popup)
        where T : UIPopup
    {
        Kit.Popup(popup, Kit.Title(""), width: 600, Kit.Space(0, 200), popup.Close)
            .Holding(UICurrency.Build())
            .SetParent(World.Scene.Find("CanvasPopup"));
        popup.Initialize();
        return popup;
    }

    /// <summary>The scene's popup of a type, with a blank one standing in where the scene has none.</summary>
    public static UIPopup Registered<T>(UIType type)
        where T : UIPopup, new()
    {
        if (UIManager.Current.GetUI(type) is null)
            UIManager.Current.Register(type, Place(new T()));
        return UIManager.Current.GetUI<UIPopup>(type)!;
    }

    public override UIType GetUIType() => UIType.kInvalid;

    public override void OnOpenEnd() => OpenEnds++;

    protected override void OpenInit() => Openings++;
}
