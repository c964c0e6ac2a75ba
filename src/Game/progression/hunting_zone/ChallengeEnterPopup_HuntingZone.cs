/*
 * Fills the shared entry popup with the data of one hunting zone and offers a button that departs
 * for battle. Init takes the zone from Zones, so the list must hold it before the call.
 */
namespace Ozmo.Game.Progression;

/// <summary>The way into a found zone. It counts no entry and stores no level.</summary>
public sealed class ChallengeEnterPopup_HuntingZone : ChallengeEnterPopup
{
    const int Waves = 10;
    /// <summary>
    /// Turns a zone level into the stage that sets the monsters' strength in their popups: zone
    /// level 3 gives stage 15.
    /// </summary>
    const int StagesPerZone = 5;

    readonly Button_Popup _button_Popup_ChallengeStart = new();

    public ChallengeEnterPopup_HuntingZone() : base("diary_long_road")
    {
        Actions.Add(_button_Popup_ChallengeStart);
        _frame_Guide.Active = false;
    }

    /// <summary>The found zones, by their order. Nothing fills it yet.</summary>
    public List<HuntingZoneData> Zones { get; } = [];

    public void Init(int huntingZoneDataOrder)
    {
        // The order is a zero-based index, and one outside the list throws.
        var zone = Zones[huntingZoneDataOrder];
        Open(Localize.Get("contents_huntingzone"));
        ShowLevel(zone.ZoneLv);
        _infoSlot[0].Init(Localize.Get("word_wave"), $"{Waves}");
        _infoSlot[1].Init(Localize.Get("word_element"), "???");
        _infoSlot[2].Init(Localize.Get("word_weather"), Localize.Get($"weather_name_{zone.Weather}"));
        // The boss is put last, after the ordinary monsters.
        _monsterSlot.Show([.. zone.MonsterId, zone.BossId],
            (slot, monster) => slot.Init(monster, zone.ZoneLv * StagesPerZone, GameMode.HuntingZone));
        _button_Popup_ChallengeStart.Init(Localize.Get("huntingzone_start"),
            () => BattleDeparture.Start(GameMode.HuntingZone, sendOff: null, onFailed: Close));
    }
}
