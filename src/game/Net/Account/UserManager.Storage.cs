/*
 * Reads and writes the account record and the lists of seen ids as Base64 text in the preferences,
 * with BinaryUtil giving the bytes beneath. The account is also sealed by the key store, and an
 * unreadable one is set aside before a new record replaces it. An unreadable list simply becomes
 * empty.
 */
namespace Mellowtail.Net;

public sealed partial class UserManager
{
    // An unreadable account record is moved here rather than lost: the guest account it names exists nowhere else.
    private const string UnreadableUserKey = "UserPropertyUnreadable";

    private void loadProperty()
    {
        var stored = World.Preferences.GetString(m_kUserString);
        if (ReadProperty(stored) is { } property)
            m_userProperty = property;
        else
        {
            // Must run before SaveProperty, which overwrites the same key. A first run has no key
            // and so nothing to keep.
            if (World.Preferences.HasKey(m_kUserString))
                KeepUnreadable(stored);
            m_userProperty = new UserProperty();
            SaveProperty();
        }
        LoadSeenQuest();
    }

    private void LoadSeenQuest() => m_seenQuestList = LoadList(m_kUserSeenQuestID);

    private void LoadSeenTutorial() => m_seenTutorialList = LoadList(m_kUserSeenTutorialIDs);

    private void SaveProperty()
    {
        var sealedRecord = World.KeyStore.Seal(BinaryUtil<UserProperty>.Serialize(m_userProperty));
        World.Preferences.SetString(m_kUserString, Korvane.Library.Utility.BytesToBase64String(sealedRecord));
        World.Preferences.Save();
    }

    /// <summary>The record in its sealed form, or in the plain form that older versions wrote.</summary>
    private static UserProperty? ReadProperty(string stored)
    {
        if (DecodeBase64(stored) is not { } bytes)
            return null;

        // Bytes that do not open, or open to something else, are tried as a plain record;
        // BinaryUtil answers null for bytes it cannot read. The next SaveProperty seals such a
        // record.
        var property =
            (World.KeyStore.Open(bytes) is { } opened ? BinaryUtil<UserProperty>.Deserialize(opened) : null)
            ?? BinaryUtil<UserProperty>.Deserialize(bytes);
        if (property != null)
        {
            // The initializers cover absent fields, but a null written in the record would still
            // come through.
            property.userID ??= "";
            property.userPW ??= "";
            property.userUID ??= "";
        }
        return property;
    }

    /// <summary>
    /// Looks for the first free key: with two different records already kept, a third goes under
    /// the name ending in 2. A text that is already kept is not stored twice.
    /// </summary>
    private static void KeepUnreadable(string stored)
    {
        var key = UnreadableUserKey;
        for (var copy = 1; World.Preferences.HasKey(key); copy++)
        {
            if (World.Preferences.GetString(key) == stored)
                return;
            key = $"{UnreadableUserKey}{copy}";
        }
        // Reaches the disk with the Save in the SaveProperty that follows in loadProperty.
        World.Preferences.SetString(key, stored);
        Log.Warning($"The stored account could not be read; it is kept under \"{key}\".");
    }

    private static List<int> LoadList(string key) =>
        BinaryUtil<List<int>>.Deserialize(DecodeBase64(World.Preferences.GetString(key))) ?? [];

    private static void SaveList(string key, List<int> list)
    {
        World.Preferences.SetString(
            key,
            Korvane.Library.Utility.BytesToBase64String(BinaryUtil<List<int>>.Serialize(list))
        );
        World.Preferences.Save();
    }

    /// <summary>
    /// Missing and malformed text both give null, so callers handle them alike.
    /// </summary>
    private static byte[]? DecodeBase64(string text)
    {
        try
        {
            return text.Length == 0 ? null : Korvane.Library.Utility.Base64StringToBytes(text);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
