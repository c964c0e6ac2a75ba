using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Ozmo.Dev;

// What a disk can do to a save besides a kill. Each case works on a copy of the save that the kills left.
public sealed partial class CrashCommand
{
    const string Garbled = """{"AltarShuffleStone":12""";
    const int BlockedMilliseconds = 1500;
    const int DiskMegabytes = 64;

    static List<string> DamageTheSave(DirectoryInfo folder, string? display)
    {
        // First as the last kill left it, the newest records in the store's write-ahead log and not all of them uploaded.
        List<string> problems = [.. GarbleEachRecord(folder)];
        var (count, stages) = ReadBack(folder, out var serverCount);
        if (count != serverCount)
            problems.Add($"After a quiet start and quit the server held {serverCount} frames and the store {count}.");

        WithCopy(folder, copy =>
        {
            var store = Store(copy);
            var whole = File.ReadAllBytes(store);
            File.WriteAllBytes(store, whole[..(whole.Length / 2)]);
            var damaged = $"{store}.damaged-1";
            problems.AddRange(SignInAfterDamage(copy, "A truncated store", (served, _) =>
            [
                .. Unless(File.Exists(damaged) && File.ReadAllBytes(damaged).SequenceEqual(whole[..(whole.Length / 2)]),
                    "was not kept aside as it was"),
                .. Unless(served >= serverCount && Count == served, $"came back with {Count} frames, where the server had {serverCount}"),
            ]));
        });

        WithCopy(folder, copy =>
        {
            using (var store = new KeyValueStore(Store(copy)))
            {
                store.SetString(nameof(UserDataManager.ResBase), Garbled);
                store.Flush();
            }
            problems.AddRange(SignInAfterDamage(copy, "A garbled record", (served, game) =>
            [
                .. Unless(game.Services.Store.ReadSetAside(nameof(UserDataManager.ResBase)) is [Garbled], "was not set aside"),
                .. Unless(served >= serverCount && Count == served, $"came back with {Count} frames, where the server had {serverCount}"),
                .. Unless(RecordJson.Write(UserDataManager.Instance.StageData) == stages, "took the other records too"),
            ]));
        });

        WithCopy(folder, copy => problems.AddRange(OpenUnwritable(copy, display, count)));
        WithCopy(folder, copy => problems.AddRange(LockWhilePlaying(copy, display)));
        WithCopy(folder, copy => problems.AddRange(FillTheDiskWhilePlaying(copy, display)));
        return problems;
    }

    /// <summary>
    /// Garbles, deletes and empties one record at a time, of every kind, on a copy of the store that a kill left. At the
    /// sign-in the account and every record that holds progress are what they were, and the server's copy of none gives way
    /// to a blank. A garbled record is told and set aside; a deleted or emptied one is told wherever the server held more of
    /// it, unless the server's save count was higher and its whole copy came back untold, and its progress comes back. Where the question of this computer's account comes, because the record of the
    /// account is gone, it is answered both ways.
    /// </summary>
    static IEnumerable<string> GarbleEachRecord(DirectoryInfo folder)
    {
        var (account, before) = ReadRecords(Store(folder));
        var server = ReadServerRecords(folder, account);
        foreach (var key in UserDataManager.UploadedKeys)
        {
            foreach (var damage in Enum.GetValues<Damage>().Where(damage => IsDamageable(key, damage, before)))
            {
                foreach (var isComputersAccount in key == nameof(UserDataManager.AccountData) ? (bool[])[false, true] : [false])
                {
                    var copy = DataFolder.CopyOf(folder);
                    try
                    {
                        foreach (var problem in DamageAndSignIn(copy, key, damage, isComputersAccount, account, before, server))
                            yield return problem;
                    }
                    finally
                    {
                        copy.Delete(recursive: true);
                    }
                }
            }
        }
    }

    enum Damage
    {
        Garbled,
        Deleted,
        Emptied,
    }

