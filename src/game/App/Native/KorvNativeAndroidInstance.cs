/*
 * Turns each question into a named call on the device's native library and returns without a
 * result; answers come back through the events of the base class. The method names must match
 * those that the library switches on.
 */
namespace Korvane.Native;

/// <summary>Puts each question as a static call on the native library's one class.</summary>
public sealed class KorvNativeAndroidInstance : KorvNativeInstance
{
    private const string m_kJavaClassName = "com.Korvane.KorvNative.AndroidBridge";

    /// <summary>
    /// Taken once, at construction. Field initializers run before the constructor's body, so the
    /// library is already set for the "Test" call below.
    /// </summary>
    private readonly INativeLibrary m_javaClass = DeviceServices.Current.NativeLibrary;

    public KorvNativeAndroidInstance() => Call("Test", "Success");

    public override void PickImage() => Call("PickImage");

    public override void GetNetworkContryIso() => Call("GetNetworkCountryIso");

    public override void GetSimCountryIso() => Call("GetSimCountryIso");

    public override void GetDeviceCountryIso() => Call("GetDeviceCountryIso");

    /// <summary>Does nothing: the library cannot share.</summary>
    public override void ShareImage(Picture image, string message) { }

    public override void SetClipboard(string str) => Call("SetClipboard", str);

    private void Call(string method, string argument = "") =>
        m_javaClass.CallStatic(m_kJavaClassName, method, argument);
}
