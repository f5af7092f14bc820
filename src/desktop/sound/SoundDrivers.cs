namespace Quobb.Desktop;

/// <summary>
/// Chooses the sound drivers before the sound library loads. On Linux without a sound card the ALSA driver can only
/// fail, and its library prints a page of errors on the way; leaving it out keeps the sound servers, which are tried
/// before it anyway, and the one warning that the game runs silent.
/// </summary>
internal static class SoundDrivers
{
    private const string DriversVariable = "ALSOFT_DRIVERS";
    private const string SoundCards = "/dev/snd";

    /// <summary>Leaves ALSA out when there is no sound card; a driver list the player set is kept.</summary>
    public static void Choose()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(DriversVariable) is not null)
            return;
        if (Directory.Exists(SoundCards) && Directory.EnumerateFileSystemEntries(SoundCards, "pcm*").Any())
            return;
        // The sound library reads the environment of the process itself, not .NET's copy of it.
        Sdl.SetEnv(DriversVariable, "-alsa", 1);
        Environment.SetEnvironmentVariable(DriversVariable, "-alsa");
    }
}