    /// <summary>Records that the sign-in and a new day leave alone: the player's progress and belongings.</summary>
    static readonly string[] Progress =
    [
        nameof(UserDataManager.ResBase), nameof(UserDataManager.ResItem), nameof(UserDataManager.CharData),
        nameof(UserDataManager.StageData), nameof(UserDataManager.EquipmentInventory),
        nameof(UserDataManager.ArtifactInventory), nameof(UserDataManager.AbilityData), nameof(UserDataManager.DeckData),
        nameof(UserDataManager.Book_Equipment), nameof(UserDataManager.Book_Artifact),
    ];

    static bool IsDamageable(string key, Damage damage, Dictionary<string, string> before) => damage switch
    {
        Damage.Deleted => before.ContainsKey(key),
        Damage.Emptied => before.TryGetValue(key, out var text) && !IsBlank(key, text),
        _ => true,
    };

    /// <summary>A record with nothing in it: empty, or as a new one is.</summary>
    static bool IsBlank(string key, string text) =>
        text is "[]" or "{}" || text == RecordJson.Write(Activator.CreateInstance(RecordType(key))!);

    static Type RecordType(string key) => typeof(UserDataManager).GetProperty(key)!.PropertyType;

    static IEnumerable<string> DamageAndSignIn(DirectoryInfo copy, string key, Damage damage, bool isComputersAccount,
        string account, Dictionary<string, string> before, Dictionary<string, string> server)
    {
        var isAccount = key == nameof(UserDataManager.AccountData);
        var what = $"{(damage == Damage.Emptied ? "An" : "A")} {damage.ToString().ToLowerInvariant()} {key}{(isAccount ? isComputersAccount ? ", then Continue," : ", then Cancel," : "")}";
        var text = damage switch
        {
            Damage.Garbled => $"{before.GetValueOrDefault(key, "{}")[..Math.Min(12, before.GetValueOrDefault(key, "{}").Length)]}\u0000",
            Damage.Emptied => typeof(IList).IsAssignableFrom(RecordType(key)) ? "[]" : "{}",
            _ => null,
        };
        WriteInItsLog(Store(copy), key, text);

        using var game = GameRig.Launch(start: DateTime.UtcNow, folder: copy);
        game.Host.Expects = _ => true;
        game.RunToPrompt();
        if (game.OpenDialog?.Data?.String_Header == Localize.Get("account_computer"))
            game.Answer(yes: isComputersAccount);
        game.SignIn();
        var said = game.OpenDialog?.Data?.String_Description;
        List<string> problems = [];
        // A new day empties the purchase counts of its period: an empty one may be the game's own.
        var isOwed = !isAccount
            && !(damage == Damage.Emptied && key.StartsWith(nameof(UserDataManager.PurchaseData) + "_", StringComparison.Ordinal))
            && server.TryGetValue(key, out var served) && !IsBlank(key, served);
        // A server's copy with the higher count is taken whole: what was lost here is no damage then.
        var isServerNewer = SaveCount(server) > SaveCount(before);
        var isToldOwed = damage == Damage.Garbled || isOwed && !isServerNewer;
        if (isToldOwed && said != Localize.Get(SaveMessages.LocalDamage))
            problems.Add($"was not told to the player: {said ?? "nothing was said"}");
        if (damage != Damage.Garbled && isOwed && isServerNewer && said == Localize.Get(SaveMessages.LocalDamage))
            problems.Add("was told as damage, though the server's newer copy was taken whole");
        while (game.OpenDialog != null)
            game.Answer();
        game.EnterLobby();
        game.Host.RunFor(2);

        if (damage == Damage.Garbled && !game.Services.Store.ReadSetAside(key).Contains(text!))
            problems.Add("was not set aside");
        if (UserDataManager.Instance.AccountData.Id_Backend != account)
            problems.Add($"left the account {account} for {UserDataManager.Instance.AccountData.Id_Backend}");
        foreach (var other in Progress.Where(other => other != key && before.ContainsKey(other)))
        {
            // The store holds each record as the game writes it.
            var now = RecordJson.Write(typeof(UserDataManager).GetProperty(other)!.GetValue(UserDataManager.Instance)!);
            if (now != before[other])
                problems.Add($"changed the intact {other} from {Shorten(before[other])} to {Shorten(now)}");
        }
        var after = ServerRecords(game);
        foreach (var lost in Progress.Append(key).Distinct().Where(name => Progress.Contains(name) || name == key && (isToldOwed || isOwed)))
        {
            if (server.TryGetValue(lost, out var had) && !IsBlank(lost, had) && IsBlank(lost, after.GetValueOrDefault(lost, "{}")))
                problems.Add($"let the server's {lost} give way to a blank: it held {Shorten(had)}");
        }
        if (damage != Damage.Garbled && isOwed && Progress.Contains(key)
            && RecordJson.Write(typeof(UserDataManager).GetProperty(key)!.GetValue(UserDataManager.Instance)!) != server[key])
            problems.Add("did not bring the server's copy back");
        return problems.Select(problem => $"{what} {problem}.");

        static string Shorten(string text) => text.Length <= 80 ? text : $"{text[..80]}…";

        static int SaveCount(Dictionary<string, string> records) =>
            RecordJson.TryRead<AccountData>(records.GetValueOrDefault(nameof(UserDataManager.AccountData)))?.DataSaveCount ?? 0;
    }

