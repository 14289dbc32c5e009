/*
 * Tests that DataFolder.Open creates a folder, holds it for one instance until disposed, explains
 * a refusal in one line and keeps a device id in it. Each test works under its own TempFolder.
 */
namespace Mellowtail.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder m_temp = new();

    public void Dispose() => m_temp.Dispose();

    [Fact]
    public void A_second_instance_is_turned_away_until_the_first_has_gone()
    {
        using (DataFolder.Open(m_temp["new/data"]))
        {
            var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(m_temp["new/data"]));
            Assert.Contains("in use by another instance", refusal.Message);
        }
        // Throws if disposing the first instance left the folder locked.
        DataFolder.Open(m_temp["new/data"]).Dispose();
    }

    [Theory]
    [InlineData("file", "a file has that name")]
    [InlineData("file/two\nlines", "cannot be written")]
    [InlineData("nul\0", "cannot be written")]
    public void An_unusable_path_is_explained_in_one_line(string name, string expected)
    {
        // With a plain file of this name in place, "file" is taken and "file/two\nlines" has a
        // parent that is no folder.
        File.WriteAllText(m_temp["file"], "");

        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(m_temp[name]));

        Assert.Contains(expected, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void The_device_id_lasts_differs_between_folders_and_is_replaced_when_damaged()
    {
        var first = DeviceIdIn("a");
        Assert.Equal(first, DeviceIdIn("a"));
        Assert.NotEqual(first, DeviceIdIn("b"));

        File.WriteAllText(m_temp["a/device-id"], "");
        Assert.Matches("^[0-9a-f]{32}$", DeviceIdIn("a"));
    }

    /// <summary>
    /// Closes the folder on return, so a second call with the same name can open it and must read
    /// the id from disk.
    /// </summary>
    private string DeviceIdIn(string name)
    {
        using var folder = DataFolder.Open(m_temp[name]);
        return folder.DeviceId;
    }
}
