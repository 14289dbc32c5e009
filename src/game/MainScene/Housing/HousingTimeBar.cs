using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>The time bar over the furniture that a running timed quest will change.</summary>
public sealed class HousingTimeBar : Component
{
    /// <summary>The template's resource path.</summary>
    public const string TemplatePath = "Prefabs/HousingTimeBar";

    public static Node Build() => new Node(nameof(HousingTimeBar)).With(new HousingTimeBar());

    public void SetInfo(QuestClearInfo qInfo) => throw new NotImplementedException();
}
