using Quobb.Levels;

// Builds the level sources into the built content.
// Usage: Quobb.Levels <levels folder> <built content folder>
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: Quobb.Levels <levels folder> <built content folder>");
    return 2;
}

try
{
    using var build = new LevelBuild(Path.GetFullPath(args[1]));
    var count = build.BuildAll(Path.GetFullPath(args[0]));
    Console.WriteLine($"levels: {count} built");
    return 0;
}
catch (LevelSourceException e)
{
    Console.WriteLine(e.BuildLine);
    return 1;
}
