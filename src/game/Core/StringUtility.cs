using System.Text.RegularExpressions;

namespace Mellowtail.Core;

public static partial class StringUtility
{
    /// <summary>Whether a nickname has only letters, digits and underscores, in any script.</summary>
    public static bool isSafeOneWordString(string? input) => input != null && OneWord().IsMatch(input);

    // A dollar sign in place of \z would let a final line break through.
    [GeneratedRegex(@"^\w*\z")]
    private static partial Regex OneWord();
}
