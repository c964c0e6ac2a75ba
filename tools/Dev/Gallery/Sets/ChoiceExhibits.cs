/*
 * Shows the skill, battle quest and lucky coin choices over a battle that has really been started.
 * At plays a stage to its first wave, sets the wave number wanted and calls the exhibit's show
 * action. Ready does the same, then waits until the scene takes input, so it pictures a popup at
 * rest. Exhibits that use At directly choose their own Settle, to catch a reel, a line or a card
 * part of the way. The helpers at the end decide which cards the skill popup holds.
 */
namespace Ozmo.Dev.Gallery;

/// <summary>The three choices between waves, in real runs.</summary>
public sealed class ChoiceExhibits : IExhibitSet
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Ready("SkillSelectPopup-first", 1, 1, _ => Popups.ShowSkillSelectPopup(1, false)),
        Ready("SkillSelectPopup-scriptedcard", 1, 7, _ => Popups.ShowSkillSelectPopup(1, false)),
        Ready("SkillSelectPopup-picks", 30, 6, ShowPicksWithBonuses),
        Ready("SkillSelectPopup-kinds", 30, 6, ShowEveryKindOfCard),
        Ready("SkillSelectPopup-longest", 30, 6, battle => ShowHeldSkillsCards(battle, 5405005, 5202007, 5303004)),
        Ready("SkillSelectPopup-longest2", 30, 6, battle => ShowHeldSkillsCards(battle, 5402003, 5406002, 5105007)),
        Ready("SkillSelectPopup-pickagain", 4, 1, battle =>
        {
            Popups.ShowSkillSelectPopup(1, false);
            TapWhenReady(battle, Skills._skillOptionSlot_Select[0]._button_Slot);
        }),
        At("SkillSelectPopup-taken", 1, 7, battle =>
        {
            Popups.ShowSkillSelectPopup(1, false);
            TapWhenReady(battle, Skills._skillOptionSlot_Select[0]._button_Slot);
        }) with { Settle = 0.4f },
        At("BattleQuestSelectPopup-reels", 7, 2, _ => Popups.ShowBattleQuestSelectPopup()) with { Settle = 1.22f },
        Ready("BattleQuestSelectPopup-first", 1, 2, _ => Popups.ShowBattleQuestSelectPopup()),
        Ready("BattleQuestSelectPopup-rerolls", 7, 2, _ => Popups.ShowBattleQuestSelectPopup()),
        Ready("LuckyCoinShopPopup", 1, 10, _ => Popups.ShowLuckyCoinShopPopup()),
        At("LuckyCoinShopPopup-line", 1, 5, battle =>
        {
            // The tap waits for input, and the settle time of 0.68 counts from after it. The slot
            // at index 5 must exist, so the shop needs at least six.
            Popups.ShowLuckyCoinShopPopup();
            TapWhenReady(battle, Popups._LuckyCoinShopPopup._luckyCoinShopSlot_Select[5]._button_Slot_Open);
        }) with { Settle = 0.68f },
        At("LuckyCoinShopPopup-scatters", 2, 10, _ => Popups.ShowLuckyCoinShopPopup()) with { Settle = 1.6f },
        At("LuckyCoinShopPopup-bonus", 2, 10, battle =>
        {
            Popups.ShowLuckyCoinShopPopup();
            // Waits for the progress label to go live, so that the settle time is measured from
            // that moment and not from the opening of the popup.
            battle.Host.RunUntil(() => Popups._LuckyCoinShopPopup._label_Progress.IsLive);
        }) with { Settle = 0.95f },
        Exhibit.OfWidgets("LuckyCoinShopInfoSlot", () => new Column { Width = Length.Fill, Gap = Theme.Gap }, list =>
        {
            // Each slot is added to the column before Init fills it, one for each row of the
            // product table.
            foreach (var product in DataTableManager.Instance.LuckyCoinShopProductTable)
                list.Add(new LuckyCoinShopInfoSlot()).Init(product.Index);
        }),
    ];

    static PopupManager Popups => PopupManager.Instance;
    static SkillSelectPopup Skills => Popups._SkillSelectPopup;

    /// <summary>
    /// Only the first wave is played. The wave wanted is then written to the run, so wave 10 costs
    /// no more time than wave 1, but nothing that nine waves would have earned is there.
    /// </summary>
    static Exhibit At(string name, int stage, int wave, Action<BattleRig> show) => new(name, game =>
    {
        var battle = new BattleRig(game, stage);
        battle.RunToWave(1);
        battle.RunFor(3);
        battle.Run.Wave = wave;
        show(battle);
    });

    /// <summary>
    /// Show may tap a card itself, as the pick-again exhibit does; the wait for input comes after
    /// it and so covers what the tap set off. The Settle here replaces the one from At.
    /// </summary>
    static Exhibit Ready(string name, int stage, int wave, Action<BattleRig> show) => At(name, stage, wave, battle =>
    {
        show(battle);
        battle.Host.RunUntil(() => battle.Scene.InputEnabled);
    }) with
    { Settle = 0.45f };

    static void TapWhenReady(BattleRig battle, Button button)
    {
        // A tap made while the scene has input disabled could be lost, so the wait has to come
        // first.
        battle.Host.RunUntil(() => battle.Scene.InputEnabled);
        battle.Host.Tap(button);
    }

    // A special skill, an upgrade of a skill held, and an item.
    static void ShowEveryKindOfCard(BattleRig battle)
    {
        // Holding 5102000 is what makes 5102002, shown below, an upgrade of a skill held.
        SkillManager.Instance.GetSkillOption(5102000);
        ShowCards(battle, 5111000, 5102002, 5501000);
    }

    // The upgrade cards with the most to say in each language.
    static void ShowCards(BattleRig battle, params int[] options)
    {
        Popups.ShowSkillSelectPopup(1, false);
        // The popup first fills its cards by itself. An Index other than 0 on the first card tells
        // that it has, so the cards put in below are not overwritten.
        battle.Host.RunUntil(() => Skills._skillOptionSlot_Select[0].Index != 0);
        // Zip stops at the shorter side: with fewer options than cards, the cards left over keep
        // what the popup gave them.
        foreach (var (card, option) in Skills._skillOptionSlot_Select.Zip(options))
            card.Init(option);
    }

    // Upgrades of skills held, so that each shows what it makes of the damage.
    static void ShowHeldSkillsCards(BattleRig battle, params int[] options)
    {
        // Integer division drops the last three digits, which gives the skill's first option:
        // 5405005 / 1000 * 1000 is 5405000. All the skills are taken before any card is shown.
        foreach (var option in options)
            SkillManager.Instance.GetSkillOption(option / 1000 * 1000);
        ShowCards(battle, options);
    }

    static void ShowPicksWithBonuses(BattleRig battle)
    {
        // 5101000 comes before 5101001, so the skill is held when its upgrade is taken.
        foreach (var option in (int[])[5101000, 5101001, 5201000, 5103000])
            SkillManager.Instance.GetSkillOption(option);
        Popups.ShowSkillSelectPopup(3, isLuckyCoinShop: true);
        battle.Host.RunUntil(() => Skills._skillOptionSlot_Select[0].Index != 0);
        // The place is added to the enum value: the first card gets LuckyCoin, the second the
        // value after it, the third the one after that. The values following LuckyCoin must
        // therefore stay in order.
        foreach (var (place, card) in Skills._skillOptionSlot_Select.Index())
            card.SkillOptionSelectBuffType = SkillOptionSelectBuffType.LuckyCoin + place;
    }
}
