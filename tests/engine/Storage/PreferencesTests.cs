/*
 * Tests that Preferences keeps integers and strings in a JSON file, which Save replaces by way of
 * a draft ending in ".tmp". Change opens the file afresh, applies an edit and saves, so each call
 * acts as one run of the game, and a new Preferences on the same path shows what reached the disk.
 */
namespace Mellowtail.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder m_temp = new();

    private string FilePath => m_temp["preferences.json"];

    public void Dispose() => m_temp.Dispose();

    [Fact]
    public void Values_and_deletions_last_between_runs()
    {
        Change(preferences =>
        {
            preferences.SetInt("Bgm", int.MinValue);
            preferences.SetString("name \"한\"", "노라\n+/=");
            preferences.SetString("digits", "7");
            // Half of a surrogate pair is no valid text, yet it must not stop the other values
            // from being saved.
            preferences.SetString("half an emoji", "\ud83d");
            preferences.SetInt("gone", 1);
        });
        Change(preferences => preferences.DeleteKey("gone"));

        var later = new Preferences(FilePath);
        Assert.Equal(int.MinValue, later.GetInt("Bgm"));
        Assert.Equal("노라\n+/=", later.GetString("name \"한\""));
        // A value keeps its type: the string "7" is not parsed as a number, and the integer under
        // "Bgm" reads as an empty string.
        Assert.Equal(-1, later.GetInt("digits", -1));
        Assert.Equal("", later.GetString("Bgm"));
        Assert.False(later.HasKey("gone"));

        Change(preferences => preferences.DeleteAll());
        Assert.False(new Preferences(FilePath).HasKey("Bgm"));
    }

    [Fact]
    public void The_file_is_private_even_after_a_crash_left_a_draft()
    {
        // A leftover draft has ordinary permissions and must neither block the save, nor remain,
        // nor pass its mode on.
        File.WriteAllText(FilePath + ".tmp", "{ \"half");

        Change(preferences => preferences.SetInt("a", 1));

        Assert.Equal([FilePath], m_temp.Files);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Fact]
    public void Saving_without_a_change_neither_writes_nor_allocates()
    {
        var preferences = Change(preferences => preferences.SetInt("a", 1));
        // With the file gone, any write by Save would bring it back. Setting an equal value and
        // deleting an absent key count as no change.
        File.Delete(FilePath);
        preferences.SetInt("a", 1);
        preferences.DeleteKey("absent");

        var before = GC.GetAllocatedBytesForCurrentThread();
        preferences.Save();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(m_temp.Files);
    }

    [Fact]
    public void A_failing_disk_is_logged_once_keeps_the_old_file_and_is_tried_again()
    {
        var preferences = Change(preferences => preferences.SetInt("a", 1));
        // A folder in the draft's place makes each save fail without touching the real file.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        using var log = new LogSpy();

        preferences.SetInt("a", 2);
        preferences.Save();
        preferences.Save();
        Assert.Single(log.Messages);
        Assert.Equal(1, new Preferences(FilePath).GetInt("a"));

        obstacle.Delete();
        // Nothing was set since the failure, so this writes only because the failed save left the
        // change pending.
        preferences.Save();
        Assert.Equal(2, new Preferences(FilePath).GetInt("a"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "a": 1, "b": "cut sho""")]
    [InlineData("[]")]
    [InlineData("""{ "a": 1, "b": null }""")]
    [InlineData("""{ "a": 1, "b": 1.5 }""")]
    [InlineData("""{ "a": 1, "a": 2 }""")]
    public void A_damaged_file_is_kept_aside_beside_earlier_ones(string damaged)
    {
        // The name ending in 1 is taken, so the damaged file must be moved to another.
        File.WriteAllText(FilePath + ".damaged-1", "earlier");
        File.WriteAllText(FilePath, damaged);

        var preferences = Change(preferences => preferences.SetInt("new", 1));

        // Nothing is salvaged, not even a value that stood before the damage.
        Assert.False(preferences.HasKey("a"));
        Assert.Equal(1, new Preferences(FilePath).GetInt("new"));
        Assert.Equal(["earlier", damaged], m_temp.Files.Except([FilePath]).Select(File.ReadAllText));
    }

    private Preferences Change(Action<Preferences> change)
    {
        var preferences = new Preferences(FilePath);
        change(preferences);
        preferences.Save();
        return preferences;
    }
}
