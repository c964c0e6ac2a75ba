/*
 * Presses at random to bring out errors, dead ends and unsound records. Each Act relaunches a game
 * that has quit, finds a button that can be tapped, does one random deed, steps the game a little
 * and then checks balances and uids. Failures leave as exceptions, while LastActs and Seen stay
 * readable for a report. One seeded generator feeds each choice, so an added or dropped draw
 * changes all that follows for a seed.
 */
namespace Ozmo.Dev;

/// <summary>Does anything at all to the game, and checks after each act that it is still sound.</summary>
public sealed class Monkey(GameRig game, int seed)
{
    /// <summary>Seconds for which the game may offer nothing to press.</summary>
    const float Patience = 90;

    static readonly string[] OddTexts =
    [
        "Ozmo",
        "<color=red>x",
        "{0}{1}",
        "'; DROP TABLE--",
        "../../x",
        "한글 中文 🦊",
        new('w', 300),
        " ",
    ];

    readonly Random _random = new(seed);
    /// <summary>
    /// The latest eight acts, oldest first. An act is noted once it has returned, so one that
    /// throws is missing here.
    /// </summary>
    readonly Queue<string> _lastActs = [];

    public IEnumerable<string> LastActs => _lastActs;

    /// <summary>The kinds of popup that it has opened.</summary>
    public HashSet<string> Seen { get; } = [];

    HeadlessHost Host => game.Host;

    /// <summary>Turns a new account into one that has everything open and plenty to spend.</summary>
    public static void MakeVeteran()
    {
        HeroGrowth.GrowFor(stage: 61, might: 1.5f);
        var user = UserDataManager.Instance;
        // Gold gets 50,000,000, while gems and any kind whose name ends in Stone get 200,000.
        // QuestScroll passes neither test, so it is granted on its own.
        foreach (var kind in Enum.GetValues<ResType>()
            .Where(kind => kind is ResType.Gem or ResType.Gold || $"{kind}".EndsWith("Stone", StringComparison.Ordinal)))
            RewardManager.Instance.GetRes(kind, kind == ResType.Gold ? 50_000_000 : 200_000);
        RewardManager.Instance.GetRes(ResType.QuestScroll, 50);
        (user.StageData, user.CharData, user.DeckData, user.AbilityData) =
            (user.StageData, user.CharData, user.DeckData, user.AbilityData);
        user.TutorialData = [.. Enum.GetNames<TutorialType_MainScene>()];
    }

    /// <exception cref="InvalidOperationException">The game logged an error, or its records are unsound.</exception>
    /// <exception cref="TimeoutException">It met a dead end.</exception>
    public void Act()
    {
        if (Host.HasQuit)
            game.Relaunch();
        // A button is sought even when the act turns out to be a drag or a clock jump, so a dead
        // end shows at the next act, whatever it is.
        var button = WaitForAButton();
        Note(DoSomething(button));
        // One time in four the game gets 40 steps to settle, otherwise 0 to 11, so the next act
        // can land in the middle of a change.
        Host.Step(_random.Next(4) == 0 ? 40 : _random.Next(12));
        Seen.UnionWith(PopupManager.Instance.OpenPopupStack.Select(popup => popup.Name));
        CheckRecords();
    }

    static void CheckRecords()
    {
        var user = UserDataManager.Instance;
        if (user.ResBase.Any(held => held.Value < 0) || user.ResItem.Any(held => held.Value < 0))
            throw new InvalidOperationException("A balance is negative.");
        if (user.EquipmentInventory.DistinctBy(item => item.Uid).Count() != user.EquipmentInventory.Count)
            throw new InvalidOperationException("Two items share a uid.");
    }

    Button WaitForAButton()
    {
        for (var start = Time.RealNow; Time.RealNow - start < Patience; Host.Step(10))
        {
            Button[] buttons =
            [
                .. Canvas.All.SelectMany(canvas => canvas.FindAll<Button>())
                .Where(button => button.IsLive && !button.OnClick.IsEmpty),
            ];
            // Taking the first tappable button after a shuffle gives each tappable one the same
            // chance.
            _random.Shuffle(buttons);
            if (Director.Scene.InputEnabled && Array.Find(buttons, HeadlessHost.CanTap) is { } found)
                return found;
            if (Host.HasQuit)
                game.Relaunch();
        }
        throw new TimeoutException(
            $"Nothing to press in {Director.Scene.Name}, under {PopupManager.Instance.OpenPopupStack.FirstOrDefault()?.Name}.");
    }

    string DoSomething(Button button)
    {
        // Put together before the act, which may close the popup or change the scene.
        var name = $"{button.FindAbove<CommonPopup>()?.Name ?? Director.Scene.Name}/{button.Name} {button.Find<Label>()?.Text}";
        // Of 200 draws, 8 each go back, drag and double tap, 1 jumps the clock, 1 cuts the line
        // and 10 restore it, so an outage lasts about 20 acts. The 64 draws for typing fall
        // through to a plain tap when no text field is live, which raises taps from 100 to 164.
        switch (_random.Next(200))
        {
            case < 8:
                Host.Press(Key.Back);
                return "back";
            case < 16:
                Host.Drag(AnyPoint(), AnyPoint(), frames: 4);
                return "drag";
            case < 24:
                // Read once, so that the second tap hits the same place even if the first moved or
                // closed the button.
                var spot = button.CanvasPosition;
                Host.TapAt(spot);
                Host.TapAt(spot);
                return $"double tap {name}";
            case 24:
                game.Clock.Advance(TimeSpan.FromHours(_random.Next(1, 200)));
                return "clock jump";
            case 25:
                game.Faults.IsOffline = true;
                Host.Expects = error => error.Contains(nameof(BackendErrorCode.Unreachable));
                return "offline";
            case < 36:
                game.Faults.IsOffline = false;
                return "online";
            case < 100 when Director.Scene.FindAll<TextField>().FirstOrDefault(field => field.IsLive) is { } field:
                Host.TapAt(field.CanvasPosition);
                Host.Type(OddTexts[_random.Next(OddTexts.Length)]);
                return "type";
            default:
                Host.Tap(button);
                return $"tap {name}";
        }
    }

    /// <summary>
    /// Each share runs from 0 up to 1 and is shifted by a half, as canvas positions count from the
    /// centre: 0.75 on a width of 1000 gives 250.
    /// </summary>
    Vector2 AnyPoint() => (new Vector2(_random.NextSingle(), _random.NextSingle()) - new Vector2(0.5f)) * Screen.CanvasSize;

    void Note(string act)
    {
        _lastActs.Enqueue(act);
        if (_lastActs.Count > 8)
            _lastActs.Dequeue();
    }
}
