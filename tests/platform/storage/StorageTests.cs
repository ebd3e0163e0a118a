/*
 * Tests saving, loading and recovery against real files in a temporary folder. A test may plant
 * files with Write, then calls Play one or more times; each call is a whole run of the application
 * inside Isolated.Run, and only the folder carries values from one run to the next. Assertions on
 * values run inside a Play, while those on log lines and leftover files come after it, when the
 * shutdown is over. The kill test starts a second process instead, and the last tests call the
 * path check and the capped log file directly.
 */
namespace Tumblewick.Platform.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a folder.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("tumblewick").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_outlive_a_restart()
    {
        Play(() =>
        {
            // Values that a careless format would change: int.MaxValue does not survive a trip
            // through a float, 0.1f has no exact binary form, and the name needs its quotes
            // escaped and its accent encoded.
            Prefs.SetInt("Gems", int.MaxValue);
            Prefs.SetFloat("Timer", 0.1f);
            Prefs.SetString("Name", "\"Wick\" é");
        });

        // The 7 is the fallback for a key that was never set. The outer assertion adds that
        // reading a good save logs nothing.
        Assert.Empty(Play(() => Assert.Equal(
            (int.MaxValue, 0.1f, "\"Wick\" é", 7),
            (Prefs.GetInt("Gems"), Prefs.GetFloat("Timer"), Prefs.GetString("Name"), Prefs.GetInt("Absent", 7)))));
    }

    /// <summary>
    /// A whole copy wins over the remains of a cut file, so the same text gives Gems 1 with a copy
    /// and 2 without. The cut "Lifes": 1 is dropped either way, as it could be the start of a
    /// longer number.
    /// </summary>
    [Theory]
    [InlineData("", true, 1)]
    [InlineData("\u0001garbage", true, 1)]
    [InlineData("[]", true, 1)]
    [InlineData("""{"Gems": 2, "Lifes": 1""", true, 1)]
    [InlineData("""{"Gems": 2, "Lifes": 1""", false, 2)]
    public void A_damaged_save_is_set_aside_and_the_best_that_is_left_is_used(string damaged, bool hasCopy, int gems)
    {
        Write("prefs.json", damaged);
        if (hasCopy)
        {
            Write("prefs.json.bak", """{"Gems": 1}""");
        }

        void Check() => Assert.Equal((gems, false), (Prefs.GetInt("Gems"), Prefs.HasKey("Lifes")));

        Assert.Contains("damaged", Assert.Single(Play(Check)));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(_folder, "prefs.json.damaged1")));
        // The second run finds the same values and logs nothing, so the recovery has itself been
        // saved.
        Assert.Empty(Play(Check));
    }

    [Fact]
    public void When_the_copy_is_damaged_too_both_are_set_aside_and_the_remains_of_both_are_used()
    {
        // Gems is in both files and the main one wins with 2; Lifes is whole only in the copy,
        // which supplies 4.
        Write("prefs.json", """{"Gems": 2, "Li""");
        Write("prefs.json.bak", """{"Gems": 1, "Lifes": 4, "Wo""");

        Assert.Single(Play(() => Assert.Equal((2, 4), (Prefs.GetInt("Gems"), Prefs.GetInt("Lifes")))));
        Assert.Equal(2, Directory.GetFiles(_folder, "prefs.json.damaged*").Length);
    }

    [Fact]
    public void A_process_killed_while_saving_leaves_its_last_or_its_previous_save()
    {
        // The fixed seed repeats the same shares of a save in each test run, though the timing of
        // the processes still varies.
        var chance = new Random(1);
        var folder = _folder;
        Isolated.Run(() =>
        {
            List<string> lines = [];
            Log.Written += (_, line) => lines.Add(line);
            for (var kill = 0; kill < 100; kill++)
            {
                var begun = EndlessSaver.RunAndKill(folder, chance.NextDouble());

                DataFolder.Open(folder);
                // One distinct value over all the keys means that the save is not a mixture of
                // two.
                var found = Assert.Single(EndlessSaver.Keys.Select(key => Prefs.GetInt(key)).Distinct());
                // The next saver opens the same folder, so it has to be released first.
                DataFolder.Close();
                // The saver prints a number before it closes the store to write it. Killed after
                // printing 8, it leaves 8 if that save was finished and 7 if not.
                Assert.InRange(found, begun - 1, begun);
                Assert.Empty(lines);
            }
        });
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_reported_once_and_not_lost()
    {
        // The text "500" can still be read as a number, the array cannot and gives the fallback 3,
        // and Won has the right type.
        Write("prefs.json", """{"Gems": "500", "Lifes": [5], "Won": 1}""");

        var lines = Play(() =>
        {
            Assert.Equal((500, 500, 3, 1), (Prefs.GetInt("Gems"), Prefs.GetInt("Gems"), Prefs.GetInt("Lifes", 3), Prefs.GetInt("Won")));
            // A changed value makes the shutdown write the file again, so the array below is
            // looked for in a new save and not in the planted text.
            Prefs.SetInt("Won", 0);
        });

        // One line for Gems, although it is read twice, and one for Lifes.
        Assert.Equal(2, lines.Count);
        Assert.Matches(@"""Lifes"": \[\s*5", File.ReadAllText(Path.Combine(_folder, "prefs.json")));
    }

    [Fact]
    public void A_failed_save_is_reported_and_tried_again()
    {
        // A folder with this name stops a file from being written there, which makes the save
        // fail.
        var obstacle = Directory.CreateDirectory(Path.Combine(_folder, "prefs.json.new"));

        var lines = Play(() =>
        {
            using var reported = new ManualResetEventSlim();
            Log.Written += (_, _) => reported.Set();
            Prefs.SetInt("Gems", 9);
            Prefs.Save();
            // The obstacle must stay until the failure is logged, or the save could succeed at the
            // first try. Once it is gone, the shutdown in Play leaves time for another.
            Assert.True(reported.Wait(TimeSpan.FromSeconds(30)));
            obstacle.Delete();
        });

        Assert.Contains("cannot be written", Assert.Single(lines));
        Play(() => Assert.Equal(9, Prefs.GetInt("Gems")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_gives_one_line_and_the_game_goes_on()
    {
        // A plain file stands where a parent folder is needed, so "file/data" cannot be created.
        Write("file", "");

        Assert.Single(Play(() => Prefs.SetInt("Gems", 9), Path.Combine(_folder, "file", "data")));
    }

    [Fact]
    public void A_second_game_and_malformed_settings_stop_the_start_with_a_reason()
    {
        var folder = _folder;
        void AssertRefused(string reason) => Isolated.Run(() =>
            Assert.Contains(reason, Assert.Throws<StartupException>(() => DataFolder.Open(folder)).Message));

        // The open handle with FileShare.None plays the part of the other game, and is released
        // before the settings are tried.
        using (File.Open(Path.Combine(folder, "game.lock"), FileMode.Create, FileAccess.Write, FileShare.None))
        {
            AssertRefused("already running");
        }

        Write("settings.json", "{ host");
        AssertRefused("settings.json");
    }

    /// <summary>
    /// A leading slash still counts from the folder, and ".." is fine while it stays within.
    /// "../assets2/x" would pass a bare comparison of prefixes, and backslashes separate names too.
    /// </summary>
    [Theory]
    [InlineData("Levels/1.txt", true)]
    [InlineData("/Xml/a/../b.xml", true)]
    [InlineData("../assets2/x", false)]
    [InlineData("a\\..\\..\\x", false)]
    [InlineData("", false)]
    public void A_name_cannot_leave_its_folder(string name, bool inside) => Assert.Equal(inside, SafePath.Inside("assets", name) is not null);

    [Fact]
    public void A_capped_file_keeps_the_newest_lines()
    {
        var path = Path.Combine(_folder, "log");
        // Each line takes 2 bytes, so 6 bytes hold three. The file fills with a to c, then with d
        // to f, which replace the first three in ".old", and g starts the next.
        using (var file = new CappedFile(path, capBytes: 6))
        {
            Array.ForEach(["a", "b", "c", "d", "e", "f", "g"], file.AppendLine);
        }

        Assert.Equal("d\ne\nf\ng\n", File.ReadAllText(path + ".old") + File.ReadAllText(path));
    }

    private void Write(string name, string text) => File.WriteAllText(Path.Combine(_folder, name), text);

    /// <summary>One run of the application, from opening the folder to quitting. Gives the lines that it logged.</summary>
    private List<string> Play(Action run, string? folder = null)
    {
        folder ??= _folder;
        return Isolated.Run(() =>
        {
            List<string> lines = [];
            // Attached before the folder is opened, so that lines about loading are caught too.
            Log.Written += (_, line) => lines.Add(line);
            DataFolder.Open(folder);
            run();
            // Shutting down before returning puts the last save on disk and its log lines in the
            // list.
            Engine.Shutdown();
            return lines;
        });
    }
}
