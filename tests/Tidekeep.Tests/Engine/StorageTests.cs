namespace Tidekeep.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("tidekeep-test");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void A_write_that_fails_keeps_the_old_file_and_setting_aside_never_overwrites()
    {
        var folder = new DataFolder(Path.Join(home.FullName, "new"));
        folder.Write("/a", "first");
        var first = folder.SetAside("/a");
        folder.Write("a", "second");
        var second = folder.SetAside("a");
        folder.Write("a", "third");

        Directory.CreateDirectory(folder.PathOf("a.tmp"));
        Assert.ThrowsAny<IOException>(() => folder.Write("a", "fourth"));
        Assert.Equal<string?[]>(["first", "second", "third"], [folder.Read(first!), folder.Read(second!), folder.Read("a")]);
    }

    [Fact]
    public void Preferences_are_stored_by_the_end_of_the_frame()
    {
        var platform = new HeadlessPlatform();
        using var stage = Probe.EmptyScene(platform);
        stage.Scene.Preferences.SetInt("number", -3);
        stage.Scene.Preferences.SetString("text", "é\"");
        stage.Step();

        var again = new Preferences(platform.Data, platform.Log);
        Assert.Equal((-3, "é\"", 7), (again.GetInt("number", 0), again.GetString("text", ""), again.GetInt("text", 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"a\":1,\"a\":2}")]
    [InlineData("{\"a\":")]
    public void Unreadable_preferences_are_set_aside(string text)
    {
        var folder = new MemoryFolder { Files = { [Preferences.FileName] = text } };
        var preferences = new Preferences(folder, new MemoryLog());
        preferences.Save();

        Assert.True(preferences.WasUnreadable);
        Assert.Equal(text, folder.Files[Preferences.FileName + ".old1"]);
    }

    [Fact]
    public void The_log_stays_within_its_cap_keeps_the_newest_lines_and_repeats_problems()
    {
        var (path, problems) = (Path.Join(home.FullName, "game.log"), new StringWriter());
        using (var log = new FileLog(path, problems, capacity: 1000))
        {
            log.Warning("mind this");
            for (var line = 0; line < 1000; line++)
                log.Info($"line {line}");
        }

        Assert.InRange(home.GetFiles().Sum(file => file.Length), 1000, 2000);
        Assert.EndsWith("line 999", File.ReadLines(path).Last());
        Assert.EndsWith("mind this", problems.ToString().Trim());
    }
}
