namespace Mellowtail.MainScene;

/// <summary>One language of the chooser.</summary>
public sealed record UILanguageToggle(Toggle toggle, SupportLanguage language);
