using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Game.Panels;

namespace Tautline.Tests;

public sealed class SaveTests
{
    const string GoodRecord = """{"gameData": {"Coins": 150, "CurrentLevelId": 3}}""";

    [Fact]
    public void A_first_run_stores_a_new_record_and_a_second_run_finds_what_was_saved()
    {
        var files = new MemoryFiles();
        using (var first = Load(files))
        {
            Assert.True(first.Shared.var_IsFirstSession.Value);
            Assert.Equivalent(new GameData { UnlockSkins = [1] }, first.Saved, strict: true);
            first.Shared.game_UnlockSkinIds.ReplaceWith([1, 9, 4]);
            first.Shared.setting_BloodEnable.Value = false;
            first.Shared.event_SettingChange.Raise();
        }

        using var second = Load(files);

        Assert.False(second.Shared.var_IsFirstSession.Value);
        Assert.False(second.Shared.setting_BloodEnable.Value);
        Assert.Equal([1, 9, 4], second.Shared.game_UnlockSkinIds);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"gameData": {"Coins": 9""")]
    [InlineData("""{"gameData": "many coins"}""")]
    [InlineData("""{"gameData": null}""")]
    [InlineData("""{"other": {}}""")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("\0\u00ff\u0001")]
    public void An_unreadable_record_is_kept_aside_and_the_backup_is_loaded(string damaged)
    {
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = damaged, [SaveStore.BackupName] = GoodRecord } };

        using var game = Load(files);
        game.Shared.event_SaveData.Raise();

        Assert.Equal((150, 3), (game.Saved!.Coins, game.Saved.CurrentLevelId));
        Assert.Equal(damaged, files.Texts[Assert.Single(KeptAside(files, SaveStore.FileName))]);
        Assert.Equal(GoodRecord, files.Texts[SaveStore.BackupName]);
        Assert.Contains(game.Logged.Messages, message => message.StartsWith($"{SaveStore.FileName} holds no readable record"));
    }

    [Theory]
    [InlineData(""" "Coins": "1234" """, nameof(GameData.Coins), 1234, "Coins")]
    [InlineData(""" "CurrentLevelId": 7.5 """, nameof(GameData.CurrentLevelId), 7, "CurrentLevelId")]
    [InlineData(""" "Coins": 12345678901234 """, nameof(GameData.Coins), ES3SaveLoad.LargestNumber, "Coins")]
    [InlineData(""" "Coins": -1e300 """, nameof(GameData.Coins), 0, "Coins")]
    [InlineData(""" "MusicEnable": " False" """, nameof(GameData.MusicEnable), false, "MusicEnable")]
    [InlineData(""" "UnlockSkins": "[1, 4]", "SkinId": 4 """, nameof(GameData.SkinId), 4, "UnlockSkins")]
    [InlineData(""" "UnlockSkins": [4, null, "x", 9] """, nameof(GameData.UnlockSkins), new[] { 1, 4, 9 }, "UnlockSkins")]
    [InlineData(""" "Rated": "maybe" """, nameof(GameData.Rated), false, "Rated")]
    [InlineData(""" "CurrentLevelId": {"level": 9} """, nameof(GameData.CurrentLevelId), 1, "CurrentLevelId")]
    [InlineData(""" "UnlockSkins": null """, nameof(GameData.UnlockSkins), new[] { 1 }, "UnlockSkins")]
    [InlineData(""" "coins": 40 """, nameof(GameData.Coins), 40, null, "GAMEDATA")]
    [InlineData(""" "coins": 3, "Coins": 40 """, nameof(GameData.Coins), 40, null)]
    public void A_field_that_cannot_be_read_as_stored_costs_that_field_alone(
        string storedFields, string field, object expected, string? logged, string key = ES3SaveLoad.GameDataKey)
    {
        var stored = $$$"""{"{{{key}}}": {"SpeedBuffCount": 6, {{{storedFields}}}}}""";
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = stored } };
        using var game = Load(files);

        game.Shared.event_SaveData.Raise();

        var saved = game.Saved!;
        Assert.False(game.Shared.var_IsFirstSession.Value);
        Assert.Equivalent(expected, typeof(GameData).GetProperty(field)!.GetValue(saved));
        Assert.Equal(6, saved.SpeedBuffCount);
        Assert.Empty(KeptAside(files, SaveStore.FileName));
        var isLogged = game.Logged.Messages.Any(message => message.StartsWith($"{SaveStore.FileName}: {logged} "));
        Assert.Equal(logged is not null, isLogged);
    }

    [Fact]
    public void Each_damaged_file_is_kept_under_a_name_of_its_own_and_the_oldest_go_first()
    {
        var files = new MemoryFiles { Texts = { [SaveStore.BackupName] = GoodRecord } };
        const int Runs = UnreadableFiles.KeptOfEachFile + 2;
        for (var run = 0; run < Runs; run++)
        {
            files.Texts[SaveStore.FileName] = $"damaged in run {run}";
            files.Texts[PreferenceStore.FileName] = $"damaged in run {run}";
            using var game = Load(files);
        }

        foreach (var name in new[] { SaveStore.FileName, PreferenceStore.FileName })
        {
            var kept = KeptAside(files, name).Select(aside => files.Texts[aside]);
            Assert.Equal(Enumerable.Range(2, UnreadableFiles.KeptOfEachFile).Select(run => $"damaged in run {run}"), kept);
        }

        Assert.Equal(GoodRecord, files.Texts[SaveStore.BackupName]);
        Assert.DoesNotContain("damaged", files.Texts.GetValueOrDefault(PreferenceStore.FileName) ?? "");
    }

    [Theory]
    [InlineData(PatientReading.Attempts - 1, true)]
    [InlineData(MemoryFiles.Always, false)]
    public void A_file_that_cannot_be_opened_is_tried_again_and_then_left_as_it_is(int failedReads, bool opens)
    {
        const string Latest = """{"gameData": {"Coins": 900, "CurrentLevelId": 12}}""";
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = Latest, [SaveStore.BackupName] = GoodRecord } };
        files.FailingReads[SaveStore.FileName] = failedReads;
        using var game = Load(files);

        game.Shared.game_Coins.Value += 10;
        game.Shared.event_SaveData.Raise();

        Assert.Equal(opens ? 910 : 160, game.Shared.game_Coins.Value);
        Assert.Equal(!opens, game.Shared.var_ProgressNotKept.Value);
        Assert.Empty(KeptAside(files, SaveStore.FileName));
        Assert.Equal(Latest, files.Texts[opens ? SaveStore.BackupName : SaveStore.FileName]);
    }

    [Theory]
    [InlineData(SaveStore.FileName, 150)]
    [InlineData(SaveStore.BackupName, 9)]
    public void A_folder_in_a_files_place_is_set_aside_and_saving_goes_on(string name, int coins)
    {
        const string Latest = """{"gameData": {"Coins": 9}}""";
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = Latest, [SaveStore.BackupName] = GoodRecord } };
        files.Texts.TryRemove(name, out _);
        files.Folders[name] = true;
        using var game = Load(files);

        game.Shared.event_SaveData.Raise();

        Assert.Equal(coins, game.Saved!.Coins);
        Assert.Single(files.Folders.Keys, aside => IsKeptAsideOf(name, aside));
        Assert.Contains(game.Logged.Messages, message => message.StartsWith($"{name} is a folder, not a file"));
        Assert.False(game.Shared.var_ProgressNotKept.Value);
    }

    [Fact]
    public void A_backup_that_cannot_be_written_stops_no_save()
    {
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = GoodRecord } };
        files.ReadOnlyNames[SaveStore.BackupName] = true;
        using var game = Load(files);

        game.Shared.game_Coins.Value = 5;
        game.Shared.event_SaveData.Raise();

        Assert.Equal(5, game.Saved!.Coins);
        Assert.False(game.Shared.var_ProgressNotKept.Value);
        Assert.Contains(game.Logged.Messages, message => message.StartsWith($"{SaveStore.BackupName} cannot be written"));
    }

    [Fact]
    public void With_nothing_readable_a_new_game_starts()
    {
        using var game = Load(new MemoryFiles { Texts = { [SaveStore.FileName] = "{", [SaveStore.BackupName] = "}" } });

        Assert.True(game.Shared.var_IsFirstSession.Value);
        Assert.Equal(1, game.Saved!.CurrentLevelId);
    }

    [Fact]
    public void A_missing_field_takes_its_first_run_value_and_a_level_below_one_reads_as_one()
    {
        const string Sparse = """{"gameData": {"Coins": 7, "CurrentLevelId": -4}}""";
        using var game = Load(new MemoryFiles { Texts = { [SaveStore.FileName] = Sparse } });

        game.Shared.event_SaveData.Raise();

        Assert.Equivalent(new GameData { Coins = 7, UnlockSkins = [1] }, game.Saved, strict: true);
    }

    [Fact]
    public void Values_that_no_play_leads_to_are_mended_and_a_win_does_not_wrap_them_around()
    {
        var options = GameOptions.AtLevel(int.MaxValue, "{ room: { width: 5, height: 7 }, hero: [0, 0] }");
        var save = options.Save!;
        (save.Coins, save.SpeedBuffCount, save.SkinId, save.UnlockSkins) = (int.MaxValue, -3, 7, [4]);
        using var game = GameDriver.Playing(options);

        GameManager.Instance.Win();
        game.Press("TakeCoins");

        var saved = game.Saved!;
        Assert.Equal((ES3SaveLoad.LargestNumber + 1, ES3SaveLoad.LargestNumber + 50), (saved.CurrentLevelId, saved.Coins));
        Assert.Equal((0, 1), (saved.SpeedBuffCount, saved.SkinId));
        Assert.Equal([1, 4], saved.UnlockSkins);
    }

    [Fact]
    public void A_worn_skin_that_the_catalogue_lacks_gives_way_to_the_first()
    {
        using var game = GameDriver.AtHome(new GameOptions { Save = new GameData { SkinId = 999, UnlockSkins = [1, 999] } });

        Assert.Equal(GameData.FirstSkinId, game.Shared.game_CurrentSkinId.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_home_screen_says_once_that_progress_cannot_be_kept(bool isReadOnly)
    {
        using var game = GameDriver.AtHome(new GameOptions { Files = new MemoryFiles { IsReadOnly = isReadOnly } });
        var homes = Runtime.Current.Active<HomePanel>().GetEnumerator();
        Assert.True(homes.MoveNext());
        var home = homes.Current;

        Assert.Equal(isReadOnly, home.progressNotKeptNotice.GameObject.IsActive);
        home.Hide();
        game.Run(1);
        home.Show();
        Assert.False(home.progressNotKeptNotice.GameObject.IsActive);
    }

    [Fact]
    public void A_failed_write_is_logged_and_the_win_screen_still_comes()
    {
        using var game = GameDriver.Playing(level: 1);
        game.Files.IsReadOnly = true;

        game.Shoot(game.Enemies[0].chest.Position.XY());
        game.WaitForScreen(PanelName.Win);

        Assert.Contains(game.Logged.Messages, message => message.StartsWith($"{SaveStore.FileName} cannot be written"));
        Assert.DoesNotContain("Save game data", game.Logged.Messages);
    }

    [Fact]
    public void On_disk_each_write_keeps_the_one_before_and_a_write_cut_short_harms_neither()
    {
        var folder = Directory.CreateTempSubdirectory();
        var files = new PlayerFolder(Path.Combine(folder.FullName, "missing"));
        using var runtime = new Runtime(seed: 1, new LogRecorder().Logger);
        var store = new SaveStore(files);

        store.Save(ES3SaveLoad.GameDataKey, new GameData { Coins = 1 });
        File.WriteAllText(files.PathOf(SaveStore.FileName + PlayerFolder.TemporarySuffix), "a long write that was cut sh");
        Assert.Equal(1, store.Load<GameData>(ES3SaveLoad.GameDataKey)!.Coins);
        store.Save(ES3SaveLoad.GameDataKey, new GameData { Coins = 2 });

        var backupText = files.Read(SaveStore.BackupName)!;
        var backup = RecordReader.Read<GameData>(backupText, ES3SaveLoad.GameDataKey, SaveStore.BackupName);
        Assert.Equal((2, 1), (store.Load<GameData>(ES3SaveLoad.GameDataKey)!.Coins, backup!.Coins));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void On_disk_a_link_is_written_through_and_a_folder_in_a_temporary_files_place_is_set_aside()
    {
        var root = Directory.CreateTempSubdirectory();
        var synced = Path.Combine(root.FullName, "synced", SaveStore.FileName);
        var files = new PlayerFolder(Path.Combine(root.FullName, "player"));
        Directory.CreateDirectory(Path.GetDirectoryName(synced)!);
        Directory.CreateDirectory(files.PathOf(SaveStore.BackupName + PlayerFolder.TemporarySuffix));
        File.WriteAllText(synced, GoodRecord);
        File.CreateSymbolicLink(files.PathOf(SaveStore.FileName), synced);
        using var runtime = new Runtime(seed: 1, new LogRecorder().Logger);
        var store = new SaveStore(files);

        var record = store.Load<GameData>(ES3SaveLoad.GameDataKey)!;
        record.Coins = 7;

        Assert.True(store.Save(ES3SaveLoad.GameDataKey, record));
        Assert.Equal(synced, new FileInfo(files.PathOf(SaveStore.FileName)).LinkTarget);
        var reloaded = new SaveStore(files).Load<GameData>(ES3SaveLoad.GameDataKey)!;
        Assert.Equal((7, 3), (reloaded.Coins, reloaded.CurrentLevelId));
        Assert.Equal(GoodRecord, files.Read(SaveStore.BackupName));
        Assert.Single(files.Names(), name => name.StartsWith(SaveStore.BackupName + PlayerFolder.TemporarySuffix + "."));
        root.Delete(recursive: true);
    }

    [Fact]
    public void On_disk_one_folder_serves_one_game_and_a_lock_left_behind_stops_none()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllText(Path.Combine(folder, FolderLock.FileName), "");

        using (var first = FolderLock.TryTake(folder))
        {
            Assert.Null(first!.Problem);
            Assert.Null(FolderLock.TryTake(folder));
        }

        using var next = FolderLock.TryTake(folder);
        Assert.NotNull(next);
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("{\"count\": 3", 0)]
    [InlineData("{\"count\": \"three\"}", 0)]
    [InlineData("{\"count\": 3}", 3)]
    public void A_damaged_or_mistyped_preference_reads_as_unset(string text, int expected)
    {
        using var game = Load(new MemoryFiles { Texts = { [PreferenceStore.FileName] = text } });

        Assert.Equal(expected, game.Game.Preferences.Get("count", 0));
    }

    static bool IsKeptAsideOf(string name, string aside) =>
        aside.StartsWith(name + ".") && aside.EndsWith(UnreadableFiles.Suffix);

    static IEnumerable<string> KeptAside(MemoryFiles files, string name) =>
        files.Texts.Keys.Where(aside => IsKeptAsideOf(name, aside)).Order();

    static GameDriver Load(MemoryFiles files)
    {
        var game = new GameDriver(new GameOptions { Files = files });
        game.Step();
        return game;
    }
}
