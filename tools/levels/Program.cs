using Quobb.Levels;

// Builds the level sources into the built content.
// Usage: Quobb.Levels <levels folder> <built content folder> [--allow-missing]
// With --allow-missing a resource the game does not have yet is told, not fatal, and the level is built without it.
var allowMissing = args.Contains("--allow-missing");
var folders = args.Where(a => a != "--allow-missing").ToArray();
if (folders.Length != 2)
{
    Console.Error.WriteLine("usage: Quobb.Levels <levels folder> <built content folder> [--allow-missing]");
    return 2;
}

try
{
    using var build = new LevelBuild(Path.GetFullPath(folders[1]), allowMissing: allowMissing);
    var count = build.BuildAll(Path.GetFullPath(folders[0]));
    // Not in the form the build reads as a warning: these are expected while the art is being made.
    foreach (var missing in build.MissingResources)
        Console.WriteLine($"levels: not yet there: {missing.Spot} {missing.Message}");
    Console.WriteLine($"levels: {count} built");
    return 0;
}
catch (LevelSourceException e)
{
    Console.WriteLine(e.BuildLine);
    return 1;
}
