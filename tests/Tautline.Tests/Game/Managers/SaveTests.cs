/*
 * Checks that a player's progress survives damaged, locked, missing or misplaced save files. Most
 * tests put texts into a MemoryFiles, start a game on it with Load, raise event_SaveData and then
 * compare the save, its backup and the copies kept aside. A save normally turns the previous file
 * into the backup, so many tests save once or twice to see what reaches which file. The tests
 * named On_disk use a PlayerFolder in a temporary directory instead, for links, pipes, rights and
 * full disks.
 */
using System.Diagnostics;
using System.Text.Json;
using Tautline.Content;
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Game.Panels;

namespace Tautline.Tests;

public sealed class SaveTests
{
    const string NoLinks = "Windows lets few users make a link, and keeps no rights of owner, group and others.";
    const string NoPipes = "Windows keeps its pipes out of the folders.";

    /// <summary>
    /// Both values differ from those of a new record, 0 coins and level 1, so a test can tell which
    /// source was used. Fields left out here fall back to a new record's values.
    /// </summary>
    const string GoodRecord = """{"gameData": {"Coins": 150, "CurrentLevelId": 3}}""";

    [Fact]
    public void A_first_run_stores_a_new_record_and_a_second_run_finds_what_was_saved()
    {
        var files = new MemoryFiles();
        using (var first = Load(files))
        {
            Assert.True(first.Shared.var_IsFirstSession.Value);
            Assert.Equivalent(new GameData { UnlockSkins = [1] }, first.Saved, strict: true);
            // Changes only the state in memory. The settings event below writes the whole record,
            // so the skins are stored along with the setting.
            first.Shared.game_UnlockSkinIds.ReplaceWith([1, 9, 4]);
            first.Shared.setting_BloodEnable.Value = false;
            first.Shared.event_SettingChange.Raise();
        }

        using var second = Load(files);

        Assert.False(second.Shared.var_IsFirstSession.Value);
        Assert.False(second.Shared.setting_BloodEnable.Value);
        // The skins come back in the order given, not sorted.
        Assert.Equal([1, 9, 4], second.Shared.game_UnlockSkinIds);
    }

    /// <summary>
    /// The cases are texts from which no field can be taken: no JSON object, no usable record under
    /// the key, or a cut before any field is complete. In the second, the 9 could be the start of a
    /// longer number, so it does not count as read and the backup's 150 coins are used.
    /// </summary>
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
        // An ordinary save would turn the present file into the backup. Here that would replace
        // the one good record with the damaged text.
        game.Shared.event_SaveData.Raise();

