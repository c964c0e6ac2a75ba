using System.Globalization;
using System.Text.Json;

namespace Ozmo.Dev;

/// <summary>
/// What the player was shown as done, taken from the records at one moment: what is held, the lifetime counts, and every
/// claim, with the rewards of those still to come. Two ledgers of one account tell what happened in between.
/// </summary>
public sealed record Ledger
{
    /// <summary>Counts that only grow, whatever the player does: one that went down was lost, or refunded.</summary>
    static readonly string[] LifetimeCounts =
    [
        nameof(AchievementData.LoginCount), nameof(AchievementData.TotalPatrolTime),
        nameof(AchievementData.NormalStagePlayCount), nameof(AchievementData.TotalGemUse),
        nameof(AchievementData.NormalQuestGetCount), nameof(AchievementData.EquipmentGetCount),
        nameof(AchievementData.EquipmentMergeCount), nameof(AchievementData.ArtifactGetCount),
        nameof(AchievementData.EquipmentRefinementCount), nameof(AchievementData.EquipmentGachaCount),
        nameof(AchievementData.ArtifactGachaCount), nameof(AchievementData.DailyShopPurchaseCount),
    ];

    public string Account { get; init; } = "";

    /// <summary>Every balance of currencies and of items, by kind.</summary>
    public Dictionary<string, long> Held { get; init; } = [];

    /// <summary>The lifetime counts, the stage cleared, the levels and the saves made.</summary>
    public Dictionary<string, long> Counts { get; init; } = [];

    /// <summary>"mail:uid", "code:uid" and "day:cycle.day" for each claim that the records hold.</summary>
    public HashSet<string> Claims { get; init; } = [];

    /// <summary>What each claim that could come next would pay, as "Kind amount".</summary>
    public Dictionary<string, string> Waiting { get; init; } = [];

    /// <summary>The latest login as the clock showed it.</summary>
    public string LastLogin { get; init; } = "";

    /// <summary>How many times each draw was bought, over the account's life.</summary>
    public Dictionary<int, int> Bought { get; init; } = [];

    /// <summary>The daily rewards' cycle, whose claims go when the next begins.</summary>
    public int Cycle { get; init; }

    /// <summary>Whether the lobby was showing.</summary>
    public bool InLobby { get; init; }

    /// <summary>The frames counted so far by a driver that counts them.</summary>
    public long Tally { get; init; }

    /// <summary>The records of the game that is running.</summary>
    public static Ledger Take(ResType? tally = null)
    {
        var user = UserDataManager.Instance;
        var tables = DataTableManager.Instance;
        var achievements = user.AchievementData;
        Dictionary<string, long> counts = LifetimeCounts.ToDictionary(
            name => name, name => Convert.ToInt64(typeof(AchievementData).GetField(name)!.GetValue(achievements), CultureInfo.InvariantCulture));
        counts["stage cleared"] = user.StageData.NormalStage_Clear;
        counts["hero level"] = user.CharData.Lv;
        counts["account level"] = user.UserData.Lv;

        var operation = user.OperationData;
        HashSet<string> claims =
        [
            .. operation.MailList_ServerClaimed.Select(uid => $"mail:{uid}"),
            .. operation.MailHistoryList.Select(mail => $"mail:{mail.Uid}"),
            .. operation.GiftcodeList.Where(code => code.UseDate != "").Select(code => $"code:{code.Uid}"),
        ];
        Dictionary<string, string> waiting = [];
        foreach (var mail in CommonClass.WaitingMail)
            waiting[$"mail:{mail.Uid}"] = AsPaid(CommonClass.SetResStringToEnum(mail.ResType), mail.ResValue);
        foreach (var code in operation.GiftcodeList.Where(code => code.UseDate == ""))
        {
            if (tables.GiftcodeTableDic.TryGetValue(code.Uid, out var row))
                waiting[$"code:{code.Uid}"] = AsPaid(CommonClass.SetResStringToEnum(row.Rewardtype), (long)row.Rewardvalue);
        }
        if (CommonClass.GetEventContentsData(EventContentsType.DailyReward) is { } days)
        {
            for (var day = 1; day <= days.Value2; day++)
                claims.Add($"day:{days.Value0}.{day}");
            for (var day = days.Value2 + 1; day <= days.Value1 && tables.DailyRewardTableDic.TryGetValue(day, out var row); day++)
            {
                waiting[$"day:{days.Value0}.{day}"] = days.Value0 == 1
                    ? AsPaid(CommonClass.SetResStringToEnum(row.Rewardtype_New), (long)row.Rewardvalue_New)
                    : AsPaid(CommonClass.SetResStringToEnum(row.Rewardtype_Repeat), (long)row.Rewardvalue_Repeat);
            }
        }

        return new()
        {
            Account = user.AccountData.Id_Backend,
            Held = user.ResBase.Select(held => ($"{held.Key}", held.Value))
                .Concat(user.ResItem.Select(held => ($"{held.Key}", (long)held.Value)))
                .GroupBy(held => held.Item1).ToDictionary(group => group.Key, group => group.Sum(held => held.Item2)),
            Counts = counts,
            Claims = claims,
            Waiting = waiting,
            LastLogin = user.UserData.LoginDates.LastOrDefault() ?? user.UserData.LoginLastDate,
            Bought = GachaKind.Equipment.Products.Concat(GachaKind.Artifact.Products)
                .ToDictionary(product => product, CommonClass.GetPurchaseCount),
            Cycle = CommonClass.GetEventContentsData(EventContentsType.DailyReward)?.Value0 ?? 0,
            InLobby = Director.Scene is MainScene,
            Tally = tally is { } kind ? user.ResBase.GetValueOrDefault(kind) : 0,
        };
    }

