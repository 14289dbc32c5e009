namespace Korvane.Library;

/// <summary>The text form of bytes kept in the preferences.</summary>
public static class Utility
{
    public static string BytesToBase64String(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] Base64StringToBytes(string text) => Convert.FromBase64String(text);
}
