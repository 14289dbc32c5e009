/*
 * Keeps this device's sound, music and notification switches and its rating record in the
 * preferences. Initialize loads both groups; afterwards the switches change only in memory until
 * SaveSettingValue writes them.
 */
namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    private const string BgmKey = "Bgm";
    private const string SoundKey = "Sound";
    private const string PushKey = "Push";
    private const string RatingDayKey = "LastRatingDay";
    private const string AlreadyRatedKey = "AlreadyRated";

    /// <summary>
    /// A UTC day of the month without month or year: 14 matches the 14th of any month.
    /// </summary>
    private int m_lastRatingDay;
    private bool m_alreadyRated;

    public bool PushOn { get; set; }

    /// <summary>Switches notifications; <see cref="SaveSettingValue"/> keeps the choice.</summary>
    public void SetPush(bool on) => PushOn = on;

    public void SaveSettingValue()
    {
        // SoundManager holds the live music and sound states, so they are read from it here; only
        // PushOn is kept in this class.
        World.Preferences.SetInt(BgmKey, SoundManager.Current.IsBGMOn() ? 1 : 0);
        World.Preferences.SetInt(SoundKey, SoundManager.Current.IsFXOn() ? 1 : 0);
        World.Preferences.SetInt(PushKey, PushOn ? 1 : 0);
        World.Preferences.Save();
    }

    /// <summary>Whether the player has rated the game, or was asked to on this day of the month.</summary>
    public bool IsAlreadyRateToday() => m_alreadyRated || m_lastRatingDay == Time.UtcNow.Day;

    public void SaveRateToday() => World.Preferences.SetInt(RatingDayKey, m_lastRatingDay = Time.UtcNow.Day);

    /// <summary>Never asks again, from the next start on.</summary>
    public void SaveAlreadyRate()
    {
        // Leaves m_alreadyRated as it was loaded; LoadRatingDay picks the flag up.
        World.Preferences.SetInt(AlreadyRatedKey, 1);
        World.Preferences.Save();
    }

    private void loadSettingValue()
    {
        // The fallback of 1 leaves music, sound and notifications on when nothing has been stored.
        SoundManager.Current.SetBGM(World.Preferences.GetInt(BgmKey, 1) != 0);
        SoundManager.Current.SetFX(World.Preferences.GetInt(SoundKey, 1) != 0);
        PushOn = World.Preferences.GetInt(PushKey, 1) != 0;
    }

    private void LoadRatingDay()
    {
        m_lastRatingDay = World.Preferences.GetInt(RatingDayKey);
        m_alreadyRated = World.Preferences.GetInt(AlreadyRatedKey) == 1;
    }
}
