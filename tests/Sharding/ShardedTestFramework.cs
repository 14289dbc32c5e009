using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Mellowtail.Tests;

/// <summary>
/// xunit's own framework, which runs one share of the assembly's tests when the environment variable
/// <c>MELLOWTAIL_TEST_SHARD</c> reads "K/N". An assembly whose tests keep one world to a process cannot run them side by
/// side in it, so ./test runs the N shares in N processes at once, each with its own world and its own server.
/// </summary>
public sealed class ShardedTestFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    public const string Variable = "MELLOWTAIL_TEST_SHARD";

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>
    /// The tests of share <paramref name="share"/> of <paramref name="shares"/>, counting from 1. They are put in order
    /// by class and name and dealt out like cards, so that each share gets its part of every class, and a slow class
    /// slows no share more than another.
    /// </summary>
    public static IEnumerable<T> Deal<T>(IEnumerable<T> tests, Func<T, string> name, int share, int shares) =>
        tests.OrderBy(name, StringComparer.Ordinal).Where((_, index) => index % shares == share - 1);

    /// <summary>Reads "K/N", with 1 &lt;= K &lt;= N; null when the variable is not set.</summary>
    /// <exception cref="ArgumentException">The variable is set to something else.</exception>
    public static (int Share, int Shares)? Parse(string? value)
    {
        if (string.IsNullOrEmpty(value))
            return null;

        var parts = value.Split('/');
        if (
            parts.Length == 2
            && int.TryParse(parts[0], out var share)
            && int.TryParse(parts[1], out var shares)
            && share >= 1
            && share <= shares
        )
            return (share, shares);
        throw new ArgumentException($"{Variable} must read K/N with 1 <= K <= N, as in 2/8; it reads \"{value}\".");
    }

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases,
            IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions
        )
        {
            if (Parse(Environment.GetEnvironmentVariable(Variable)) is var (share, shares))
                testCases = Deal(testCases, FullName, share, shares).ToList();
            base.RunTestCases(testCases, executionMessageSink, executionOptions);
        }

        private static string FullName(IXunitTestCase test) =>
            $"{test.TestMethod.TestClass.Class.Name}.{test.TestMethod.Method.Name} {test.DisplayName}";
    }
}
