namespace Mellowtail.Engine;

/// <summary>The language of the user's locale, as far as the game tells languages apart.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    Korean,
    Japanese,
    ChineseSimplified,
    ChineseTraditional,
}