    /// <summary>The server's copy of the account's records, as its file holds them.</summary>
    static Dictionary<string, string> ReadServerRecords(DirectoryInfo folder, string account)
    {
        Dictionary<string, string> records = [];
        using var connection = OpenRaw(Path.Combine(folder.FullName, "backend", "backend.db"));
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM records WHERE player_id = $player";
        command.Parameters.AddWithValue("$player", account);
        using var reader = command.ExecuteReader();
        while (reader.Read())
            records[reader.GetString(0)] = reader.GetString(1);
        return records;
    }

    static IReadOnlyDictionary<string, string> ServerRecords(GameRig game)
    {
        IReadOnlyDictionary<string, string>? records = null;
        game.Services.Backend.GetCombinedInfo(
            UserDataManager.Instance.AccountData.Id_Backend, null, info => records = info.PlayerData,
            error => records = new Dictionary<string, string>());
        game.Host.RunUntil(() => records != null);
        return records!;
    }

    /// <summary>The account and every record's text, as a store holds them.</summary>
    static (string Account, Dictionary<string, string> Records) ReadRecords(string path)
    {
        Dictionary<string, string> records = [];
        using var connection = OpenRaw(path);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM entries";
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
                records[reader.GetString(0)] = reader.GetString(1);
        }
        var account = RecordJson.TryRead<AccountData>(records.GetValueOrDefault(nameof(UserDataManager.AccountData), "{}"));
        return (account?.Id_Backend ?? "", records);
    }

    /// <summary>
    /// Writes a record's new text, or its deletion, into the store's write-ahead log, and leaves it there, as a kill would.
    /// </summary>
    static void WriteInItsLog(string path, string key, string? text)
    {
        using var connection = OpenRaw(path);
        using var command = connection.CreateCommand();
        command.CommandText = text == null ? "DELETE FROM entries WHERE key = $key" : "INSERT OR REPLACE INTO entries VALUES ($key, $value)";
        command.Parameters.AddWithValue("$key", key);
        if (text != null)
            command.Parameters.AddWithValue("$value", text);
        command.ExecuteNonQuery();
    }

    /// <summary>A connection that leaves the log unmerged when it closes, as the game that was killed did.</summary>
    static SqliteConnection OpenRaw(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        const int NoCheckpointOnClose = 1010;
        _ = SQLitePCL.raw.sqlite3_db_config(connection.Handle, NoCheckpointOnClose, 1, out _);
        return connection;
    }

    /// <summary>Starts and quits quietly, which leaves the store in one file and its records on the server.</summary>
    /// <returns>The frames in the store, and the stages record as text.</returns>
    static (long Count, string Stages) ReadBack(DirectoryInfo folder, out long serverCount)
    {
        using var game = GameRig.Launch(start: DateTime.UtcNow, folder: folder);
        game.EnterLobby();
        UserDataManager.Instance.RequestSave(isForce: true);
        game.Host.RunFor(2);
        serverCount = ServerCount(game);
        return (Count, RecordJson.Write(UserDataManager.Instance.StageData));
    }

    static long ServerCount(GameRig game)
    {
        string? text = null;
        game.Services.Backend.GetCombinedInfo(
            UserDataManager.Instance.AccountData.Id_Backend, [nameof(UserDataManager.ResBase)],
            info => text = info.PlayerData.GetValueOrDefault(nameof(UserDataManager.ResBase), "{}"),
            error => text = error.Report);
        game.Host.RunUntil(() => text != null);
        return RecordJson.TryRead<Dictionary<ResType, long>>(text!)?.GetValueOrDefault(Tally) ?? -1;
    }

    /// <summary>The player is told of the damage at the sign-in, and the server's copy is taken.</summary>
    /// <param name="check">Given what the server holds afterwards; says what went wrong.</param>
    static IEnumerable<string> SignInAfterDamage(DirectoryInfo folder, string what, Func<long, GameRig, string[]> check)
    {
        using var game = GameRig.Launch(start: DateTime.UtcNow, folder: folder);
        game.SignIn();
        var said = game.OpenDialog?.Data?.String_Description;
        if (said != Localize.Get(SaveMessages.LocalDamage))
            return [$"{what} was not told to the player: {said ?? "nothing was said"}."];
        game.Answer();
        game.EnterLobby();
        game.Host.RunFor(2);
        return check(ServerCount(game), game).Select(fault => $"{what} {fault}.");
    }

    /// <summary>The real game, on a folder that it may read but not write, stops with one clear line and changes nothing.</summary>
    static IEnumerable<string> OpenUnwritable(DirectoryInfo folder, string? display, long count)
    {
        var profile = Path.GetDirectoryName(Store(folder))!;
        var before = DataFolder.Fingerprint(folder);
        if (LockFolder(profile, locked: true) is { } why)
        {
            Console.WriteLine($"An unwritable folder was not tried: {why}");
            return [];
        }
        List<string> problems = [];
        try
        {
            using var victim = new Victim(folder, seed: 1, display);
            if (!victim.Wait(Patience))
                problems.Add("On an unwritable folder the game neither started nor stopped.");
            else if (victim.HasStarted.IsSet || victim.ExitCode != 1)
                problems.Add($"On an unwritable folder the game went on, and ended with {victim.ExitCode}.");
            else if (victim.Errors is not [var line] || !line.Contains(profile, StringComparison.Ordinal))
                problems.Add($"On an unwritable folder the game said: {string.Join('\n', victim.Errors)}");
        }
        finally
        {
            LockFolder(profile, locked: false);
        }
        if (DataFolder.Fingerprint(folder) != before)
            problems.Add("An unwritable folder was changed.");
        var (after, _) = ReadBack(folder, out _);
        if (after != count)
            problems.Add($"After an unwritable folder the save came back with {after} frames, not {count}.");
        return problems;
    }

    /// <summary>The real game, whose profile and every file in it become immutable during play for a while.</summary>
    static IEnumerable<string> LockWhilePlaying(DirectoryInfo folder, string? display)
    {
        if (Environment.UserName != "root" || OperatingSystem.IsWindows())
        {
            Console.WriteLine("A folder locked during play was not tried: only root can lock files that are open, on Linux.");
            return [];
        }
        var profile = Path.GetDirectoryName(Store(folder))!;
        return BlockWhilePlaying(
            folder, display, "A folder locked during play",
            () => LockFolder(profile, locked: true, everyFile: true), () => LockFolder(profile, locked: false, everyFile: true));
    }

    /// <summary>The real game, whose profile is on a small disk of its own that is filled to the brim during play for a while.</summary>
    static IEnumerable<string> FillTheDiskWhilePlaying(DirectoryInfo folder, string? display)
    {
        var profile = new DirectoryInfo(Path.GetDirectoryName(Store(folder))!);
        var held = new DirectoryInfo($"{profile.FullName}-held");
        Directory.Move(profile.FullName, held.FullName);
        profile.Create();
        var why = Environment.UserName != "root" || OperatingSystem.IsWindows() ? "only root can mount a small disk, on Linux."
            : RunTool("mount", "-t", "tmpfs", "-o", $"size={DiskMegabytes}m,mode=0700", "tmpfs", profile.FullName);
        if (why != null)
        {
            Console.WriteLine($"A full disk was not tried: {why}");
            return [];
        }
        try
        {
            DataFolder.Copy(held, profile);
            var filler = Path.Combine(profile.FullName, "filler");
            return BlockWhilePlaying(folder, display, "A full disk", () => Fill(filler), () => File.Delete(filler));
        }
        finally
        {
            // Lazily, should anything still hold a file there.
            RunTool("umount", "--lazy", profile.FullName);
        }

        // In ever smaller pieces, until not a page is left.
        static string? Fill(string path)
        {
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            foreach (var size in (int[])[1 << 20, 1 << 12, 1])
            {
                try
                {
                    for (var chunk = new byte[size]; ; file.Write(chunk)) ;
                }
                catch (IOException)
                {
                }
            }
            return null;
        }
    }

    /// <summary>
    /// The real game, whose save cannot be written for a while during play, goes on, tells the player once, keeps its last
    /// good save, and saves again once it can.
    /// </summary>
    /// <param name="block">Says why the save could not be made unwritable.</param>
    static List<string> BlockWhilePlaying(
        DirectoryInfo folder, string? display, string what, Func<string?> block, Action unblock)
    {
        List<string> problems = [];
        using var victim = new Victim(folder, seed: 2, display);
        if (!victim.HasStarted.Wait(Patience))
            return [$"{what}: the game did not reach the lobby."];
        Thread.Sleep(BlockedMilliseconds);
        try
        {
            if (block() is { } why)
                return [$"{what} could not be made: {why}"];
            Thread.Sleep(BlockedMilliseconds);
        }
        finally
        {
            unblock();
        }
        var unblockedAt = victim.LastFlushed;
        Thread.Sleep(BlockedMilliseconds);
        var (flushed, hasEnded) = (victim.LastFlushed, victim.HasEnded);
        victim.Kill();

        if (hasEnded)
            problems.Add($"{what} ended the game, with {victim.ExitCode}.");
        if (flushed <= unblockedAt)
            problems.Add($"{what}: once the save could be written again the game stopped playing.");
        if (victim.FailedSavesTold != 1)
            problems.Add($"{what} was told to the player {victim.FailedSavesTold} times, not once.");
        if (victim.Errors.Where(error => !error.StartsWith(KeyValueStore.WriteFailed, StringComparison.Ordinal)).ToList() is
            [_, ..] others)
            problems.Add($"{what} made the game log: {string.Join('\n', others)}");
        if (Directory.EnumerateFiles(Path.GetDirectoryName(Store(folder))!, "*.damaged-*").Any())
            problems.Add($"{what} left the store damaged.");
        var (after, _) = ReadBack(folder, out _);
        if (after < flushed)
            problems.Add($"{what}: the game flushed {flushed} frames once it could, but the save came back with {after}.");
        return problems;
    }

    /// <summary>Makes a folder unwritable even for root, who passes over its mode, by making it immutable.</summary>
    /// <returns>Why that cannot be done here.</returns>
    /// <param name="everyFile">Every file in it too, so that even those that are open cannot be written.</param>
    static string? LockFolder(string path, bool locked, bool everyFile = false)
    {
        if (OperatingSystem.IsWindows())
            return "this is tried on Linux only.";
        if (Environment.UserName != "root")
        {
            File.SetUnixFileMode(path, locked ? UnixFileMode.UserRead | UnixFileMode.UserExecute
                : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            return null;
        }
        return RunTool("chattr", [.. everyFile ? ["-R"] : Array.Empty<string>(), locked ? "+i" : "-i", path]);
    }

    /// <returns>Why it failed.</returns>
    static string? RunTool(string tool, params string[] arguments)
    {
        try
        {
            using var run = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true })!;
            var error = run.StandardError.ReadToEnd();
            run.WaitForExit();
            return run.ExitCode == 0 ? null : $"{tool} failed: {error.Trim()}";
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return $"{tool} is missing: {error.Message}";
        }
    }

    static string Store(DirectoryInfo folder) => Path.Combine(folder.FullName, "profiles", PlatformServices.DefaultProfile, "save.db");

    static string[] Unless(bool isSound, string fault) => isSound ? [] : [fault];

    static void WithCopy(DirectoryInfo folder, Action<DirectoryInfo> work)
    {
        var copy = DataFolder.CopyOf(folder);
        try
        {
            work(copy);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }
}
