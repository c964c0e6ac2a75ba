/*
 * Shows three dungeon slots under a clock label. Refresh fills the slots and restarts the routine
 * that rewrites the label every second from TimeManager.
 */
namespace Ozmo.Game.Lobby;

/// <summary>The three dungeons, and how long today's elements last.</summary>
public sealed class ChallengeView_Dungeon : SubView
{
    /// <summary>
    /// Paired with _dungeonSlot by position. Zip stops at the shorter side, so a further dungeon
    /// needs a further slot to appear.
    /// </summary>
    static readonly ChallengeType[] Dungeons =
    [
        ChallengeType.Dungeon_Equipment,
        ChallengeType.Dungeon_Artifact,
        ChallengeType.Dungeon_Gold,
    ];

    Routine? _sequence_Timer;

    public ChallengeView_Dungeon() : base(ButtonType_Menu_View.Challenge_Dungeon) => Body.Add(
        [new Row { Skin = Theme.Pill, Padding = Insets.Symmetric(32, 10), Gap = Theme.GapSmall,
            Children = [new Image("icon_clock", 52), _label_Time] }, .. _dungeonSlot]);

    public Label _label_Time { get; } = new(Theme.NoteOnNight) { Wraps = false };
    public DungeonSlot[] _dungeonSlot { get; } = [new(), new(), new()];

    protected override void Refresh()
    {
        Shade?.Init_MainScene_ChallengeView();
        foreach (var (slot, dungeon) in _dungeonSlot.Zip(Dungeons))
            slot.Init(dungeon);
        // Refresh can run again, and without this stop a second loop would write to the same
        // label.
        CommonClass.SetCoroutineStopAndClear(ref _sequence_Timer);
        _sequence_Timer = StartRoutine(UpdateRemainTime());
    }

    IEnumerator UpdateRemainTime()
    {
        // Has no end of its own; it runs until the routine is stopped.
        while (true)
        {
            _label_Time.Text = Localize.Get(
                "dungeon_remaintime", StringClass.SecondToTimeHour(TimeManager.Instance.SecondsLeftToday));
            yield return Wait.Seconds(1);
        }
    }
}
