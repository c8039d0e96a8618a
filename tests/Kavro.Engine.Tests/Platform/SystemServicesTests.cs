/*
 * Checks the system services: id creation, the quit request, and which links are handed to the
 * desktop's opener. CapturingServices overrides StartOpener, so OpenLink runs its real checks but
 * no program is started. The link tests also read the engine log through LogCapture. That log is
 * process-wide, which is why the class belongs to LogCollection and does not run in parallel with
 * other tests.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Kavro.Engine.Tests.Platform;

[Collection(LogCollection.Name)]
public class SystemServicesTests
{
    /// <summary>Captures the opener instead of starting it; can pretend the opener is missing.</summary>
    private sealed class CapturingServices : SystemServices
    {
        public List<ProcessStartInfo> Started { get; } = new();
        public bool OpenerMissing { get; init; }

        /// <summary>
        /// Win32Exception is what Process.Start throws when the program is not found, so OpenLink
        /// meets the same failure as on a machine without an opener. Nothing is recorded in that
        /// case.
        /// </summary>
        protected override bool StartOpener(ProcessStartInfo start)
        {
            if (OpenerMissing) throw new Win32Exception(2, "No such file or directory");
            Started.Add(start);
            return true;
        }
    }

    /// <summary>
    /// The third group must start with 4, the version, and the fourth with 8, 9, a or b, the
    /// variant. Upper-case digits do not match.
    /// </summary>
    private static readonly Regex V4 = new("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$");

    [Fact]
    public void New_ids_are_distinct_lower_case_version_4_uuids()
    {
        var services = new SystemServices();
        var ids = Enumerable.Range(0, 50).Select(_ => services.NewUuid()).ToArray();
        Assert.All(ids, id => Assert.Matches(V4, id));
        Assert.Equal(ids.Length, ids.Distinct().Count());
    }

    [Theory]
    [InlineData(0x00, "00000000-0000-4000-8000-000000000000")]
    [InlineData(0xFF, "ffffffff-ffff-4fff-bfff-ffffffffffff")]
    public void Version_and_variant_bits_are_stamped_whatever_the_random_bytes(byte fill, string expected)
    {
        // Byte 6 keeps its low four bits and byte 8 its low six. So 0x00 becomes 40 and 80, while
        // 0xFF becomes 4f and bf.
        Assert.Equal(expected, Uuid.FormatV4(Enumerable.Repeat(fill, 16).ToArray()));
    }

    [Fact]
    public void Quit_is_only_a_request_the_host_reads()
    {
        var services = new SystemServices();
        Assert.False(services.QuitRequested);
        // Quit only sets the flag; the process goes on, or the test itself would end here.
        services.Quit();
        Assert.True(services.QuitRequested);
    }

    [Theory]
    [InlineData("https://example.org/kavro")]
    [InlineData("http://example.org/?a=1&b=2")]
    [InlineData("HTTPS://EXAMPLE.ORG")]
    [InlineData("mailto:support@example.org?subject=Kavro%20help")]
    [InlineData("https://example.org/$(reboot)`id`;|\"'")]
    public void Allowed_links_are_handed_to_the_opener_as_a_single_argument(string url)
    {
        using var log = new LogCapture();
        var services = new CapturingServices();

        Assert.True(services.OpenLink(url));

        ProcessStartInfo start = Assert.Single(services.Started);
        if (OperatingSystem.IsWindows())
        {
            // Windows gets the link itself as the file to open, with no separate opener program.
            Assert.Equal(url, start.FileName);
        }
        else
        {
            Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", start.FileName);
            Assert.False(start.UseShellExecute);
            // The link must be one element of ArgumentList, with Arguments left empty, so that
            // quotes, semicolons and $() in it are not split or read by a shell.
            Assert.Equal(new[] { url }, start.ArgumentList);
            Assert.Equal("", start.Arguments);
        }
        Assert.Empty(log.Entries);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("--help")]
    [InlineData("https://example.org/ --new-window")]
    [InlineData("https://example.org/\nsecond line")]
    [InlineData("http://")]
    [InlineData("httpx://example.org")]
    public void Other_links_are_refused_with_a_log_line_and_nothing_starts(string url)
    {
        using var log = new LogCapture();
        var services = new CapturingServices();

        Assert.False(services.OpenLink(url));

        Assert.Empty(services.Started);
        // Exactly one warning is expected for each refusal, so the user's log shows why nothing
        // opened.
        string line = Assert.Single(log.Lines(LogLevel.Warning));
        Assert.StartsWith("link not opened: ", line);
        // One row holds a line break, which must not reach the log as it is, or the rest of the
        // link would look like a separate line.
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public void A_missing_opener_is_logged_and_reported_as_false()
    {
        using var log = new LogCapture();
        var services = new CapturingServices { OpenerMissing = true };

        Assert.False(services.OpenLink("https://example.org"));

        string line = Assert.Single(log.Lines(LogLevel.Warning));
        // The warning must carry both the system's reason and the link, since the caller only gets
        // false.
        Assert.Contains("No such file or directory", line);
        Assert.Contains("https://example.org", line);
    }

    [Theory]
    [InlineData("Linux", "xdg-open", false)]
    [InlineData("MacOS", "open", false)]
    [InlineData("Windows", "https://example.org/a b", true)]
    public void Each_desktop_uses_its_own_opener(string desktop, string fileName, bool shellExecute)
    {
        // The desktop is passed in, so all three rows run on any machine. The space in the link
        // shows that it stays a single argument.
        ProcessStartInfo start = LinkOpener.StartInfoFor("https://example.org/a b", Enum.Parse<Desktop>(desktop));
        Assert.Equal(fileName, start.FileName);
        Assert.Equal(shellExecute, start.UseShellExecute);
        Assert.Equal("", start.Arguments);
        Assert.Equal(shellExecute ? Array.Empty<string>() : new[] { "https://example.org/a b" }, start.ArgumentList);
    }

    [Fact]
    public void The_fake_services_give_a_fixed_clock_and_valid_counting_ids()
    {
        var fake = new FakeSystemServices { Now = new DateTime(2017, 1, 1) };
        Assert.Equal(new DateTime(2017, 1, 1), fake.LocalNow);
        // This call uses up the first id, so the next one must end in 2; the order of these two
        // lines matters.
        Assert.Matches(V4, fake.NewUuid());
        Assert.EndsWith("000000000002", fake.NewUuid());
        Assert.True(fake.OpenLink("https://example.org"));
        Assert.Equal(new[] { "https://example.org" }, fake.OpenedLinks);
    }
}
