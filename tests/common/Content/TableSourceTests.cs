/*
 * Parses small table sources written in the tests, to pin how a recurrence unfolds into numbered
 * rows and how a fault names its line or entry.
 */
using Mellowtail.Content;

namespace Mellowtail.Tests;

public class TableSourceTests
{
    [Fact]
    public void A_recurrence_takes_its_rows_in_turn_until_the_end_of_2040()
    {
        var table = TableSource.Parse(
            "t",
            """
            {
              "$each": { "people": 50 },
              "$repeat": {
                "from": "2040-12-04 00:00:00", "everyDays": 10, "times": { "endTime": "9d 23:59:59" },
                "rows": [{ "kind": 1 }, { "kind": 2, "people": 8 }],
              },
            }
            """
        );

        // Periods start on December 4, 14 and 24, and each end lies 9 days 23:59:59 later. The
        // third may end in 2041 because it starts in 2040; a fourth would start on January 3,
        // 2041. The two rows alternate, and "people" falls back to 50 where a row gives none.
        Assert.Equal(
            ["1: 2040-12-13 23:59:59 1 50", "2: 2040-12-23 23:59:59 2 8", "3: 2041-01-02 23:59:59 1 50"],
            table.ToRows((id, row) => $"{id}: {row["endTime"]} {row["kind"]} {row["people"]}").Values
        );
    }

    [Theory]
    [InlineData("{\n\"1\": { \"a\" 2 } }", "t.jsonc:2: This is not valid JSON.")]
    [InlineData("""{ "1": { "a": 1, "a": 2 } }""", "t.jsonc, entry 1/a: \"a\" is given twice.")]
    [InlineData("""{ "1": { "a": true } }""", "t.jsonc, entry 1/a: A table cannot hold true")]
    [InlineData(
        """{ "$repeat": { "from": "2026-01-01 00:00:00", "everyDays": 0, "rows": [{}] } }""",
        "t.jsonc: A recurrence needs"
    )]
    public void A_faulty_source_says_where(string source, string message) =>
        Assert.StartsWith(
            message,
            Assert.Throws<InvalidDataException>(() => TableSource.Parse("t.jsonc", source)).Message
        );
}
