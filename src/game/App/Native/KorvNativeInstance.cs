namespace Korvane.Native;

/// <summary>Questions to the operating system, and the events by which their answers arrive.</summary>
public abstract class KorvNativeInstance : Component
{
    /// <summary>Carries the image as Base64.</summary>
    public event Action<string>? OnPickImageSuccessEvent;

    /// <summary>Carries the number of a <see cref="KorvNativeErrorCode"/>.</summary>
    public event Action<string>? OnPickImageFailedEvent;

    // Country codes come as the system gives them: in either case, empty or missing.
    public event Action<string?>? OnNetworkContryIsoEvent;
    public event Action<string?>? OnSimCountryIsoEvent;
    public event Action<string?>? OnDeviceCountryIsoEvent;

    public abstract void PickImage();

    public abstract void GetNetworkContryIso();

    public abstract void GetSimCountryIso();

    public abstract void GetDeviceCountryIso();

    public abstract void ShareImage(Picture image, string message);

    public abstract void SetClipboard(string str);

    public void OnPickImageSuccess(string strData) => OnPickImageSuccessEvent?.Invoke(strData);

    public void OnPickImageFailed(string code) => OnPickImageFailedEvent?.Invoke(code);

    public void OnNetworkCountryIso(string? country) => OnNetworkContryIsoEvent?.Invoke(country);

    public void OnSimCountryIso(string? country) => OnSimCountryIsoEvent?.Invoke(country);

    public void OnDeviceCountryIso(string? country) => OnDeviceCountryIsoEvent?.Invoke(country);
}
