using Quobb.Levels;

// Builds the level sources into the built content, then checks that the built content holds every resource the
// game's code names.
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
    // The levels' own resources are checked as they are built; what the code names is checked once all is built.
    var missing = ContentPaths.Missing(Path.GetFullPath(args[1]), ContentPaths.OfTheGame());
    foreach (var line in missing)
        Console.WriteLine(line);
    return missing.Count == 0 ? 0 : 1;
}
catch (LevelSourceException e)
{
    Console.WriteLine(e.BuildLine);
    return 1;
}
