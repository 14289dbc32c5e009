namespace Mellowtail.Net;

/// <summary>The game's one operation per server request: fills the message, sends it and applies the result.</summary>
public sealed partial class QLPNetworkManager : TMonoSingleton<QLPNetworkManager>
{
    /// <summary>Creates the transport and sets its error and retry policies.</summary>
    protected override void Initialize() => InstallPolicies();

    /// <summary>Switches the loading overlay off after a failure that reached the caller.</summary>
    public void RequestErrorProcess(RequestErrorType errorType) => Loading(false);
}
