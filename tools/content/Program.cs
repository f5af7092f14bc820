using Quobb.ContentBuild;

// Builds the game's content folder: atlas pages and the sprite index from the SVG art, and copies of the data, fonts
// and sounds (the levels are built by tools/levels). Usage: Quobb.ContentBuild <content folder> <output folder>
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: Quobb.ContentBuild <content folder> <output folder>");
    return 2;
}

try
{
    var report = ContentBuilder.Build(Path.GetFullPath(args[0]), Path.GetFullPath(args[1]));
    Console.WriteLine(
        $"content: {report.Sprites} sprites on {report.Pages} atlas pages, {report.CopiedFiles} files copied"
    );
    return 0;
}
catch (ContentException e)
{
    // The form "file(line,col): error CODE: text" is what MSBuild turns into a build error naming the file.
    Console.WriteLine($"{e.File}({e.Line},{e.Column}): error QCB001: {e.Message}");
    return 1;
}