    /// <summary>A reward as it would be paid now: hours of patrol as gold, and so on.</summary>
    static string AsPaid(ResType kind, long amount)
    {
        try
        {
            var (paidIn, paid) = RewardManager.Resolve(kind, amount);
            return $"{paidIn} {paid}";
        }
        catch (KeyNotFoundException)
        {
            // Worth nothing yet, as patrol gold before the first stage.
            return $"{kind} {amount}";
        }
    }

    public string Write() => JsonSerializer.Serialize(this);

    public static Ledger Read(string json) => JsonSerializer.Deserialize<Ledger>(json)!;

    /// <summary>What went wrong between an earlier ledger of the same account and this one.</summary>
    /// <param name="isKill">Only a kill came between, after a frame that flushed the earlier: nothing may differ.</param>
    /// <param name="isClaimOnly">Nothing but a claim could pay in between: what is not owed by a claim was paid twice.</param>
    public IEnumerable<string> Since(Ledger earlier, bool isKill = false, bool isClaimOnly = false)
    {
        if (Account != earlier.Account)
            yield break;
        foreach (var (name, count) in earlier.Counts)
        {
            var now = Counts.GetValueOrDefault(name);
            if (now < count && name == nameof(AchievementData.TotalGemUse))
                yield return $"A refund: {count - now} gems that had been spent came back.";
            else if (now < count)
                yield return $"The {name} went back from {count} to {now}.";
            else if (now != count && isKill)
                yield return $"The {name} went from {count} to {now} across a kill.";
        }
        foreach (var claim in earlier.Claims.Except(Claims).Where(IsKept))
            yield return $"The claim of {claim} was lost.";

        // Each new claim must have paid, in the same moment, at least what it promised.
        Dictionary<string, long> owed = [];
        List<string> claimed = [];
        foreach (var claim in Claims.Except(earlier.Claims))
        {
            if (isKill)
                yield return $"The claim of {claim} appeared across a kill.";
            if (!earlier.Waiting.TryGetValue(claim, out var reward) || reward.Split(' ') is not [var text, var amount]
                || PaidAs(Enum.Parse<ResType>(text)) is not { } kind)
                continue;
            owed[kind] = owed.GetValueOrDefault(kind) + long.Parse(amount, CultureInfo.InvariantCulture);
            claimed.Add(claim);
        }
        foreach (var (kind, amount) in owed)
        {
            var paid = Held.GetValueOrDefault(kind) - earlier.Held.GetValueOrDefault(kind);
            if (paid < amount)
                yield return $"A claim without its payment: {string.Join(", ", claimed)} owed {amount} {kind}, and {paid} came.";
        }
        if (isClaimOnly)
        {
            foreach (var kind in Held.Keys.Where(kind => Enum.TryParse<ResType>(kind, out var type) && PaidAs(type) == kind))
            {
                var paid = Held.GetValueOrDefault(kind) - earlier.Held.GetValueOrDefault(kind);
                if (paid > owed.GetValueOrDefault(kind))
                {
                    yield return claimed.Count > 0
                        ? $"A claim paid twice: {string.Join(", ", claimed)} owed {owed.GetValueOrDefault(kind)} {kind}, and {paid} came."
                        : $"{paid} {kind} came with no claim, where only a claim pays: one paid a second time.";
                }
            }
        }
        foreach (var problem in DrawsSince(earlier))
            yield return problem;
        if (isKill)
        {
            foreach (var kind in Held.Keys.Union(earlier.Held.Keys))
            {
                var (before, after) = (earlier.Held.GetValueOrDefault(kind), Held.GetValueOrDefault(kind));
                if (before != after)
                    yield return $"A kill changed the {kind} held from {before} to {after}.";
            }
        }

        // A claim of the current daily cycle, a gift code or a server mail never goes; private mails leave the history.
        bool IsKept(string claim) => claim.StartsWith("code:", StringComparison.Ordinal)
            || claim.StartsWith($"mail:{MailData.ServerPrefix}", StringComparison.Ordinal)
            || (claim.StartsWith("day:", StringComparison.Ordinal) && claim.Split(':', '.')[1] == $"{Cycle}");
    }

