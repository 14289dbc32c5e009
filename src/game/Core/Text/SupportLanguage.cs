/*
 * Numbers the languages; ChangeLanguage saves that number in the preferences.
 */
namespace VQClient.Logic;

public enum SupportLanguage
{
    kInvalid = 0,
    kEnglish = 1,
    kKorean = 2,
    kJapanese = 3,
    kChineseTC = 5,
}
