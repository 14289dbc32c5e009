namespace Mellowtail.Net;

public sealed partial class ServerStatus
{
    /// <summary>What a status popup shows and does. Empty button texts stand for the usual OK and Cancel.</summary>
    public sealed record MessagePopupData
    {
        public string message { get; init; } = "";
        public UIMessageType messageType { get; init; }
        public string okayButtonString { get; init; } = "";
        public string cancelButtonString { get; init; } = "";
        public Action? okayButtonAction { get; init; }
        public Action? cancelButtonAction { get; init; }
    }
}
