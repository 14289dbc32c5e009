namespace Util.AD;

/// <summary>The answer to the system's prompt that asks whether ads may track the player.</summary>
public static class AppTrackingTransparency
{
    public enum AuthorizationStatus
    {
        notDetermined = 0,
        restricted = 1,
        denied = 2,
        authorized = 3,
    }

    public sealed record AppTrackingCallBackData(AuthorizationStatus statusCode);
}