        Assert.Equal((150, 3), (game.Saved!.Coins, game.Saved.CurrentLevelId));
        Assert.Equal(damaged, files.Texts[Assert.Single(KeptAside(files, SaveStore.FileName))]);
        Assert.Equal(GoodRecord, files.Texts[SaveStore.BackupName]);
        Assert.Contains(game.Logged.Messages, message => message.StartsWith($"{SaveStore.FileName} holds no readable record"));
    }

    /// <summary>
    /// In these cases Coins and CurrentLevelId are complete before the damage, so 77 and 5 win over
    /// the 150 and 3 of the backup. The fourth and fifth have a wrong bracket rather than an early
    /// end, and are reported differently.
    /// </summary>
    [Theory]
    [InlineData("""{"gameData": {"Coins": 77, "CurrentLevelId": 5, "UnlockSkins": [1, 4""", "is cut short", 77)]
    [InlineData("""{"gameData": {"Coins": 77, "CurrentLevelId": 5, "Rated": tr""", "is cut short", 77)]
    [InlineData("""{"gameData": {"Coins": 77, "CurrentLevelId": 5}""", "is cut short", 77)]
    [InlineData("""{"gameData": {"Coins": 77, "CurrentLevelId": 5, ] """, "is damaged part way through", 77)]
    [InlineData("""{"gameData": {"Coins": 77, "CurrentLevelId": 5}} } """, "is damaged part way through", 77)]
    public void A_file_cut_short_keeps_each_field_read_whole_and_never_becomes_the_backup(
        string stored, string damage, int coins)
    {
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = stored, [SaveStore.BackupName] = GoodRecord } };
        using var game = Load(files);

        game.Shared.event_SaveData.Raise();

        Assert.False(game.Shared.var_IsFirstSession.Value);
        Assert.Equal((coins, 5, false), (game.Saved!.Coins, game.Saved.CurrentLevelId, game.Saved.Rated));
        // The first case breaks off inside the list [1, 4, and half a list is not used. The backup
        // has no list either, so the new record's [1] applies.
        Assert.Equal([1], game.Saved.UnlockSkins);
        Assert.Equal(stored, files.Texts[Assert.Single(KeptAside(files, SaveStore.FileName))]);
        Assert.Equal(GoodRecord, files.Texts[SaveStore.BackupName]);
        Assert.Contains(game.Logged.Messages, message => message.StartsWith($"{SaveStore.FileName} {damage}, "));
        // SkinId is in neither the file nor the backup, so the message must name a new record as
        // the source.
        const string SkinIdMissing = $"{SaveStore.FileName}: SkinId is missing and keeps the value of a new record, 1.";
        Assert.Contains(SkinIdMissing, game.Logged.Messages);
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_put_aside_never_becomes_the_backup()
    {
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = "damaged", [SaveStore.BackupName] = GoodRecord } };
        // The damaged file can now be neither moved away nor replaced, so it still lies there when
        // the save comes.
        files.ReadOnlyNames[SaveStore.FileName] = true;
        using var game = Load(files);

        game.Shared.event_SaveData.Raise();

        Assert.Equal(150, game.Shared.game_Coins.Value);
        Assert.Equal(GoodRecord, files.Texts[SaveStore.BackupName]);
        // The save had nowhere to go, and the player has to be told.
        Assert.True(game.Shared.var_ProgressNotKept.Value);
    }

    [Theory]
    [InlineData(SaveStore.FileName, true)]
    [InlineData(SaveStore.FileName, false)]
    [InlineData(SaveStore.BackupName, true)]
    [InlineData(SaveStore.BackupName, false)]
    public void A_damaged_file_that_is_read_is_kept_aside_first_and_one_that_cannot_be_is_never_written_over(
        string name, bool canBeCopied)
    {
        // The comma after 77 completes Coins, while the name of the next field is cut. Only the
        // coins can be taken from this text.
        const string Cut = """{"gameData": {"Coins": 77, "CurrentLev""";
        var files = new MemoryFiles { Texts = { [name] = Cut } };
        // With the save damaged, a good backup stands behind it. With the backup damaged, there is
        // no save at all and the backup is the only source.
        if (name == SaveStore.FileName)
        {
            files.Texts[SaveStore.BackupName] = GoodRecord;
        }

        if (!canBeCopied)
        {
            files.FailingCopies[name] = true;
        }

        using var game = Load(files);
        game.Shared.event_SaveData.Raise();
        // The second save is the one that would turn the file written by the first into the
        // backup, and so write over a damaged backup.
        game.Shared.event_SaveData.Raise();

        // The level is missing from the cut text. It comes from the good backup, 3, or, when the
        // backup is itself the cut file, from a new record, 1.
        var levelOfBackup = name == SaveStore.FileName ? 3 : 1;
        Assert.Equal((77, levelOfBackup), (game.Shared.game_Coins.Value, game.Shared.game_CurrentLevelId.Value));
        Assert.Equal(canBeCopied ? [Cut] : [], KeptAside(files, name).Select(aside => files.Texts[aside]));
        if (!canBeCopied)
        {
            Assert.Equal(Cut, files.Texts[name]);
        }

        // A save that could not be copied aside must not be replaced, so progress is not kept. An
        // uncopied backup blocks nothing, because the save itself can still be written.
        var isSaved = canBeCopied || name == SaveStore.BackupName;
        Assert.Equal(!isSaved, game.Shared.var_ProgressNotKept.Value);
        // The expected value is false where the file must still hold the cut text, and true where
        // a new text with the 77 coins must have replaced it.
        Assert.Equal(isSaved, game.Saved!.Coins == 77 && files.Texts[SaveStore.FileName] != Cut);
    }

    /// <summary>
    /// A value of another form is converted where its meaning is plain: "1234" gives 1234, and 0
    /// and 1 give false and true. It is refused otherwise: 7.5 as a level, a number too large for
    /// an int, 2 as a switch. A refused field takes the new record's value and a copy of the file
    /// is kept, while a converted one is merely logged. A null spoils its whole list. Names match
    /// in any case, but with both spellings present the 40 under Coins beats the 3.
    /// </summary>
    [Theory]
    [InlineData(""" "Coins": "1234" """, nameof(GameData.Coins), 1234, "Coins")]
    [InlineData(""" "CurrentLevelId": 7.5 """, nameof(GameData.CurrentLevelId), 1, "CurrentLevelId", true)]
    [InlineData(""" "Coins": 12345678901234 """, nameof(GameData.Coins), 0, "Coins", true)]
    [InlineData(""" "Coins": -1e300 """, nameof(GameData.Coins), 0, "Coins", true)]
    [InlineData(""" "Coins": 1e400 """, nameof(GameData.Coins), 0, "Coins", true)]
    [InlineData(""" "MusicEnable": "false" """, nameof(GameData.MusicEnable), true, "MusicEnable", true)]
    [InlineData(""" "BloodEnable": 0 """, nameof(GameData.BloodEnable), false, "BloodEnable")]
    [InlineData(""" "Rated": 1 """, nameof(GameData.Rated), true, "Rated")]
    [InlineData(""" "BloodEnable": 2 """, nameof(GameData.BloodEnable), true, "BloodEnable", true)]
    [InlineData(""" "UnlockSkins": "[1, 4]", "SkinId": 4 """, nameof(GameData.SkinId), 1, "UnlockSkins", true)]
    [InlineData(""" "UnlockSkins": [4, "9"] """, nameof(GameData.UnlockSkins), new[] { 1, 4, 9 }, "UnlockSkins")]
    [InlineData(""" "UnlockSkins": [4, null, 9] """, nameof(GameData.UnlockSkins), new[] { 1 }, "UnlockSkins", true)]
    [InlineData(""" "Rated": "maybe" """, nameof(GameData.Rated), false, "Rated", true)]
    [InlineData(""" "CurrentLevelId": {"level": 9} """, nameof(GameData.CurrentLevelId), 1, "CurrentLevelId", true)]
    [InlineData(""" "UnlockSkins": null """, nameof(GameData.UnlockSkins), new[] { 1 }, "UnlockSkins", true)]
    [InlineData(""" "coins": 40 """, nameof(GameData.Coins), 40, null, false, "GAMEDATA")]
    [InlineData(""" "coins": 3, "Coins": 40 """, nameof(GameData.Coins), 40, null)]
    public void A_field_that_cannot_be_read_as_stored_costs_that_field_alone(
        string storedFields,
        string field,
        object expected,
        string? logged,
        bool isUnreadable = false,
        string key = ES3SaveLoad.GameDataKey)
    {
        // With three dollar signs a value is inserted by three braces, so the single and double
        // braces are plain JSON. SpeedBuffCount is the neighbour that must come through unharmed.
        var stored = $$$"""{"{{{key}}}": {"SpeedBuffCount": 6, {{{storedFields}}}}}""";
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = stored } };
        using var game = Load(files);

        game.Shared.event_SaveData.Raise();

        var saved = game.Saved!;
        Assert.False(game.Shared.var_IsFirstSession.Value);
        // The property is found by name, since its type differs from case to case. Equivalent
        // compares lists without regard to order. In the case with SkinId 4, the list of owned
        // skins is lost, so the skin is no longer owned and 1 is worn.
        Assert.Equivalent(expected, typeof(GameData).GetProperty(field)!.GetValue(saved));
        Assert.Equal(6, saved.SpeedBuffCount);
        Assert.Equal(isUnreadable ? [stored] : [], KeptAside(files, SaveStore.FileName).Select(aside => files.Texts[aside]));
        // The blank after the name keeps a longer field name from matching. Where logged is null,
        // the prefix ends in two blanks, and no message is expected to begin so.
        var isLogged = game.Logged.Messages.Any(message => message.StartsWith($"{SaveStore.FileName}: {logged} "));
        Assert.Equal(logged is not null, isLogged);
    }

    /// <summary>The backup holds level 40 and two skins, and data of a newer version in the record and beside it.</summary>
    [Theory]
    [InlineData("""{"gameData": {"Coins": 500, "CurrentLev""", "CurrentLevelId")]
    [InlineData("""{"gameData": {"Coins": 500, "CurrentLevelId": "forty-one", "UnlockSkins": [1, 4]}}""", "CurrentLevelId")]
    [InlineData("""{"gameData": {"Coins": 500, "CurrentLevelId": 1e400, "UnlockSkins": {}}}""", "UnlockSkins")]
    [InlineData("""{"gameData": {"Coins": 500, "Deep": DEEP, "CurrentLevelId": 3}}""", "CurrentLevelId")]
    [InlineData("""{"gameData": {"Coins": 500, "Pets": ["dog"], "CurrentLevelId": 40.5}, "cloud": 1}""", "CurrentLevelId")]
    public void What_a_damaged_save_cannot_give_comes_from_the_backup_and_stays_through_every_save(
        string stored, string logged)
    {
        // Level 40 and the two skins are what a player would miss most. Pets and cloud are names
        // that the record type does not know, one inside the record and one beside it.
        const string Backup = """
            {"gameData": {"Coins": 10, "CurrentLevelId": 40, "UnlockSkins": [1, 4], "Pets": ["cat"]}, "cloud": {"id": 7}}
            """;
        var deep = new string('[', 80) + new string(']', 80);
        // Attribute arguments must be constants, so the nested text is put in here. Its 80 levels
        // exceed the depth of 64 that System.Text.Json allows by default. Coins comes before it
        // and is kept, but the 3 after it is not read, so the level is the backup's 40.
        stored = stored.Replace("DEEP", deep);
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = stored, [SaveStore.BackupName] = Backup } };
        using var game = Load(files);

        // Two saves with a change between them replace both files, so that what was filled in must
        // hold in the backup as well as in the save.
        game.Shared.setting_BloodEnable.Value = false;
        game.Shared.event_SaveData.Raise();
        game.Shared.setting_BloodEnable.Value = true;
        game.Shared.event_SaveData.Raise();

        foreach (var name in new[] { SaveStore.FileName, SaveStore.BackupName })
        {
            var record = RecordReader.Read<GameData>(files.Texts[name], ES3SaveLoad.GameDataKey, name, Quiet)!;
            Assert.True(record.IsSound);
            Assert.Equal((500, 40), (record.Values[nameof(GameData.Coins)], record.Values[nameof(GameData.CurrentLevelId)]));
            Assert.Equal([1, 4], (List<int>)record.Values[nameof(GameData.UnlockSkins)]);
            // Only the name is compared, because in the last case the damaged file has values of
            // its own for Pets and cloud.
            Assert.Equal("Pets", Assert.Single(record.Unknown).Key);
            Assert.Equal("cloud", Assert.Single(record.Beside).Key);
        }

        Assert.Equal(stored, files.Texts[Assert.Single(KeptAside(files, SaveStore.FileName))]);
        // The log must tell that the value came from the backup and not from a new record.
        var filled = $"takes the value in {SaveStore.BackupName}";
        Assert.Contains(game.Logged.Messages, message =>
            message.StartsWith($"{SaveStore.FileName}: {logged} ") && message.Contains(filled));
    }

    [Fact]
    public void What_a_newer_version_wrote_goes_back_as_it_was_read_at_every_save()
    {
        const string Newer = """
            {"gameData": {"Coins": 3, "Pets": {"cat": [1, 2.5, null]}, "Mood": "calm"}, "cloud": {"id": 7}, "seen": [1]}
            """;
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = Newer } };
        using var game = Load(files);

        game.Shared.event_SaveData.Raise();
        // After one save the backup may still be the text that was loaded. After the second it is
        // a text the game wrote, so both files prove that the unknown data was written back.
        game.Shared.event_SaveData.Raise();

        foreach (var name in new[] { SaveStore.FileName, SaveStore.BackupName })
        {
            using var saved = JsonDocument.Parse(files.Texts[name]);
            var record = saved.RootElement.GetProperty(ES3SaveLoad.GameDataKey);
            // DeepEquals compares values and not spacing, so the game may lay out its JSON in its
            // own way.
            Assert.True(JsonElement.DeepEquals(Json("""{"cat": [1, 2.5, null]}"""), record.GetProperty("Pets")));
            Assert.Equal("calm", record.GetProperty("Mood").GetString());
            Assert.True(JsonElement.DeepEquals(Json("""{"id": 7}"""), saved.RootElement.GetProperty("cloud")));
            Assert.True(JsonElement.DeepEquals(Json("[1]"), saved.RootElement.GetProperty("seen")));
        }
    }

    [Fact]
    public void Each_damaged_file_is_kept_under_a_name_of_its_own_and_the_oldest_go_first()
    {
        var files = new MemoryFiles { Texts = { [SaveStore.BackupName] = GoodRecord } };
        // Two runs more than the number of copies kept, so the copies of runs 0 and 1 must be gone
        // at the end.
        const int Runs = UnreadableFiles.KeptOfEachFile + 2;
        for (var run = 0; run < Runs; run++)
        {
            files.Texts[SaveStore.FileName] = $"damaged in run {run}";
            files.Texts[PreferenceStore.FileName] = $"damaged in run {run}";
            // Disposed at the end of each pass. The runs follow each other closely, so a copy's
            // name must be unique even when little time has passed.
            using var game = Load(files);
        }

        foreach (var name in new[] { SaveStore.FileName, PreferenceStore.FileName })
        {
            var kept = KeptAside(files, name).Select(aside => files.Texts[aside]);
            // The range starts at run 2 and ends at KeptOfEachFile + 1, the last run. Sorting by
            // name gives the order of age, because the names carry a time stamp.
            Assert.Equal(Enumerable.Range(2, UnreadableFiles.KeptOfEachFile).Select(run => $"damaged in run {run}"), kept);
        }

        Assert.Equal(GoodRecord, files.Texts[SaveStore.BackupName]);
        // The preference file may be absent by now, which is as good as one without the damaged
        // text.
        Assert.DoesNotContain("damaged", files.Texts.GetValueOrDefault(PreferenceStore.FileName) ?? "");
    }

    [Fact]
    public void A_copy_put_aside_that_cannot_be_removed_stops_the_removal_of_none_of_the_others()
    {
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = "damaged", [SaveStore.BackupName] = GoodRecord } };
        // One copy more than may be kept, and the start adds another, so the two oldest are due
        // for removal. The digit ends a six-digit time, so this needs a limit below ten.
        var earlier = Enumerable.Range(0, UnreadableFiles.KeptOfEachFile + 1)
            .Select(second => $"{SaveStore.FileName}.20200101-00000{second}-000{UnreadableFiles.Suffix}")
            .ToList();
        earlier.ForEach(name => files.Texts[name] = "damaged earlier");
        files.ReadOnlyNames[earlier[0]] = true;

        using var game = Load(files);

        var kept = KeptAside(files, SaveStore.FileName).ToList();
        // The first copy resists and stays, the second is removed, and the rest remain. The list
        // is therefore one over the limit, which is accepted rather than making up for it with a
        // newer copy.
        Assert.Equal([earlier[0], .. earlier[2..]], kept[..^1]);
        Assert.Equal("damaged", files.Texts[kept[^1]]);
    }

    [Fact]
    public void Names_that_merely_look_put_aside_stop_no_start_and_the_copy_just_put_aside_is_kept_whatever_the_clock()
    {
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = "damaged", [SaveStore.BackupName] = GoodRecord } };
        // These names share the beginning or the end of a copy's name but carry no valid stamp, or
        // have another ending. Reading a date from them must not fail, and they must not be
        // deleted as old copies.
        string[] lookAlikes =
        [
            SaveStore.FileName + UnreadableFiles.Suffix,
            SaveStore.FileName + "." + UnreadableFiles.Suffix,
            $"{SaveStore.FileName}.not-a-stamp{UnreadableFiles.Suffix}",
            $"{SaveStore.FileName}.20200101-000000-000.tmp",
        ];
        // Stamps from 2090 on, as a wrong clock might have left them. The copy made now sorts
        // before them as the oldest, and removal by age alone would delete it at once.
        var ahead = Enumerable.Range(0, UnreadableFiles.KeptOfEachFile)
            .Select(year => $"{SaveStore.FileName}.{2090 + year}0101-000000-000{UnreadableFiles.Suffix}")
            .ToList();
        foreach (var name in lookAlikes.Concat(ahead))
        {
            files.Texts[name] = "put aside earlier";
        }

        using var game = Load(files);

        Assert.Equal(150, game.Shared.game_Coins.Value);
        Assert.All(lookAlikes, name => Assert.True(files.Texts.ContainsKey(name)));
        // The loose test of names lets some look-alikes through, such as the one with not-a-stamp,
        // so they are taken out before counting.
        var kept = KeptAside(files, SaveStore.FileName).Where(name => !lookAlikes.Contains(name)).ToList();
        Assert.Equal(UnreadableFiles.KeptOfEachFile, kept.Count);
        var justKept = Assert.Single(kept, name => files.Texts[name] == "damaged");
        Assert.Contains(game.Logged.Messages, message => message.EndsWith($"is kept as {justKept}."));
        // With the new copy there is one too many, and the first of the future ones goes in its
        // place.
        Assert.Equal(ahead[1..], kept.Where(name => name != justKept));
    }

    [Fact]
    public void A_start_that_fails_ends_the_game_and_writes_no_player_file_after_the_failure()
    {
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = GoodRecord } };
        // Replaced when the fault is asked for. If the load never met the fault, -1 would remain
        // and the comparison of counts below would fail.
        var writesAtFailure = -1;
        files.Faults[SaveStore.FileName] = () =>
        {
            writesAtFailure = files.Written.Count;
            return new InvalidOperationException("A load made to fail.");
        };
        var logged = new LogRecorder();
        using var game = new TautlineGame(new GameSetup(files, logged.Logger, Seed: 1));

        // Goes on for the full loading time of a first session, so that a write coming late, after
        // the failure, would be counted too.
        for (var frame = 0; frame < LoadingManager.FirstSessionTimeLoader / GameDriver.FrameTime; frame++)
        {
            game.Runtime.Step(GameDriver.FrameTime);
        }

        Assert.Equal("Save failed as the game started", game.Runtime.FatalError);
        Assert.Contains(logged.Messages, message => message.Contains("A load made to fail."));
        Assert.Equal(writesAtFailure, files.Written.Count);
        Assert.Equal(GoodRecord, files.Texts[SaveStore.FileName]);
    }

    [Fact]
    public void A_save_that_cannot_be_opened_and_has_no_backup_is_no_first_run_and_stays_as_it_is()
    {
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = GoodRecord } };
        // The file exists but cannot be read, which says nothing about its content. Taking this
        // for a first run would let a new record replace 150 coins.
        files.FailingReads[SaveStore.FileName] = MemoryFiles.Always;
        using var game = Load(files);

        game.Shared.event_SaveData.Raise();

        Assert.False(game.Shared.var_IsFirstSession.Value);
        Assert.True(game.Shared.var_ProgressNotKept.Value);
        // Play goes on with a new record's values, in memory alone.
        Assert.Equal((0, 1), (game.Shared.game_Coins.Value, game.Shared.game_CurrentLevelId.Value));
        Assert.Equal(GoodRecord, files.Texts[SaveStore.FileName]);
        Assert.DoesNotContain("Init gameData", game.Logged.Messages);
        Assert.Contains(game.Logged.Messages, message => message.StartsWith($"{SaveStore.FileName} could not be opened"));
    }

    /// <summary>
    /// A held file opens at the last permitted attempt in the first case and never in the second,
    /// so both read it the full number of times. A refusal of access will not pass by waiting, so
    /// the third case reads once and gives up.
    /// </summary>
    [Theory]
    [InlineData(PatientReading.Attempts - 1, false, true, PatientReading.Attempts)]
    [InlineData(MemoryFiles.Always, false, false, PatientReading.Attempts)]
    [InlineData(0, true, false, 1)]
    public void A_file_held_by_another_program_is_tried_again_and_one_refused_for_good_is_left_as_it_is_at_once(
        int heldReads, bool isRefused, bool opens, int reads)
    {
        const string Latest = """{"gameData": {"Coins": 900, "CurrentLevelId": 12}}""";
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = Latest, [SaveStore.BackupName] = GoodRecord } };
        files.FailingReads[SaveStore.FileName] = heldReads;
        if (isRefused)
        {
            files.Faults[SaveStore.FileName] = () => new UnauthorizedAccessException("Access denied.");
        }

        using var game = Load(files);
        // Counted before the save, which might read the file again.
        var readsAtStart = files.Reads[SaveStore.FileName];
        game.Shared.game_Coins.Value += 10;
        game.Shared.event_SaveData.Raise();

        Assert.Equal(reads, readsAtStart);
        // With the file opened this is 900 + 10, otherwise the backup's 150 + 10.
        Assert.Equal(opens ? 910 : 160, game.Shared.game_Coins.Value);
        Assert.Equal(!opens, game.Shared.var_ProgressNotKept.Value);
        Assert.Empty(KeptAside(files, SaveStore.FileName));
        // Where the file was read, the save moves its text to the backup. Where it was not, the
        // text stays in its place, since it may be newer than what the game holds.
        Assert.Equal(Latest, files.Texts[opens ? SaveStore.BackupName : SaveStore.FileName]);
    }

    [Theory]
    [InlineData(SaveStore.FileName, "a folder", 150)]
    [InlineData(SaveStore.BackupName, "a folder", 9)]
    [InlineData(SaveStore.FileName, "a pipe", 150)]
    [InlineData(PreferenceStore.FileName, "a socket", 9)]
    public void What_is_not_a_file_in_a_files_place_is_set_aside_and_saving_goes_on(string name, string what, int coins)
    {
        const string Latest = """{"gameData": {"Coins": 9}}""";
        var files = new MemoryFiles { Texts = { [SaveStore.FileName] = Latest, [SaveStore.BackupName] = GoodRecord } };
        // The name must stand for the folder, pipe or socket alone, with no text left under it.
        // Without the save, the 150 coins of the backup are used. In the other cases the save
        // gives its 9.
        files.Texts.TryRemove(name, out _);
        files.NotFiles[name] = what;
        using var game = Load(files);

        game.Shared.event_SaveData.Raise();

        Assert.Equal(coins, game.Saved!.Coins);
        // The thing is moved and not deleted, so it turns up under a name of the kind given to
        // copies.
        Assert.Single(files.NotFiles.Keys, aside => IsKeptAsideOf(name, aside));
        Assert.Contains(game.Logged.Messages, message => message.StartsWith($"{name} is {what}, not a file"));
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
        // The save itself was written, so the player gets no warning. The log alone tells of the
        // backup.
        Assert.False(game.Shared.var_ProgressNotKept.Value);
        Assert.Contains(game.Logged.Messages, message => message.StartsWith($"{SaveStore.BackupName} cannot be written"));
    }

    [Fact]
    public void With_nothing_readable_a_new_game_starts()
    {
        // Unlike a file that cannot be opened, these two were read and hold nothing to lose, so
        // this does count as a first session.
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

        // The level -4 is raised to 1, the value that GameData has by default, so it is not named
        // here. The strict comparison covers the other fields as well.
        Assert.Equivalent(new GameData { Coins = 7, UnlockSkins = [1] }, game.Saved, strict: true);
        Assert.Contains(
            $"{SaveStore.FileName}: SpeedBuffCount is missing and keeps the value of a new record, 1.", game.Logged.Messages);
    }

    [Fact]
    public void Values_that_no_play_leads_to_are_mended_and_a_win_does_not_wrap_them_around()
    {
        var options = GameOptions.AtLevel(int.MaxValue, "{ room: { width: 5, height: 7 }, hero: [0, 0] }");
        // The values are the largest int, a negative count, a worn skin that is not owned and a
        // list without the first skin.
        var save = options.Save!;
        (save.Coins, save.SpeedBuffCount, save.SkinId, save.UnlockSkins) = (int.MaxValue, -3, 7, [4]);
        using var game = GameDriver.Playing(options);

        GameManager.Instance.Win();
        game.Press("TakeCoins");

        var saved = game.Saved!;
        // Loading lowers both numbers to LargestNumber, and the win then adds 1 level and 50
        // coins. Adding to int.MaxValue itself would wrap around to a negative number.
        Assert.Equal((ES3SaveLoad.LargestNumber + 1, ES3SaveLoad.LargestNumber + 50), (saved.CurrentLevelId, saved.Coins));
        Assert.Equal((0, 1), (saved.SpeedBuffCount, saved.SkinId));
        // The first skin is put back into the list, which also makes it a valid one to wear in
        // place of 7.
        Assert.Equal([1, 4], saved.UnlockSkins);
    }

    [Fact]
    public void A_worn_skin_that_the_catalogue_lacks_gives_way_to_the_first()
    {
        // The skin is listed as owned, so ownership cannot be the reason for the change. It is the
        // catalogue that has no 999.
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
        // Current may be read only after MoveNext has returned true, so this also makes sure that
        // a home screen is active.
        Assert.True(homes.MoveNext());
        var home = homes.Current;

        Assert.Equal(isReadOnly, home.progressNotKeptNotice.GameObject.IsActive);
        home.Hide();
        game.Run(1);
        // Showing the same screen again must not repeat the notice, even though the folder is
        // still read-only.
        home.Show();
        Assert.False(home.progressNotKeptNotice.GameObject.IsActive);
    }

    [Fact]
    public void A_failed_write_is_logged_and_the_win_screen_still_comes()
    {
        using var game = GameDriver.Playing(level: 1);
        // Set once play has begun, so that loading succeeds and the write after the win is the one
        // to fail.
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
        // The subfolder does not exist yet, so the first save has to create it.
        var files = new PlayerFolder(Path.Combine(folder.FullName, "missing"));
        var store = new SaveStore(files, new LogRecorder().Logger);

        store.Save(ES3SaveLoad.GameDataKey, new GameData { Coins = 1 });
        // Imitates a crash in the middle of a write. The leftover must be ignored by the load and
        // must not hinder the next save.
        File.WriteAllText(files.PathOf(SaveStore.FileName + PlayerFolder.TemporarySuffix), "a long write that was cut sh");
        Assert.Equal(1, store.Load<GameData>(ES3SaveLoad.GameDataKey)!.Coins);
        store.Save(ES3SaveLoad.GameDataKey, new GameData { Coins = 2 });

        var backupText = files.Read(SaveStore.BackupName)!;
        var backup = RecordReader.Read<GameData>(backupText, ES3SaveLoad.GameDataKey, SaveStore.BackupName, Quiet);
        // The second save keeps the first as the backup, so the coins are 2 in the save and 1 in
        // the backup, with nothing of the leftover text in either.
        Assert.Equal((2, 1), (store.Load<GameData>(ES3SaveLoad.GameDataKey)!.Coins, backup!.Values[nameof(GameData.Coins)]));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void On_disk_a_link_is_written_through_and_a_folder_in_a_temporary_files_place_is_set_aside()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), NoLinks);
        var root = Directory.CreateTempSubdirectory();
        var synced = Path.Combine(root.FullName, "synced", SaveStore.FileName);
        var files = new PlayerFolder(Path.Combine(root.FullName, "player"));
        Directory.CreateDirectory(Path.GetDirectoryName(synced)!);
        // A folder blocks the name that the backup's temporary file needs. The next one does the
        // same beside the link's target, because that is where the save behind the link is
        // written.
        Directory.CreateDirectory(files.PathOf(SaveStore.BackupName + PlayerFolder.TemporarySuffix));
        Directory.CreateDirectory(synced + PlayerFolder.TemporarySuffix);
        File.WriteAllText(synced, GoodRecord);
        File.CreateSymbolicLink(files.PathOf(SaveStore.FileName), synced);
        var store = new SaveStore(files, Quiet);

        var record = store.Load<GameData>(ES3SaveLoad.GameDataKey)!;
        record.Coins = 7;

        Assert.True(store.Save(ES3SaveLoad.GameDataKey, record));
        // Replacing the link with a plain file would cut the player off from the synced folder, so
        // it must still point to the same target.
        Assert.Equal(synced, new FileInfo(files.PathOf(SaveStore.FileName)).LinkTarget);
        // A new store has nothing in memory, so these values come from the disk.
        var reloaded = new SaveStore(files, Quiet).Load<GameData>(ES3SaveLoad.GameDataKey)!;
        Assert.Equal((7, 3), (reloaded.Coins, reloaded.CurrentLevelId));
        Assert.Equal(GoodRecord, files.Read(SaveStore.BackupName));
        // The blocking folder still exists, under its old name with an addition after a dot.
        Assert.Single(files.Names(), name => name.StartsWith(SaveStore.BackupName + PlayerFolder.TemporarySuffix + "."));
        var besideTheTarget = Directory.GetFileSystemEntries(Path.GetDirectoryName(synced)!);
        Assert.Single(besideTheTarget, path => path.StartsWith(synced + PlayerFolder.TemporarySuffix + "."));
        root.Delete(recursive: true);
    }

    [Fact]
    public void On_disk_a_pipe_is_never_opened_but_set_aside_and_a_full_folder_put_aside_earlier_is_removed()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), NoPipes);
        var files = new PlayerFolder(Directory.CreateTempSubdirectory().FullName);
        File.WriteAllText(files.PathOf(SaveStore.BackupName), GoodRecord);
        Assert.True(Run("mkfifo", files.PathOf(SaveStore.FileName)));
        // The oldest copy is a folder with something in it, which can be deleted only together
        // with its content.
        var oldest = files.PathOf($"{SaveStore.FileName}.20200101-000000-000{UnreadableFiles.Suffix}");
        Directory.CreateDirectory(Path.Combine(oldest, "inside"));
        // With the folder above this makes KeptOfEachFile earlier copies. The pipe becomes one
        // more, so the oldest must go.
        for (var second = 1; second < UnreadableFiles.KeptOfEachFile; second++)
        {
            File.WriteAllText(files.PathOf($"{SaveStore.FileName}.20200101-00000{second}-000{UnreadableFiles.Suffix}"), "");
        }

        // On a thread of its own, so that a read that waits for a writer fails the test and stops no other.
        var logged = new LogRecorder();
        GameData? loaded = null;
        // Opening a pipe to read waits until somebody opens it to write. A background thread that
        // hangs there does not keep the test process alive.
        var loading = new Thread(() => loaded = new SaveStore(files, logged.Logger).Load<GameData>(ES3SaveLoad.GameDataKey))
        { IsBackground = true };
        loading.Start();

        // Once Join has returned true the thread has ended, so loaded can be read without a lock.
        Assert.True(loading.Join(TimeSpan.FromSeconds(20)), "The pipe was opened.");
        Assert.Equal(150, loaded!.Coins);
        var setAside = $"{SaveStore.FileName} is a pipe, not a file, and is kept as ";
        Assert.Contains(logged.Messages, message => message.StartsWith(setAside));
        Assert.False(File.Exists(files.PathOf(SaveStore.FileName)));
        Assert.False(Directory.Exists(oldest));
        Assert.Equal(UnreadableFiles.KeptOfEachFile, files.Names().Count(name => IsKeptAsideOf(SaveStore.FileName, name)));
        Directory.Delete(files.Folder, recursive: true);
    }

    [Fact]
    public void On_disk_a_folder_in_the_locks_place_is_set_aside_one_folder_serves_one_game_and_a_lock_left_behind_stops_none()
    {
        var files = new PlayerFolder(Directory.CreateTempSubdirectory().FullName);
        Directory.CreateDirectory(files.PathOf(FolderLock.FileName));

        using (var first = FolderLock.TryTake(files))
        {
            Assert.Null(first!.Problem);
            Assert.StartsWith($"{FolderLock.FileName} was a folder, not a file, and is kept as", first.SetAside!.Message);
            // The first lock is still held here, so a second game in the same folder gets null.
            Assert.Null(FolderLock.TryTake(files));
        }

        // The block above has released the lock, so the folder can be taken again. The obstructing
        // folder was moved the first time, so nothing is set aside now.
        using var next = FolderLock.TryTake(files);
        Assert.NotNull(next);
        Assert.Null(next.SetAside);
        Directory.Delete(files.Folder, recursive: true);
    }

    [Fact]
    public void On_disk_a_save_keeps_its_rights_and_never_writes_through_a_link_at_the_temporary_files_name()
    {
        // Written as a plain condition with a return, which the platform analyser understands. The
        // calls for Unix file modes below are not supported on Windows.
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip(NoLinks);
            return;
        }

        var root = Directory.CreateTempSubdirectory();
        var files = new PlayerFolder(Path.Combine(root.FullName, "player"));
        var elsewhere = Path.Combine(root.FullName, "elsewhere.txt");
        File.WriteAllText(elsewhere, "not the game's");
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var store = new SaveStore(files, Quiet);
        store.Save(ES3SaveLoad.GameDataKey, new GameData { Coins = 1 });
        // The first save must exist before its rights are narrowed. The second puts a new file in
        // its place, which would have default rights unless they were carried over.
        File.SetUnixFileMode(files.PathOf(SaveStore.FileName), OwnerOnly);
        // Simply opening this name for writing would follow the link and overwrite the other file.
        File.CreateSymbolicLink(files.PathOf(SaveStore.FileName + PlayerFolder.TemporarySuffix), elsewhere);

        Assert.True(store.Save(ES3SaveLoad.GameDataKey, new GameData { Coins = 2 }));

        Assert.Equal(OwnerOnly, File.GetUnixFileMode(files.PathOf(SaveStore.FileName)));
        Assert.Equal("not the game's", File.ReadAllText(elsewhere));
        Assert.Equal(2, new SaveStore(files, Quiet).Load<GameData>(ES3SaveLoad.GameDataKey)!.Coins);
        // The link is gone, and no temporary file has taken its name.
        Assert.DoesNotContain(SaveStore.FileName + PlayerFolder.TemporarySuffix, files.Names());
        root.Delete(recursive: true);
    }

    [Fact]
    public void On_disk_a_save_whose_flush_fails_for_a_full_disk_is_a_failed_save_that_harms_the_one_before()
    {
        // Mounting needs root, and tmpfs is a Linux file system, so elsewhere the test is skipped
        // and does not fail.
        var mayMount = OperatingSystem.IsLinux() && Environment.UserName == "root";
        Assert.SkipUnless(mayMount, "A small disk of its own needs Linux and root.");
        var disk = Directory.CreateTempSubdirectory();
        if (!Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", disk.FullName))
        {
            // Removed before the skip, since Skip throws and nothing after it would run.
            disk.Delete();
            Assert.Skip("No small disk can be made here.");
        }

        try
        {
            var files = new PlayerFolder(disk.FullName);
            var store = new SaveStore(files, Quiet);
            // The first save is made while there is room, so that there is an earlier record to
            // lose.
            Assert.True(store.Save(ES3SaveLoad.GameDataKey, new GameData { Coins = 1 }));
            FillUp(Path.Combine(disk.FullName, "filler"));

            // The text is small enough to wait in the stream's buffer, so that only the flush meets the full disk.
            Assert.False(store.Save(ES3SaveLoad.GameDataKey, new GameData { Coins = 2 }));

            Assert.StartsWith($"{SaveStore.FileName} cannot be written", store.NotKept);
            // The record saved before is still whole, and a new store reads its 1 coin from the
            // disk.
            Assert.Equal(1, new SaveStore(files, Quiet).Load<GameData>(ES3SaveLoad.GameDataKey)!.Coins);
            Assert.DoesNotContain(SaveStore.FileName + PlayerFolder.TemporarySuffix, files.Names());
        }
        finally
        {
            // Unmounted first, because a directory that serves as a mount point cannot be removed.
            // The finally block does this even if an assertion fails, so no mount is left on the
            // machine.
            Run("umount", disk.FullName);
            disk.Delete(recursive: true);
        }
    }

    [Fact]
    public void On_disk_the_log_sets_aside_a_pipe_or_a_link_in_its_place_and_writes_through_neither()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), NoPipes);
        var files = new PlayerFolder(Directory.CreateTempSubdirectory().FullName);
        File.WriteAllText(files.PathOf(SaveStore.FileName), GoodRecord);
        // The link leads to the save, so a log that followed it would spoil the player's record.
        File.CreateSymbolicLink(files.PathOf("linked.log"), files.PathOf(SaveStore.FileName));
        Assert.True(Run("mkfifo", files.PathOf("piped.log")));

        foreach (var (name, what) in new[] { ("linked.log", "a link"), ("piped.log", "a pipe") })
        {
            using var log = new LogFile(files, name);
            log.Write(new LogEntry(LogLevel.Info, "written"));

            Assert.StartsWith($"{name} was {what}, not a file, and is kept as {name}.", log.SetAside!.Message);
            // Read while the log is still open, so an entry must reach the file when it is written
            // and not when the log is closed.
            Assert.EndsWith("Info: written" + Environment.NewLine, File.ReadAllText(files.PathOf(name)));
        }

        Assert.Equal(GoodRecord, File.ReadAllText(files.PathOf(SaveStore.FileName)));
        Directory.Delete(files.Folder, recursive: true);
    }

    /// <summary>
    /// In the first case the closing brace is missing, and the 3 is not used: preferences are not
    /// rescued field by field as a save is. A value of the wrong type is not converted either, and
    /// the caller's default of 0 is returned.
    /// </summary>
    [Theory]
    [InlineData("{\"count\": 3", 0)]
    [InlineData("{\"count\": \"three\"}", 0)]
    [InlineData("{\"count\": 3}", 3)]
    public void A_damaged_or_mistyped_preference_reads_as_unset(string text, int expected)
    {
        using var game = Load(new MemoryFiles { Texts = { [PreferenceStore.FileName] = text } });

        Assert.Equal(expected, game.Game.Preferences.Get("count", 0));
    }

    static Logger Quiet => new LogRecorder().Logger;

    static JsonElement Json(string text) => JsonElement.Parse(text);

    /// <summary>
    /// Gives true for exit code 0. A command that is not installed makes Process.Start throw
    /// instead of giving false.
    /// </summary>
    static bool Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>Writes until the disk is full.</summary>
    static void FillUp(string path)
    {
        // Unbuffered, so that nothing is left to write when it is closed.
        using var filler = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            // Ends only by the exception that a write to the full disk throws.
            while (true)
            {
                filler.Write(new byte[1024]);
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>
    /// Checks the beginning and the end of the name but not the stamp between them, so a malformed
    /// stamp passes too.
    /// </summary>
    static bool IsKeptAsideOf(string name, string aside) =>
        aside.StartsWith(name + ".") && aside.EndsWith(UnreadableFiles.Suffix);

    /// <summary>
    /// Sorted by name, which puts the oldest stamp first. Tests rely on this when they take the
    /// last entry as the newest.
    /// </summary>
    static IEnumerable<string> KeptAside(MemoryFiles files, string name) =>
        files.Texts.Keys.Where(aside => IsKeptAsideOf(name, aside)).Order();

    /// <summary>
    /// The step is needed because the save is read in the first frame and not by the constructor.
    /// The caller must dispose the game before starting another on the same files.
    /// </summary>
    static GameDriver Load(MemoryFiles files)
    {
        var game = new GameDriver(new GameOptions { Files = files });
        game.Step();
        return game;
    }
}
