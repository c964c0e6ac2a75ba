/*
 * Covers the services that touch the machine itself: the network time source, the settings file
 * and the bounded event log. Each test prepares real files or a loopback server in the fixture's
 * folder, then opens the services or uses the class directly. Settings have to be written before
 * Open, which reads them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ozmo.Services.Tests;

public class DeviceTests : ServicesFixture
{
    string SettingsPath => Path.Combine(Folder, Settings.FileName);

    [Theory]
    [InlineData("200 OK\r\nDate: Tue, 05 Mar 2041 06:07:08 GMT", true)]
    [InlineData("200 OK\r\nDate: teatime", false)]
    [InlineData("500 Broken\r\nDate: Tue, 05 Mar 2041 06:07:08 GMT", false)]
    public async Task TheTimeIsTheDateHeaderOfTheNamedServer(string answerHead, bool isRead)
    {
        // Port 0 lets the system pick a free port, which then goes into the settings as the
        // server's address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var request = Task.Run(() =>
        {
            using var client = server.AcceptTcpClient();
            var firstLine = new StreamReader(client.GetStream()).ReadLine();
            client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {answerHead}\r\n\r\n"));
            return firstLine;
        });
        new Settings { TimeServer = $"http://{server.LocalEndpoint}/" }.WriteTo(SettingsPath);
        var services = Open();

        var time = Ask(services, answer => services.TimeSource.Read(read => answer(read), answer));

        // A failed read answers with something other than a DateTime, so the cast gives null, both
        // for an unreadable date and for an error status with a valid one.
        Assert.Equal(isRead ? new DateTime(2041, 3, 5, 6, 7, 8, DateTimeKind.Utc) : null, time as DateTime?);
        Assert.StartsWith("HEAD /", await request.WaitAsync(TimeSpan.FromSeconds(10)));
    }

    [Theory]
    [InlineData("{oops")]
    [InlineData("""{"DeveloperDevices":null}""")]
    public void BrokenSettingsAreReportedByFileNameAndLeftAlone(string text)
    {
        File.WriteAllText(SettingsPath, text);

        Assert.Contains(Settings.FileName, Assert.Throws<StorageException>(() => Open()).Message);
        Assert.Equal(text, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void AFileThatCannotBeReplacedLeavesNoDraftBehind()
    {
        // A directory in the file's place makes the final replacement fail. GetFiles ignores
        // directories, so anything it finds would be a leftover draft.
        Directory.CreateDirectory(SettingsPath);

        Assert.ThrowsAny<IOException>(() => new Settings().WriteTo(SettingsPath));
        Assert.Empty(Directory.GetFiles(Folder));
    }

    [Fact]
    public void AnEventFileStaysBoundedAndKeepsTheNewest()
    {
        var folder = Path.Combine(Folder, "events");
        var file = new EventFile(Path.Combine(folder, "log.jsonl"), new SystemClock(), maxBytes: 500);

        for (var number = 0; number < 100; number++)
            file.Append("tick", [new("number", number)]);

        Assert.Equal(99, (int)file.Read()[^1]["number"]!);
        // The limit of 500 bytes is not the total on disk: the folder may hold up to twice that.
        // The lower bound of 400 shows that trimming does not throw nearly everything away.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(each => each.Length), 400, 1000);
    }
}
