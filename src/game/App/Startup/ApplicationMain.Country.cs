using Korvane.Native;

namespace Mellowtail.App;

public sealed partial class ApplicationMain
{
    private CountryCodeType m_countryCodeType = CountryCodeType.Nothing;

    /// <summary>Where a country code came from, the most trusted source first.</summary>
    private enum CountryCodeType
    {
        Network,
        Sim,
        Device,
        Nothing,
    }

    /// <summary>Upper case; null until the device has answered, and empty when it does not know.</summary>
    public static string? CountryCode { get; private set; }

    public static bool IsIAPBlockCountry => CountryCode == "CN";

    protected override void OnWake()
    {
        KorvNative.Init();
        KorvNative.Instance.OnNetworkContryIsoEvent += setNetworkCountryIso;
        KorvNative.Instance.OnSimCountryIsoEvent += setSimCountryIsoEvent;
        KorvNative.Instance.OnDeviceCountryIsoEvent += setDeviceCountryIsoEvent;
    }

    protected override void OnDestroy()
    {
        if (KorvNative.Instance is not { } bridge)
            return;

        bridge.OnNetworkContryIsoEvent -= setNetworkCountryIso;
        bridge.OnSimCountryIsoEvent -= setSimCountryIsoEvent;
        bridge.OnDeviceCountryIsoEvent -= setDeviceCountryIsoEvent;
    }

    // The answers get one frame. Later ones still count, but do not hold the start-up back.
    private static IEnumerator<Wait> SetCountryCode()
    {
        var bridge = KorvNative.Instance!;
        bridge.GetNetworkContryIso();
        bridge.GetSimCountryIso();
        bridge.GetDeviceCountryIso();
        yield return Wait.NextFrame;
    }

    private void setNetworkCountryIso(string? code)
    {
        if (!string.IsNullOrEmpty(code))
            TakeCountry(code, CountryCodeType.Network);
    }

    private void setSimCountryIsoEvent(string? code)
    {
        if (!string.IsNullOrEmpty(code) && m_countryCodeType != CountryCodeType.Network)
            TakeCountry(code, CountryCodeType.Sim);
    }

    private void setDeviceCountryIsoEvent(string? code)
    {
        if (m_countryCodeType == CountryCodeType.Nothing)
            TakeCountry(code ?? "", CountryCodeType.Device);
    }

    private void TakeCountry(string code, CountryCodeType source) =>
        (CountryCode, m_countryCodeType) = (code.ToUpperInvariant(), source);
}
