namespace Tests.Content;

/// <summary>Collects what is wrong with the content, so that one run lists all of it.</summary>
internal sealed class Findings
{
    private readonly List<string> lines = [];

    public IEnumerable<string> Lines => lines.Distinct();

    public void Add(string finding) => lines.Add(finding);

    public void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            Add(otherwise);
        }
    }

    /// <summary>The last row of a table keyed by level is the fallback, so its keys must count up in file order.</summary>
    public void RequireCounting(string what, IEnumerable<int> keys, int atLeast = 1)
    {
        int[] all = [.. keys];
        Require(all.Length >= atLeast, $"{what}: needs at least {atLeast} rows");
        Require(all.SequenceEqual(Enumerable.Range(1, all.Length)), $"{what}: must count 1, 2, 3 without gaps");
    }

    public void RequireAll(string what, IEnumerable<string> expected, IEnumerable<string> actual) =>
        lines.AddRange(expected.Except(actual).Select(name => $"{what}: {name} is missing"));

    /// <summary>Runs a check whose exception, such as a table that does not load, is one more finding.</summary>
    public void Attempt(string what, Action check)
    {
        try
        {
            check();
        }
        catch (Exception error)
        {
            Add($"{what}: {error.Message}");
        }
    }
}
