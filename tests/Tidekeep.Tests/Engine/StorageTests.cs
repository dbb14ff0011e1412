/*
 * Tests what reaches the disk and what survives when it can't: the data folder, the preferences
 * kept in it and the log. Tests on real files work in a temporary directory that Dispose deletes,
 * while the preference tests use folders in memory. Failures are provoked by putting something in
 * the way, such as a directory where a file should go.
 */
namespace Tidekeep.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("tidekeep-test");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void A_write_that_fails_keeps_the_old_file_and_setting_aside_never_overwrites()
    {
        var folder = new DataFolder(Path.Join(home.FullName, "new"));
        // The folder doesn't exist yet, so this write has to create it. "/a" and "a" name the same
        // file.
        folder.Write("/a", "first");
        var first = folder.SetAside("/a");
        folder.Write("a", "second");
        var second = folder.Supersede("a", "third");

        // A write goes through a temporary file of this name, so a directory in its place makes it
        // fail before the old file is touched.
        Directory.CreateDirectory(folder.PathOf("a.tmp"));
        Assert.ThrowsAny<IOException>(() => folder.Write("a", "fourth"));
        Assert.ThrowsAny<IOException>(() => folder.Supersede("a", "fifth"));
        // The two copies set aside have names of their own, and "a" still holds the last text
        // written successfully.
        Assert.Equal<string?[]>(["first", "second", "third"], [folder.Read(first!), folder.Read(second!), folder.Read("a")]);
    }

    [Fact]
    public void A_folder_that_cannot_be_entered_is_not_taken_for_an_empty_one()
    {
        var path = Path.Join(home.FullName, "data");
        var folder = new DataFolder(path);
        Assert.Equal((null, null), (folder.Read("a"), folder.SetAside("a")));

        // A link to itself stops even root, whom permissions do not.
        Directory.CreateSymbolicLink(path, path);
        // Null, the answer for a missing folder above, would make stored data look as if there
        // were none.
        Assert.ThrowsAny<IOException>(() => folder.Read("a"));
        Assert.ThrowsAny<IOException>(() => folder.SetAside("a"));
    }

    [Fact]
    public void Preferences_are_stored_by_the_end_of_the_frame()
    {
        var platform = new HeadlessPlatform();
        using var stage = Probe.EmptyScene(platform);
        stage.Scene.Preferences.SetInt("number", -3);
        stage.Scene.Preferences.SetString("text", "é\"");
        stage.Step();

        // A second instance has to read what was stored, so values held only in the first one's
        // memory would not pass.
        var again = new Preferences(platform.Data, platform.Log);
        // Asking for a number where a text is stored yields the default, 7.
        Assert.Equal((-3, "é\"", 7), (again.GetInt("number", 0), again.GetString("text", ""), again.GetInt("text", 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"a\":1,\"a\":2}")]
    [InlineData("{\"a\":")]
    [InlineData("""{"a":"\ud800"}""")]
    [InlineData("""{"a":[{"b":"\udc00"}]}""")]
    public void Unreadable_preferences_are_set_aside_and_never_overwritten(string text)
    {
        // As long as the unreadable text can't be set aside, Save must write nothing, since that
        // would destroy the only copy.
        var folder = new MemoryFolder { Files = { [Preferences.FileName] = text }, RefusesToSetAside = true };
        var preferences = new Preferences(folder, new MemoryLog());
        preferences.Save();
        preferences.Save();
        Assert.Equal(text, folder.Files[Preferences.FileName]);

        folder.RefusesToSetAside = false;
        preferences.Save();
        preferences.Save();
        Assert.True(preferences.WasUnreadable);
        // The first save that succeeds moves the text to .old1 and writes an empty object; the
        // second finds nothing more to set aside, so there is no further copy.
        Assert.Equal(new() { [Preferences.FileName] = "{}", [Preferences.FileName + ".old1"] = text }, folder.Files);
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

        // Disposing the log has finished its files. A thousand lines far exceed the capacity of
        // 1000, and what remains may take up to twice that across all files.
        Assert.InRange(home.GetFiles().Sum(file => file.Length), 1000, 2000);
        Assert.EndsWith("line 999", File.ReadLines(path).Last());
        // The warning also went to the second writer, where no info line followed it.
        Assert.EndsWith("mind this", problems.ToString().Trim());
    }

    [Fact]
    public void A_log_with_nowhere_to_write_stops_nothing()
    {
        // A plain file stands where the log needs a directory, and the second writer throws as
        // well, so both outlets fail.
        var blocker = Path.Join(home.FullName, "file");
        File.WriteAllText(blocker, "");
        using var log = new FileLog(Path.Join(blocker, "game.log"), new FullDisk());
        Assert.Null(Record.Exception(() => log.Error("unheard")));
    }

    private sealed class FullDisk : StringWriter
    {
        public override void WriteLine(string? value) => throw new IOException("No space left on device");
    }
}
