/*
 * Feeds hand-built protobuf bytes to ScriptFile.ReadScripts to check packed number lists and what
 * happens at a step of unknown kind.
 */
using Mellowtail.Story;
using ProtoBufClientData;

namespace Mellowtail.Tests;

public class ScriptFileTests
{
    [Fact]
    public void Packed_portrait_lists_are_read_and_a_step_of_an_unknown_kind_stops_the_read_after_the_scripts_before_it()
    {
        byte[] dialog = [0x0A, 0x03, 0x6F, 0xD4, 0x01, 0x1A, 0x01, (byte)'a']; // portraits 111 and 212, packed; one line
        byte[] first = [0x08, 0x01, 0x12, 0x0C, 0x08, 0x01, 0x22, 0x08, .. dialog];
        byte[] unknown = [0x08, 0x02, 0x12, 0x02, 0x08, 0x09]; // a step of kind 9
        byte[] last = [0x08, 0x03, 0x12, 0x02, 0x08, 0x04];
        byte[] file = [0x0A, (byte)first.Length, .. first, 0x0A, 0x06, .. unknown, 0x0A, 0x06, .. last];

        var read = new List<QuestActionInfoData>();
        var fault = Assert.Throws<InvalidDataException>(() =>
        {
            // The scripts are collected one at a time, because the exception ends the loop and a
            // finished list would never be returned. Script 1 is kept, script 2 throws, and script
            // 3 is not reached.
            foreach (var script in ScriptFile.ReadScripts(file))
                read.Add(script);
        });

        Assert.Contains("script 2", fault.Message);
        var only = Assert.Single(read);
        Assert.Equal(1, only.ID);
        Assert.Equal([111, 212], only.QuestActionInfoList[0].QuestDialogInfo!.MainCharacterList);
    }
}
