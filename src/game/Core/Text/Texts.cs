namespace Mellowtail.Core;

/// <summary>The short way to a text in the current language.</summary>
public static class Texts
{
    public static string Get(string key) => LogicDataManager.Current.StringBagStorage.GetString(key);

    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(Get(key), arguments);
}
