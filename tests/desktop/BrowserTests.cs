/*
 * Checks that Browser.Open hands an address to an opener program as one argument, and that it
 * returns null and logs a warning when the opener does not exist. The opener is a shell script in
 * a temporary folder that records what it was given.
 */
using System.Diagnostics;
using Quobb.Engine;

namespace Quobb.Desktop.Tests;

public sealed class BrowserTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quobb-browser-").FullName;

    [Fact]
    public void The_game_opens_addresses_through_the_browser_opener_as_one_untouched_argument()
    {
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("Windows hands the address to its shell");
            return;
        }
        var opener = Path.Combine(folder, "opener");
        var said = Path.Combine(folder, "said");
        // Writes the argument count, a bar and the first argument, so an address that was split or
        // expanded on the way would change the recorded text.
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s|%s' \"$#\" \"$1\" > '{said}'\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var address = new Uri("https://example.com/shop?item=1&then=$(touch gone);rm");
        var log = new Log();

        using (var process = Browser.Open(address, log, opener))
        {
            Assert.NotNull(process);
            // The script must end before its output is read.
            Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), "the opener never ended");
        }

        Assert.Equal($"1|{address.AbsoluteUri}", File.ReadAllText(said));
        Assert.Null(Browser.Open(address, log, Path.Combine(folder, "no-such-opener")));
        Assert.Contains(log.Recent(), e => e.Level == LogLevel.Warning && e.Message.Contains("example.com"));
        var options = new LaunchOptions().ToAppOptions(folder, folder, new Catalog(), TimeProvider.System);
        Assert.NotNull(options.UrlOpener);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
