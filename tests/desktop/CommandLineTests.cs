namespace Quobb.Desktop.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quobb-cli-").FullName;

    private (int Code, string Output, string Error) Run(params string[] args)
    {
        var catalog = new Engine.Catalog().Scene("Yard", _ => { });
        using var output = new StringWriter();
        using var error = new StringWriter();
        var code = Program.Run(args, output, error, catalog);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void Version_prints_the_version()
    {
        var (code, output, _) = Run("--version");

        Assert.Equal(0, code);
        Assert.Equal(Program.Version, output.Trim());
    }

    public static TheoryData<string, string> BadInput =>
        new()
        {
            { "--content-dir {0}/nowhere --scene Yard", "content folder" },
            { "--content-dir {0} --scene Garden", "no scene named 'Garden' (scenes: Yard)" },
            { "--content-dir {0} --scene Yard --data-dir {0}/plain-file/data", "data folder" },
            { "--seed many", "many" },
            { "--colour blue", "--colour" },
        };

    [Theory]
    [MemberData(nameof(BadInput))]
    public void Bad_input_is_one_clear_line_and_a_failure(string arguments, string said)
    {
        File.WriteAllText(Path.Combine(folder, "plain-file"), "");

        var (code, _, error) = Run(string.Format(arguments, folder).Split(' '));

        Assert.NotEqual(0, code);
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("quobb: ", line);
        Assert.Contains(said, line);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
