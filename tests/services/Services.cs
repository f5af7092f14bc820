/*
 * Gives each test its own App on a fresh temporary folder, with strict callbacks on, and removes
 * the folder on disposal.
 */
namespace Quobb.Services.Tests;

/// <summary>A game on a temporary data folder for the device's services to write into.</summary>
public sealed class Services : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("quobb-services-test-").FullName;

    public Services() =>
        App = new App(
            new AppOptions
            {
                DataFolder = Path.Combine(root, "data"),
                ContentFolder = Path.Combine(root, "content"),
                Catalog = new Catalog(),
                StrictCallbacks = true,
            }
        );

    public App App { get; }

    public string DataFile(string name) => Path.Combine(App.DataFolder, name);

    public void Dispose()
    {
        // The app goes first so that it can let go of its files before their folder is deleted.
        App.Dispose();
        try
        {
            // A file still in use leaves the folder behind instead of failing the test.
            Directory.Delete(root, recursive: true);
        }
        catch (IOException) { }
    }
}