    /// <summary>Each draw bought draws what it sold, and is charged once: by the gems it costs or the boxes it opens.</summary>
    IEnumerable<string> DrawsSince(Ledger earlier)
    {
        var (tables, gems) = (DataTableManager.Instance, $"{ResType.Gem}");
        var charged = new Dictionary<string, long>();
        foreach (var kind in new[] { GachaKind.Equipment, GachaKind.Artifact })
        {
            var (sold, counted) = (0L, kind.IsEquipment
                ? nameof(AchievementData.EquipmentGachaCount) : nameof(AchievementData.ArtifactGachaCount));
            foreach (var product in kind.Products)
            {
                var bought = Bought.GetValueOrDefault(product) - earlier.Bought.GetValueOrDefault(product);
                if (bought <= 0 || !tables.ShopProductTableDic.TryGetValue(product, out var row))
                    continue;
                // A box or a free draw counts one a draw; a draw paid in gems counts one a press.
                var cost = CommonClass.SetResStringToEnum(row.Costtype);
                sold += cost == ResType.Gem ? bought * row.Productvalue : bought;
                if (cost == ResType.Gem || cost == kind.Box)
                    charged[$"{cost}"] = charged.GetValueOrDefault($"{cost}") + (long)(bought * row.Costvalue);
            }
            var made = Counts.GetValueOrDefault(counted) - earlier.Counts.GetValueOrDefault(counted);
            if (made != sold)
                yield return $"{sold} {kind.Key} draws were bought, and {made} were made.";
        }
        foreach (var (kind, cost) in charged)
        {
            var spent = kind == gems
                ? Counts.GetValueOrDefault(nameof(AchievementData.TotalGemUse)) - earlier.Counts.GetValueOrDefault(nameof(AchievementData.TotalGemUse))
                : earlier.Held.GetValueOrDefault(kind) - Held.GetValueOrDefault(kind);
            if (spent > cost)
                yield return $"Draws that cost {cost} {kind} were charged {spent}.";
        }
    }

    /// <summary>The dates whose day turned over between an earlier ledger and this one: none, or this one's last login.</summary>
    public DateTime? TurnedOver(Ledger earlier) =>
        Account == earlier.Account && Counts[nameof(AchievementData.LoginCount)] > earlier.Counts[nameof(AchievementData.LoginCount)]
            ? RecordDate.TryParse(LastLogin)?.Date : null;

    /// <summary>The balance where a reward of a kind lands as it is, or none for a kind that is scaled or routed elsewhere.</summary>
    static string? PaidAs(ResType kind) => kind switch
    {
        >= ResType.SelectTicket_Equipment_3 and <= ResType.SelectTicket_Equipment_10 => $"{kind}",
        ResType.SelectTicket_Artifact_4 or ResType.SelectTicket_Artifact_5 => $"{kind}",
        ResType.Gem or ResType.Gold or ResType.EquipmentBox or ResType.ArtifactBox or ResType.QuestScroll
            or ResType.AbilityStone or ResType.EquipmentUpgradeStone or ResType.ArtifactUpgradeStone => $"{kind}",
        _ => null,
    };
}

/// <summary>Follows the ledgers of one game, and tells a second turn of the same date, which pays its daily reward again.</summary>
public sealed class Audit
{
    readonly HashSet<(string Account, DateTime Date)> _turned = [];

    public Ledger? Last { get; private set; }

    /// <summary>Takes the next ledger, and says what went wrong since the last one.</summary>
    /// <param name="isClaimOnly">Nothing but a claim could pay since the last.</param>
    public List<string> Check(Ledger next, bool isKill = false, bool isClaimOnly = false)
    {
        List<string> problems = [];
        if (Last is { } last)
        {
            problems.AddRange(next.Since(last, isKill, isClaimOnly));
            if (next.TurnedOver(last) is { } date && !_turned.Add((next.Account, date)))
                problems.Add($"The day {date:yyyy-MM-dd} turned over a second time, and unlocked its daily reward again.");
        }
        if (RecordDate.TryParse(next.LastLogin) is { } login && next.Account != "")
            _turned.Add((next.Account, login.Date));
        Last = next;
        return problems;
    }
}
