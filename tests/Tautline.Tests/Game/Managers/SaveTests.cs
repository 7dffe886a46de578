using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Managers;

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
    [InlineData("""{"gameData": {"Coins": "many"}}""")]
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
        Assert.Contains(damaged, files.Texts.Values);
        Assert.Equal(GoodRecord, files.Texts[SaveStore.BackupName]);
        Assert.Contains(game.Logged.Messages, message => message.StartsWith($"{SaveStore.FileName} cannot be read"));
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

        files.Replace("record", "first", "backup");
        File.WriteAllText(files.PathOf("record.tmp"), "a long write that was cut sh");
        Assert.Equal("first", files.Read("record"));
        files.Replace("record", "second", "backup");

        Assert.Equal(("second", "first"), (files.Read("record"), files.Read("backup")));
        folder.Delete(recursive: true);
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

    static GameDriver Load(MemoryFiles files)
    {
        var game = new GameDriver(new GameOptions { Files = files });
        game.Step();
        return game;
    }
}
