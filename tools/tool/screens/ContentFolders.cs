namespace Quobb.Tool;

/// <summary>Finds the built content: artifacts/content in the folder of the tool or any folder above it.</summary>
public static class ContentFolders
{
    public static string? Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "artifacts", "content");
            if (File.Exists(Path.Combine(candidate, "sprites.json")))
                return candidate;
        }
        return null;
    }
}
