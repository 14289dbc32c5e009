/*
 * Checks how the game settles on a country code from the answers of the network, the SIM and the
 * device. Answers are posted to the native bridge during start-up, and the code is read once the
 * login scene is reached. A second test covers the desktop, where the platform's region serves as
 * the answer.
 */
using Korvane.Native;
using Mellowtail.App;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.App;

public sealed class CountryTests
{
    /// <summary>
    /// Rank decides, not order of arrival, and a blank answer gives way to a lower rank. Without
    /// any device answer, blanks leave the country null, while a blank device answer alone settles
    /// it as an empty string. Codes come out in upper case.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("network= sim=", null)]
    [InlineData("device=", "")]
    [InlineData("device= sim=us", "US")]
    [InlineData("device=kr sim=us network=", "US")]
    [InlineData("device=kr sim=us network=jp", "JP")]
    [InlineData("network=jp sim=us device=kr", "JP")]
    [InlineData("sim=us device=kr", "US")]
    public void TheNetworkOutranksTheSimWhichOutranksTheDevice(string answers, string? country)
    {
        using var game = new TestGame();
        // A library that answers nothing leaves the posted answers as the only ones.
        DeviceServices.Current = new() { NativeLibrary = new SilentLibrary() };
        game.RunUntil(() => ADManager.Instance != null);

        foreach (var answer in answers.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Answer(answer.Split('=')[0], answer.Split('=')[1]);
        game.GoTo(SceneType.kLogin);

        Assert.Equal(country, ApplicationMain.CountryCode);
    }

    [Fact]
    public void ADesktopGivesItsLocalesRegionAndKeepsItsClipboardAfterTheLogo()
    {
        var options = TestGame.Options();
        options.Platform.Device = options.Platform.Device with { Region = "cn" };
        using var game = TestGame.In(SceneType.kLogin, options);

        // This comes after the country was settled from the region, so it must not replace it.
        Answer("network", "jp");
        KorvNative.Instance!.SetClipboard("1234");
        game.Step();

        Assert.True(ApplicationMain.IsIAPBlockCountry);
        Assert.Equal("1234", game.Platform.Clipboard);
    }

    /// <summary>
    /// Any source other than network or sim counts as the device.
    /// </summary>
    private static void Answer(string source, string code) =>
        KorvNative.Post(
            source switch
            {
                "network" => bridge => bridge.OnNetworkCountryIso(code),
                "sim" => bridge => bridge.OnSimCountryIso(code),
                _ => bridge => bridge.OnDeviceCountryIso(code),
            }
        );

    private sealed class SilentLibrary : INativeLibrary
    {
        public void CallStatic(string className, string method, string argument) { }
    }
}
