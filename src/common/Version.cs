using System.Globalization;

namespace VQCore;

public static class Version
{
    /// <summary>Turns a dotted version into a number that can be compared: 1.2.10 gives 10210.</summary>
    public static int ParseVersion(string versionString) =>
        int.Parse(
            string.Concat(versionString.Split('.').Select(part => part.Length == 1 ? "0" + part : part)),
            CultureInfo.InvariantCulture
        );
}
