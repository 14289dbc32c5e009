/*
 * Runs the content check over the shipped content, which must give no problems, and over copies
 * with one fault each, which must give the matching message. The faulty copies are made from the
 * shared content with record copies and the Pools helper, so the shared content stays as loaded
 * and the tests can't affect one another.
 */
using Mellowtail.Content;
using Mellowtail.Server.OwnContent;

namespace Mellowtail.Server.Tests.OwnContent;

public class ServerContentCheckTests
{
    // The kind of box that holds Waffle's costumes.
    private const int WafflesGacha = 103;

    private static readonly ServerContent s_content = ServerContent.Load(ContentFolder.Locate());
    private static readonly HashSet<string> s_texts = [.. TextCatalog.Load(ContentFolder.Locate()).Entries.Keys];

    private static IReadOnlyList<string> Problems(ServerContent content) =>
        new ServerContentCheck(content, Backstage.Tables, s_texts).Problems();

    [Fact]
    public void TheContentAsShippedIsSound() => Assert.Empty(Problems(s_content));

    /// <summary>
    /// The first value picks the arm of the switch in AFaultIsNamed and the second is the message
    /// expected from it. A new fault needs its own arm there, since an unmatched name falls through
    /// to the house costume case.
    /// </summary>
    public static TheoryData<string, string> Faults =>
        new()
        {
            { "pool", "Costume 401 must exist, be of this grade and belong to the box's pet." },
            { "empty grade", "The box shows odds for this grade, so it needs costumes of it." },
            { "mail text", "There is no text \"no_such_text\"." },
            { "house costume", "Costume 301 must exist and belong to its pet." },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultIsNamed(string fault, string message)
    {
        var content = fault switch
        {
            "pool" => s_content with { GachaPools = Pools(WafflesGacha, 1, [401]) },
            "empty grade" => s_content with { GachaPools = Pools(WafflesGacha, 3, []) },
            "mail text" => s_content with
            {
                Mail = s_content.Mail with { Welcome = [s_content.Mail.Welcome[0] with { Title = "no_such_text" }] },
            },
            _ => s_content with { HousePlayers = [s_content.HousePlayers[1] with { Costumes = [301] }] },
        };

        // Compares only the end of a problem, so any text before the message is free to change,
        // and further problems caused by the same fault are tolerated.
        Assert.Contains(Problems(content), problem => problem.EndsWith(message, StringComparison.Ordinal));
    }

    /// <summary>
    /// Returns the shipped pools with the costumes of one grade in one box replaced, or added if
    /// the box has no such grade. Both dictionary levels are copied before the change; the box
    /// itself must exist.
    /// </summary>
    private static GachaPools Pools(int box, int grade, IReadOnlyList<int> costumes)
    {
        var boxes = s_content.GachaPools.ByGacha.ToDictionary(pair => pair.Key, pair => pair.Value);
        var grades = boxes[box].ToDictionary(pair => pair.Key, pair => pair.Value);
        grades[grade] = costumes;
        boxes[box] = grades;
        return new GachaPools(boxes);
    }
}
